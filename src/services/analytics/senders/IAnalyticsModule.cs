namespace Vorlik.Services.Analytics;

/// <summary>The sender of one analytics service.</summary>
public interface IAnalyticsModule
{
    /// <summary>The service has started.</summary>
    event Action? OnInitialize;

    void Initialize();

    void Send(string s, EventParameters parameters);
}
