namespace Vorlik.Services.Analytics;

/// <summary>The template of the <see cref="Gauge"/> component.</summary>
public sealed record GaugeSettings
{
    public bool ExceptionsReporting { get; init; }
    public uint SessionTimeoutSec { get; init; }
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; }
    public bool HandleFirstActivationAsUpdate { get; init; }
    public bool StatisticsSending { get; init; }
}
