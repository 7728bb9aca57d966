namespace Vorlik.Services.Ads;

/// <summary>The one entry to advertising. Its blocks exist once it has reported ready.</summary>
public interface IAdsService : IService, IPaidEventSource
{
    IBanner Banner { get; set; }
    IRewarded Rewarded { get; set; }
    IInterstitialBase CurrentInterstitial { get; set; }

    /// <summary>Banner and interstitial are on. Rewarded videos have no switch.</summary>
    bool AdsEnabled { get; set; }

    /// <param name="placementType">The player's group, which picks the ad units.</param>
    /// <param name="onInitialize">Called once, whether or not any advert could be loaded.</param>
    /// <param name="isSplash">Loads interstitials from the splash unit.</param>
    void Initialize(PlacementType placementType, Action? onInitialize, bool isSplash);

    Placements GetPlacements();

    /// <summary>The player has refused personalised adverts.</summary>
    bool IsNonPersonalized();

    void SetNonPersonalized(bool value);

    void DisableAds();

    void EnableAds(bool isSplash);
}
