using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>What the banners of both networks share.</summary>
abstract class BannerBlock(string placementId, IAnalytics analytics) : AdBlock(analytics), IBanner
{
    Action<bool>? _onBannerShow;

    public event Action? OnBannerLoad;

    protected string PlacementId => placementId;
    protected IBannerView? View { get; set; }
    protected bool IsEnabled { get; private set; }
    protected bool HasLoaded { get; set; }

    public abstract void RequestBanner();

    public abstract void ShowBanner();

    public abstract float GetBannerHeight();

    public void HideBanner()
    {
        TellListeners(shown: false);
        View?.Hide();
    }

    public bool IsLoaded() => HasLoaded;

    public void AddBannerShowListener(Action<bool> onShow) => _onBannerShow += onShow;

    public void RemoveBannerShowListener(Action<bool> onShow) => _onBannerShow -= onShow;

    public virtual void SetEnabled(bool value) => IsEnabled = value;

    protected void TellListeners(bool shown) => _onBannerShow?.Invoke(shown);

    protected void RaiseLoaded() => OnBannerLoad?.Invoke();

    protected void ReportStart() =>
        Reports.Send("ad_ban_start", new EventParameters { ["placement_id"] = placementId });
}
