/*
 * Stands in for advertising without touching a network: its three blocks are dummies too, and
 * callers get their callbacks as if adverts had run. Initialize calls back before it returns.
 */
namespace Vorlik.Services.Ads;

/// <summary>Can be bound in place of <see cref="AdsService"/> for a build without adverts.</summary>
public sealed class AdsDummy : AdDummy, IAdsService
{
    public IBanner Banner { get; set; } = new BannerDummy();
    public IRewarded Rewarded { get; set; } = new RewardedDummy();
    public IInterstitialBase CurrentInterstitial { get; set; } = new InterstitialDummy();
    /// <summary>
    /// A plain value; DisableAds and EnableAds leave it as it is.
    /// </summary>
    public bool AdsEnabled { get; set; }

    public void Initialize(PlacementType placementType, Action? onInitialize, bool isSplash)
    {
        CurrentInterstitial.IsInterstitialCanLaunch = () => true;
        onInitialize?.Invoke();
        Warn();
    }

    /// <summary>
    /// Each unit id in the result is null.
    /// </summary>
    public Placements GetPlacements() => new();

    public bool IsNonPersonalized() => false;

    public void SetNonPersonalized(bool value) => Warn();

    public void DisableAds() => Warn();

    public void EnableAds(bool isSplash) => Warn();
}
