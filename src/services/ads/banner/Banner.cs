using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The regular banner. Every request replaces its view, and a new view is hidden until it is shown.</summary>
sealed class Banner(string bannerID, IAnalytics analytics, IAdNetwork network) : BannerBlock(bannerID, analytics)
{
    float _heightInPixels;

    public override void RequestBanner()
    {
        if (!_isEnabled)
            return;
        _banner?.Destroy();
        IBannerView view = _banner = network.CreateBanner(_bannerID);
        view.Loaded += () => MainThreadQueue.Enqueue(() => OnLoad(view));
        view.FailedToLoad += _ => MainThreadQueue.Enqueue(() => OnFail(view));
        WhenPaid(view, OnPaid);
        view.Load(AdPersonalization.NewRequest());
    }

    public override void ShowBanner()
    {
        if (!_isEnabled)
            return;
        TellListeners(shown: true);
        _banner?.Show();
    }

    public override float GetBannerHeight() => _heightInPixels;

    // A view that has been replaced may still have news on its way; only the current one counts.
    void OnLoad(IBannerView view)
    {
        if (view != _banner)
            return;
        _heightInPixels = view.HeightInPixels;
        _isLoaded = true;
        ReportStart();
        RaiseLoaded();
    }

    void OnFail(IBannerView view)
    {
        if (view != _banner)
            return;
        _heightInPixels = 0;
        _isLoaded = false;
        TellListeners(shown: false);
    }

    void OnPaid(AdValue value)
    {
        Reports.Send("ad_ban_paid", new EventParameters { ["placement_id"] = _bannerID, ["price"] = Price(value) });
        _onPaidEvent?.Invoke(value, _bannerID, "banner");
    }
}
