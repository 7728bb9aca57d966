namespace Vorlik.Services.Ads;

public interface IInterstitialBase : IPaidEventSource
{
    InterstitialLaunchCondition? IsInterstitialCanLaunch { get; set; }

    /// <summary>Called just before an advert is shown.</summary>
    Action? InterstitialLaunched { get; set; }

    bool InterstitialIsLoaded();

    void RequestInterstitial(bool isSplash);

    /// <summary>Returns at once. Exactly one of the two actions follows, on the main thread.</summary>
    /// <param name="targetScreen">Where the player is going, for the reports.</param>
    /// <param name="onEnd">The advert was closed, or the launch condition refused it.</param>
    /// <param name="onFail">The block is switched off, or nothing is loaded.</param>
    /// <param name="skipRestrictions">Shows the advert without asking the launch condition.</param>
    void ShowInterstitial(string targetScreen, Action? onEnd, Action? onFail, bool skipRestrictions = false);

    void SetEnabled(bool value);
}
