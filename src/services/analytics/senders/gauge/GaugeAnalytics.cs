using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

sealed class GaugeAnalytics(string key, ISettingsAssets assets) : IAnalyticsModule
{
    public event Action? OnInitialize;

    public void Initialize()
    {
        // Failing here would hold the splash for ever, since start-up waits for every sender.
        GaugeSettings? template = assets.Load<GaugeSettings>(GaugeSettings.AssetName);
        if (template is null)
            Run.Current.Log.LogError("[IAnalytics] \"{Asset}\" is missing", GaugeSettings.AssetName);

        Gauge gauge = Run.Current.Keep(nameof(Gauge), new Gauge(template ?? new GaugeSettings()) { ApiKey = key });
        gauge.Activate();
        gauge.Launch();
        OnInitialize?.Invoke();
    }

    public void Send(string s, EventParameters parameters) => Gauge.Instance.ReportEvent(s, parameters);

    public void Send(string s) => Gauge.Instance.ReportEvent(s);
}
