/*
 * Creates its view in the constructor and reloads that same view on each request. A successful
 * load is passed to the main thread before the block is marked loaded, listeners are called and
 * the start is reported.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The banner of the second network, which keeps one view for good.</summary>
sealed class AltNetworkBanner : BannerBlock
{
    const float Height = 100;

    public AltNetworkBanner(IAnalytics analytics, string placementId, IAdNetwork network) : base(placementId, analytics)
    {
        _banner = network.CreateBanner(placementId);
        _banner.Loaded += () => MainThreadQueue.Enqueue(OnLoad);
        _banner.FailedToLoad += _ => _isLoaded = false;
    }

    public override void RequestBanner()
    {
        // While the block is switched off, no load starts and no listener hears of it.
        if (_isEnabled)
            _banner?.Load(AdRequest.Plain);
    }

    public override void ShowBanner()
    {
        if (!_isEnabled)
            return;
        _banner?.Show();
        TellListeners(shown: true);
    }

    public override float GetBannerHeight() => Height;

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        // Hides on either value, so switching on still needs a ShowBanner call afterwards.
        HideBanner();
    }

    void OnLoad()
    {
        _isLoaded = true;
        RaiseLoaded();
        ReportStart();
    }
}
