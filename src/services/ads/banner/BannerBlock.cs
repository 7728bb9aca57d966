/*
 * Holds the view, the two flags and the listeners that a banner needs, whichever network it comes
 * from. A derived class fills the view, sets the loaded flag from the network's callbacks and
 * calls the protected helpers to tell listeners and send the start report.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>What the banners of both networks share.</summary>
abstract class BannerBlock(string placementId, IAnalytics analytics) : AdBlock(analytics), IBanner
{
    Action<bool>? _onBannerShow;

    public event Action? OnBannerLoad;

    protected string _bannerID => placementId;
    protected IBannerView? _banner { get; set; }
    /// <summary>
    /// Starts false, and both derived classes ignore requests and shows until SetEnabled(true) is
    /// called.
    /// </summary>
    protected bool _isEnabled { get; private set; }
    protected bool _isLoaded { get; set; }

    public abstract void RequestBanner();

    public abstract void ShowBanner();

    public abstract float GetBannerHeight();

    public void HideBanner()
    {
        // Listeners hear false even when there is no view or it was hidden already.
        TellListeners(shown: false);
        _banner?.Hide();
    }

    public bool IsLoaded() => _isLoaded;

    public void AddBannerShowListener(Action<bool> onShow) => _onBannerShow += onShow;

    public void RemoveBannerShowListener(Action<bool> onShow) => _onBannerShow -= onShow;

    public virtual void SetEnabled(bool value) => _isEnabled = value;

    protected void TellListeners(bool shown) => _onBannerShow?.Invoke(shown);

    protected void RaiseLoaded() => OnBannerLoad?.Invoke();

    protected void ReportStart() =>
        Reports.Send("ad_ban_start", new EventParameters { ["placement_id"] = placementId });
}
