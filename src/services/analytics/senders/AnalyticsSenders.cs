namespace Vorlik.Services.Analytics;

/// <summary>Knows the services' clients, so that the facade need not.</summary>
public sealed class AnalyticsSenders(
    ITallyClient tally, ICourierClient courier, IFootprintClient footprint, ISettingsAssets assets, BuildSettings build)
{
    /// <summary>In the order in which they are started and receive every event.</summary>
    public IReadOnlyList<IAnalyticsModule> Build(AnalyticsSettings settings, IAnalyticsLogger logger) =>
    [
        new TallyAnalytics(tally),
        new CourierAnalytics(settings.CourierKey, logger, courier),
        new GaugeAnalytics(settings.GaugeKey, assets),
        new FootprintAnalytics(settings.FootprintKey, footprint, build),
    ];
}
