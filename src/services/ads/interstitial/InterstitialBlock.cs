/*
 * Runs an interstitial from request to close. A derived class hands its advert to Adopt, which
 * moves the network's callbacks to the main thread. ShowInterstitial checks the switch and the
 * launch condition, then InnerInterstitialShow reports and shows. Closing requests the next
 * advert, runs AfterClosing and then calls the stored end action.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>How an interstitial of either network is shown and reported.</summary>
/// <param name="analytics">Receives the reports.</param>
/// <param name="onInterstitialLoaded">Called for the first load result, good or bad.</param>
abstract class InterstitialBlock(IAnalytics analytics, Action? onInterstitialLoaded) : AdBlock(analytics), IInterstitial
{
    const string InterstitialCounterKey = "InterstitialCounter";

    /// <summary>
    /// Emptied by the first load result, so later ones call nobody.
    /// </summary>
    Action? _onInterstitialLoaded = onInterstitialLoaded;
    Action? _onEndInterstitial;
    /// <summary>
    /// Written on the network's thread and read on a failed show, hence volatile. Null until a load
    /// has failed.
    /// </summary>
    volatile AdError? _adError;

    public InterstitialLaunchCondition? IsInterstitialCanLaunch { get; set; }
    public Action? InterstitialLaunched { get; set; }

    protected IFullScreenAd? _interstitialAd { get; private set; }
    protected bool _isEnabled { get; private set; }
    protected string _currentId { get; set; } = "";
    protected string _targetScreen { get; private set; } = "";

    public abstract void RequestInterstitial(bool isSplash);

    public bool InterstitialIsLoaded() => _interstitialAd is { IsLoaded: true };

    public void SetEnabled(bool value) => _isEnabled = value;

    public void ShowInterstitial(string targetScreen, Action? onEnd, Action? onFail, bool skipRestrictions = false)
    {
        if (!_isEnabled)
        {
            onFail?.Invoke();
            return;
        }
        // Stored because the advert closes long after this method has returned.
        _onEndInterstitial = onEnd;
        // A missing condition gives null, and null != false is true, so the advert may show. Only
        // an explicit false refuses, and then the caller goes on through onEnd as if the advert
        // had closed.
        if (skipRestrictions || IsInterstitialCanLaunch?.Invoke() != false)
            InnerInterstitialShow(targetScreen, onFail);
        else
            onEnd?.Invoke();
    }

    /// <summary>
    /// Call it once for each advert, as every call subscribes the handlers again.
    /// </summary>
    protected IFullScreenAd Adopt(IFullScreenAd ad)
    {
        ad.Closed += () => MainThreadQueue.Enqueue(OnInterstitialClosed);
        ad.Loaded += () => MainThreadQueue.Enqueue(LoadCallback);
        ad.FailedToLoad += error =>
        {
            // Kept before the callback is queued, so the callback already finds the error.
            _adError = error;
            MainThreadQueue.Enqueue(LoadCallback);
        };
        return _interstitialAd = ad;
    }

    /// <summary>
    /// Swaps the field for null and calls what was there: the first result runs the action, the
    /// second finds null.
    /// </summary>
    protected virtual void LoadCallback() => Interlocked.Exchange(ref _onInterstitialLoaded, null)?.Invoke();

    /// <summary>Runs between the next request and the caller's end action.</summary>
    protected virtual void AfterClosing() { }

    protected void Report(string name) => Reports.Send(name, Whereabouts());

    EventParameters Whereabouts() => new() { ["to_screen"] = _targetScreen, ["placement_id"] = _currentId };

    void InnerInterstitialShow(string targetScreen, Action? onFail)
    {
        // Set first, because every report below reads the target screen from this property. A
        // launch refused by the condition never gets here and sends no report.
        _targetScreen = targetScreen;
        Report("ad_int_trig");
        if (_interstitialAd is not { IsLoaded: true } ad)
        {
            ReportFailure("ad_int_fail", Whereabouts(), _adError);
            onFail?.Invoke();
            return;
        }
        // Comes before Show, so the frequency cap restarts its time and press count even before
        // the advert opens.
        InterstitialLaunched?.Invoke();
        ad.Show();
        Report("ad_int_start");
        Run.Current.CountUp(InterstitialCounterKey);
    }

    void OnInterstitialClosed()
    {
        // The next load is asked for before the caller's action runs, so an exception in that
        // action cannot prevent it.
        RequestInterstitial(isSplash: false);
        AfterClosing();
        _onEndInterstitial?.Invoke();
    }
}
