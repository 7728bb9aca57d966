using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The banner of the second network, which keeps one view for good.</summary>
sealed class AltNetworkBanner : BannerBlock
{
    const float Height = 100;

    public AltNetworkBanner(IAnalytics analytics, string placementId, IAdNetwork network) : base(placementId, analytics)
    {
        View = network.CreateBanner(placementId);
        View.Loaded += () => MainThreadQueue.Enqueue(OnLoad);
        View.FailedToLoad += _ => HasLoaded = false;
    }

    public override void RequestBanner()
    {
        if (IsEnabled)
            View?.Load(AdRequest.Plain);
    }

    public override void ShowBanner()
    {
        if (!IsEnabled)
            return;
        View?.Show();
        TellListeners(shown: true);
    }

    public override float GetBannerHeight() => Height;

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        HideBanner();
    }

    void OnLoad()
    {
        HasLoaded = true;
        RaiseLoaded();
        ReportStart();
    }
}
