/*
 * Decides whether an interstitial may launch. Install gives every block the same condition and
 * launch hook, so an advert shown by one block restarts the wait for all of them. A handler kept
 * by the run counts presses after each frame.
 */
namespace Vorlik.Services.Ads;

/// <summary>The frequency cap: enough time and enough presses must lie between two interstitials.</summary>
sealed class Limitations(QuenforAdsSettings _adsSettings, IReadOnlyList<IInterstitialBase> interstitialBase)
{
    /// <summary>
    /// The time of the last launch lives in the preferences, while the press count is in memory and
    /// starts from zero.
    /// </summary>
    const string InterstitialTimer = "Interstitial_Timer";

    int _clickCount;

    static DateTime Now => Run.Current.Clock.GetLocalNow().DateTime;

    public void Install()
    {
        foreach (IInterstitialBase block in interstitialBase)
        {
            block.IsInterstitialCanLaunch = IsAvailable;
            block.InterstitialLaunched = Launch;
        }
        Run.Current.Keep("Interstitial Limitations Handler", new InterstitialLimitationsHandler(CountPress));
    }

    /// <summary>
    /// With limits of 30 seconds and 2 presses, 29 seconds and 5 presses refuse, while 30 seconds
    /// and 2 presses allow.
    /// </summary>
    bool IsAvailable() => !_adsSettings.EnableLimitations || CheckTimeIsReady() && CheckEnoughClicks();

    /// <summary>
    /// With no launch on record the time check passes, but the presses are still required.
    /// </summary>
    bool CheckTimeIsReady() =>
        Run.Current.Prefs.GetDate(InterstitialTimer) is not { } last
        || (Now - last).TotalSeconds >= _adsSettings.TimeLimit;

    bool CheckEnoughClicks() => _clickCount >= _adsSettings.ClicksLimit;

    void Launch()
    {
        Run.Current.Prefs.SetDate(InterstitialTimer, Now);
        _clickCount = 0;
    }

    void CountPress()
    {
        // Adds at most one per frame.
        if (Run.Current.Input.WasPointerPressed)
            _clickCount++;
    }
}
