namespace Vorlik.Services.Ads;

/// <summary>What the blocks need of an advertising network. Its callbacks come on a thread of its own.</summary>
public interface IAdNetwork
{
    void Initialize(Action onComplete);

    /// <summary>A hidden banner of 320 by 50 at the bottom centre of the screen.</summary>
    IBannerView CreateBanner(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);
}
