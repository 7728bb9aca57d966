namespace Vorlik.Services.Ads;

/// <summary>The ad unit ids in use; none where no adverts are served.</summary>
public sealed record Placements(
    string? Banner = null, string? Interstitial = null, string? SplashInterstitial = null, string? Rewarded = null);
