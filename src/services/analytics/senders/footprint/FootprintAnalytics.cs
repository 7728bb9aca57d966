/*
 * Reports events to Footprint as texts, or only logs a stub line in a development build.
 * Initialize and Track test the same flag, so a client that was not started gets no events.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

/// <summary>Footprint counts installs, so a developer's build stays away from it.</summary>
sealed class FootprintAnalytics(string _key, IFootprintClient client, BuildSettings build) : IAnalyticsModule
{
    public event Action? OnInitialize;

    public void Initialize()
    {
        if (!build.Development)
            client.Initialize(_key);
        // Raised in a development build too, because start-up waits for every sender.
        OnInitialize?.Invoke();
    }

    public void Send(string s, EventParameters parameters) => Track(s, parameters.AsTexts());

    public void Send(string s) => Track(s, null);

    void Track(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (build.Development)
            Run.Current.Log.LogInformation("Footprint Stub");
        else
            client.TrackEvent(name, parameters);
    }
}
