/*
 * Runs the advert side of the game behind three blocks: banner, interstitial and rewarded video.
 * Initialize asks for the region code, and its callback loads the settings, picks the ad units,
 * builds the blocks and requests adverts, in that order, since each step uses the result of the
 * one before. Without a full set of units, dummy blocks take their place, so callers need no
 * special case. The blocks must exist before adverts are switched, requested again or given paid
 * listeners.
 */
using Microsoft.Extensions.Logging;
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>Finds the player's region, builds the three blocks for it and asks them for their first adverts.</summary>
public sealed class AdsService(
    IAnalytics _analytics, IAdsLogger _adsLogger, IAdNetwork network, ISettingsAssets assets, BuildSettings build)
    : IAdsService
{
    const string AdsEnabledKey = "AdsShowLogic.Ads";

    QuenforAdsSettings _adsSettings = new();
    Dictionary<PlacementType, Dictionary<string, string>> _placements = [];
    Placements units = new();
    Action? _onInitialize;

    /// <summary>The player is in the region where no adverts are served.</summary>
    bool _isSng;

    /// <summary>
    /// Throws until InitializeBlocks has assigned it, so callers must wait for the ready callback.
    /// </summary>
    public IBanner Banner { get => field ?? throw NotReady(); set; }
    public IRewarded Rewarded { get => field ?? throw NotReady(); set; }
    public IInterstitialBase CurrentInterstitial { get => field ?? throw NotReady(); set; }

    public bool AdsEnabled
    {
        // A missing key reads as 1, so adverts are on until DisableAds stores otherwise.
        get => Run.Current.Prefs.GetInt(AdsEnabledKey, 1) == 1;
        set => Run.Current.Prefs.SetFlag(AdsEnabledKey, value);
    }

    /// <summary>
    /// The work happens in the callback, so the blocks may not exist yet when this returns.
    /// </summary>
    public void Initialize(PlacementType placementType, Action? onInitialize, bool isSplash) =>
        new Location(build).RequestForCode(code => Start(code, placementType, onInitialize, isSplash));

    public Placements GetPlacements() => units;

    public bool IsNonPersonalized() => AdPersonalization.IsRefused;

    public void SetNonPersonalized(bool value) => AdPersonalization.IsRefused = value;

    /// <summary>
    /// Rewarded videos stay available: only the banner and the interstitial are switched off.
    /// </summary>
    public void DisableAds()
    {
        AdsEnabled = false;
        Banner.HideBanner();
        SetAdsBlocksState();
    }

    public void EnableAds(bool isSplash)
    {
        AdsEnabled = true;
        Banner.ShowBanner();
        SetAdsBlocksState();
        RequestAds(isSplash);
    }

    public void AddListenerOnPaidEvent(PaidEventListener action) =>
        ForEachBlock(block => block.AddListenerOnPaidEvent(action));

    public void RemoveListenerOnPaidEvent(PaidEventListener action) =>
        ForEachBlock(block => block.RemoveListenerOnPaidEvent(action));

    static InvalidOperationException NotReady() => new("The ad service has not reported ready yet.");

    void Start(string region, PlacementType group, Action? onInitialize, bool isSplash)
    {
        _isSng = ShouldEnableAlternativeAds(region);
        _onInitialize = onInitialize;
        LoadSettings();
        _adsLogger.LogWithoutFormat($"Initialize Ads With {group}");

        // In the region without adverts the units stay empty, which makes InitializeBlocks choose
        // the dummies.
        if (!_isSng)
            AdjustPlacements(group);
        InitializeBlocks();
        SetAdsBlocksState();
        if (AdsEnabled)
            new Limitations(_adsSettings, [CurrentInterstitial]).Install();
        RequestAds(isSplash);
    }

    /// <summary>
    /// The "or" joins patterns, not conditions, so a development build gets false for all three
    /// codes. The match is exact and in lower case.
    /// </summary>
    bool ShouldEnableAlternativeAds(string code) => !build.Development && code is "ru" or "be" or "uk";

    void LoadSettings()
    {
        string name = _isSng ? QuenforAdsSettings.AlternativeAssetName : QuenforAdsSettings.AssetName;
        QuenforAdsSettings? settings = assets.Load<QuenforAdsSettings>(name);
        if (settings is null)
            Run.Current.Log.LogError("[IAds] \"{Asset}\" is missing", name);
        // A missing asset is logged and the settings already held are kept, so startup goes on and
        // still reports ready.
        _adsSettings = settings ?? _adsSettings;
        _placements = QuenforAdsSettings.Convert(_adsSettings);
        _adsLogger.SetSettings(_adsSettings);
    }

    void AdjustPlacements(PlacementType group)
    {
        // All four ids are needed: a group with three leaves the units empty, and the dummies are
        // used.
        if (_placements.TryGetValue(group, out Dictionary<string, string>? ids)
            && ids.TryGetValue("_bannerID", out string? banner)
            && ids.TryGetValue("_interstitialID", out string? interstitial)
            && ids.TryGetValue("_interstitialSplashID", out string? splash)
            && ids.TryGetValue("_videoID", out string? video))
            units = new Placements(banner, interstitial, splash, video);
        else
            Run.Current.Log.LogError("[IAds] The group {Group} lacks an ad unit; no adverts will be shown", group);
    }

    // Its start is not awaited: if it fails, so do the first loads, and that counts as ready too.
    void LoadAdsService() => network.Initialize(() => { });

    void InitializeBlocks()
    {
        if (units is ({ } banner, { } interstitial, { } splash, { } video))
        {
            LoadAdsService();
            Rewarded = new Rewarded(video, _analytics, network);
            Banner = new Banner(banner, _analytics, network);
            // The ready callback is handed to the interstitial, as nothing else in this branch
            // calls it.
            CurrentInterstitial = new Interstitial(splash, interstitial, _analytics, _onInitialize, network);
        }
        else
        {
            Rewarded = new RewardedDummy();
            Banner = new BannerDummy();
            CurrentInterstitial = new InterstitialDummy();
            // No network is started here, so ready is reported at once, but only after all three
            // blocks are assigned, so that a listener can read them.
            _onInitialize?.Invoke();
        }
    }

    void SetAdsBlocksState()
    {
        Banner.SetEnabled(AdsEnabled);
        CurrentInterstitial.SetEnabled(AdsEnabled);
    }

    void RequestAds(bool isSplash)
    {
        Rewarded.RequestRewardedVideo();
        CurrentInterstitial.RequestInterstitial(isSplash);
        Banner.RequestBanner();
    }

    /// <summary>
    /// Reads all three blocks, so adding or removing a listener before they are built throws.
    /// </summary>
    void ForEachBlock(Action<IPaidEventSource> step)
    {
        step(Rewarded);
        step(Banner);
        step(CurrentInterstitial);
    }
}
