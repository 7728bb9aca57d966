/*
 * Options that the Gauge component hands to its client on activation.
 */
namespace Vorlik.Services.Analytics;

/// <summary>The template of the <see cref="Gauge"/> component.</summary>
public sealed record GaugeSettings
{
    public bool ExceptionsReporting { get; set; }
    public uint SessionTimeoutSec { get; set; }
    /// <summary>
    /// Gauge.Activate replaces this with false, so the template's value does not reach the client.
    /// </summary>
    public bool LocationTracking { get; set; }
    public bool Logs { get; set; }
    public bool HandleFirstActivationAsUpdate { get; set; }
    public bool StatisticsSending { get; set; }
}
