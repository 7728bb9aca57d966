namespace Vorlik.Services.Analytics;

/// <summary>The application key of each service that wants one.</summary>
public sealed record AnalyticsSettings : ILoggerSettings
{
    public const string AssetName = "Quenfor Analytics Settings";

    public string CourierKey { get; set; } = "";
    public string GaugeKey { get; set; } = "";
    public string FootprintKey { get; set; } = "";
    public bool IsLoggerEnabled { get; set; }
}
