namespace Vorlik.Services.Ads;

/// <summary>An interstitial or a rewarded video. Showing it uses up what was loaded.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>A rewarded video was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? RewardEarned;

    event Action? Closed;
}
