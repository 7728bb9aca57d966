using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The regular banner. Every request replaces its view, and a new view is hidden until it is shown.</summary>
sealed class Banner(string bannerID, IAnalytics analytics, IAdNetwork network) : BannerBlock(bannerID, analytics)
{
    float _heightInPixels;

    public override void RequestBanner()
    {
        if (!IsEnabled)
            return;
        View?.Destroy();
        IBannerView view = View = network.CreateBanner(PlacementId);
        view.Loaded += () => MainThreadQueue.Enqueue(() => OnLoad(view));
        view.FailedToLoad += _ => MainThreadQueue.Enqueue(OnFail);
        WhenPaid(view, OnPaid);
        view.Load(AdPersonalization.NewRequest());
    }

    public override void ShowBanner()
    {
        if (!IsEnabled)
            return;
        TellListeners(shown: true);
        View?.Show();
    }

    public override float GetBannerHeight() => _heightInPixels;

    void OnLoad(IBannerView view)
    {
        _heightInPixels = view.HeightInPixels;
        HasLoaded = true;
        ReportStart();
        RaiseLoaded();
    }

    void OnFail()
    {
        _heightInPixels = 0;
        HasLoaded = false;
        TellListeners(shown: false);
    }

    void OnPaid(AdValue value)
    {
        Reports.Send("ad_ban_paid", new EventParameters { ["placement_id"] = PlacementId, ["price"] = Price(value) });
        PaidListeners?.Invoke(value, PlacementId, "banner");
    }
}
