using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The interstitial of the second network, which has one unit and loads even while switched off.</summary>
sealed class AltNetworkInterstitialAd : InterstitialBlock
{
    public AltNetworkInterstitialAd(
        IAnalytics analytics, string placementId, Action? onInterstitialLoaded, IAdNetwork network)
        : base(analytics, onInterstitialLoaded)
    {
        _currentId = placementId;
        Adopt(network.CreateInterstitial(placementId));
    }

    public override void RequestInterstitial(bool isSplash) => _interstitialAd?.Load(AdRequest.Plain);

    protected override void AfterClosing() => Report("ad_int_show");
}
