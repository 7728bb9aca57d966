/*
 * Chooses between a splash and a regular unit, creates the advert on the first request that finds
 * the block switched on, and reloads that one object afterwards. Showing and closing are left to
 * the base class, which asks for the next load through RequestInterstitial.
 */
using Microsoft.Extensions.Logging;
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The regular interstitial. The unit of its first request is the one that loads for the whole run.</summary>
sealed class Interstitial : InterstitialBlock
{
    readonly string _interstitialSplashID, _interstitialID;
    readonly IAdNetwork network;

    public Interstitial(
        string interstitialSplashID, string interstitialID, IAnalytics analytics, Action? onInterstitialLoaded,
        IAdNetwork network)
        : base(analytics, onInterstitialLoaded)
    {
        (_interstitialSplashID, _interstitialID, this.network) = (interstitialSplashID, interstitialID, network);
        // Switched on from construction, since the base class starts switched off and requests
        // would be refused.
        SetEnabled(true);
    }

    public override void RequestInterstitial(bool isSplash)
    {
        if (!_isEnabled)
        {
            // Nothing will load, so the callback is run here, within the call; otherwise whoever
            // waits for the first load result would wait on.
            LoadCallback();
            return;
        }
        _currentId = isSplash ? _interstitialSplashID : _interstitialID;
        // Created and wired once, because adopting again would add a second set of handlers.
        if (_interstitialAd is null)
            WhenPaid(Adopt(network.CreateInterstitial(_currentId)), OnPaid);
        _interstitialAd?.Load(AdPersonalization.NewRequest());
    }

    protected override void LoadCallback()
    {
        // Logged after a failed load and a refused request too, not just after a success.
        Run.Current.Log.LogInformation("[IAnalytics] InterstitialAdOnOnAdLoaded");
        base.LoadCallback();
    }

    void OnPaid(AdValue value)
    {
        Reports.Send("ad_int_paid", new EventParameters
        {
            ["placement_id"] = _currentId,
            ["to_screen"] = _targetScreen,
            ["price"] = Price(value),
        });
        // The show is reported on payment here, whereas the second network's block reports it
        // after closing.
        Report("ad_int_show");
    }
}
