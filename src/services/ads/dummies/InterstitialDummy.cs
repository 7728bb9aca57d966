/*
 * Plays an interstitial that ends the moment it is shown.
 */
namespace Vorlik.Services.Ads;

sealed class InterstitialDummy : AdDummy, IInterstitial
{
    public InterstitialLaunchCondition? IsInterstitialCanLaunch { get; set; }
    public Action? InterstitialLaunched { get; set; }

    public bool InterstitialIsLoaded() => true;

    public void RequestInterstitial(bool isSplash) => Warn();

    public void ShowInterstitial(string targetScreen, Action? onEnd, Action? onFail, bool skipRestrictions = false)
    {
        // Both actions run before the method returns. The launch condition is not asked and onFail
        // is not called.
        InterstitialLaunched?.Invoke();
        onEnd?.Invoke();
        Warn();
    }

    public void SetEnabled(bool value) => Warn();
}
