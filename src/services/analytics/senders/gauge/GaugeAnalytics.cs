/*
 * Starts Gauge through a component kept by the run, then reports events to the client that the
 * component shares. Initialize raises OnInitialize only after activation and the first session
 * resume.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Analytics;

sealed class GaugeAnalytics(string _key, ISettingsAssets assets) : IAnalyticsModule
{
    public const string GaugePath = "Gauge";

    public event Action? OnInitialize;

    public void Initialize()
    {
        // Failing here would hold the splash for ever, since start-up waits for every sender.
        GaugeSettings? template = assets.Load<GaugeSettings>(GaugePath);
        // Only logged: the component then gets default settings, with every switch off and a zero
        // timeout.
        if (template is null)
            Run.Current.Log.LogError("[IAnalytics] \"{Asset}\" is missing", GaugePath);

        Gauge gauge = Run.Current.Keep(nameof(Gauge), new Gauge(template ?? new GaugeSettings()) { ApiKey = _key });
        gauge.Activate();
        gauge.Launch();
        OnInitialize?.Invoke();
    }

    /// <summary>
    /// Values go on with their own types, not as texts.
    /// </summary>
    public void Send(string s, EventParameters parameters) => Gauge.Instance.ReportEvent(s, parameters);

    public void Send(string s) => Gauge.Instance.ReportEvent(s);
}
