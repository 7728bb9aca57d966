using Vorlik.Services.Ads;

namespace Vorlik.Services.Local;

/// <summary>An advertising network that serves only the game's own adverts and needs no connection.</summary>
sealed class HouseAdNetwork(AdvertStage stage, HouseAdSettings settings) : IAdNetwork
{
    public AdvertStage Stage => stage;
    public HouseAdSettings Settings { get; set; } = settings;

    /// <summary>The latest request for each unit.</summary>
    public Dictionary<string, AdRequest> Requests { get; } = [];

    /// <summary>The request behind the latest advert of each unit that came on screen.</summary>
    public Dictionary<string, AdRequest> Shown { get; } = [];

    public void Initialize(Action onComplete) => stage.Deliver(onComplete);

    public IBannerView CreateBanner(string unitId) => new HouseBanner(this, unitId);

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseFullScreenAd(this, unitId, seconds: null);

    public IFullScreenAd CreateRewarded(string unitId) => new HouseFullScreenAd(this, unitId, Settings.VideoSeconds);
}
