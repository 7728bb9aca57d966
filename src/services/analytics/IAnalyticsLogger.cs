namespace Vorlik.Services.Analytics;

public interface IAnalyticsLogger : IServiceLogger<AnalyticsSettings>
{
    void Log(string s, EventParameters parameters);

    /// <summary>Throws whether or not the logger is enabled.</summary>
    void ThrowException<T>(string s) where T : Exception;
}
