namespace Vorlik.Services.Analytics;

public interface ITallyClient
{
    /// <summary>Every value is a string, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
