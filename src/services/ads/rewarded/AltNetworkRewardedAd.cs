using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The rewarded video of the second network, which reports a show when the reward is earned.</summary>
sealed class AltNetworkRewardedAd : RewardedBlock
{
    public AltNetworkRewardedAd(string placementId, IAnalytics analytics, IAdNetwork network)
        : base(placementId, analytics) => Adopt(network.CreateRewarded(placementId));

    public override void RequestRewardedVideo() => _rewardBasedVideo?.Load(AdRequest.Plain);

    protected override void RewardToUser()
    {
        Report("ad_rew_show");
        base.RewardToUser();
        RequestRewardedVideo();
    }
}
