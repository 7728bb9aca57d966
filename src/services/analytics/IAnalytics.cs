namespace Vorlik.Services.Analytics;

/// <summary>The one entry through which events are reported.</summary>
public interface IAnalytics : IService
{
    /// <summary>Raised once, when every sender has started.</summary>
    event Action? OnInitialize;

    bool IsFirstLaunch { get; set; }

    void Initialize();

    /// <summary>The common parameters are added to the caller's map, so a map can be sent only once.</summary>
    void Send(string s, EventParameters parameters, bool withoutBaseParameters = false);

    void Send(string s, bool withoutBaseParameters = false);

    /// <summary>This start of the game has counted a new session.</summary>
    bool ShouldSendSessionStart();
}
