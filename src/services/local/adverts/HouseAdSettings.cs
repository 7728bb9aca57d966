namespace Vorlik.Services.Local;

/// <summary>How the house network behaves, so that a developer can try the unhappy paths too.</summary>
public sealed record HouseAdSettings
{
    public const string AssetName = "House Ads Settings";

    public bool FailLoads { get; set; }
    public int? FailureCode { get; set; } = 3;

    /// <summary>What each impression reports to have earned.</summary>
    public long ImpressionMicros { get; set; }

    public float VideoSeconds { get; set; } = 5;
}
