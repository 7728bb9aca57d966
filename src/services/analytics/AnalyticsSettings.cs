namespace Vorlik.Services.Analytics;

/// <summary>The application key of each service that wants one.</summary>
public sealed record AnalyticsSettings : ILoggerSettings
{
    public const string AssetName = "Quenfor Analytics Settings";

    public string CourierKey { get; init; } = "";
    public string GaugeKey { get; init; } = "";
    public string FootprintKey { get; init; } = "";
    public bool IsLoggerEnabled { get; init; }
}
