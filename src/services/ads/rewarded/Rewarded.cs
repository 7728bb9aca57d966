/*
 * Creates its video on the first request and reloads the same object on later ones, while the base
 * class handles showing, rewarding and the next request.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>The regular rewarded video.</summary>
sealed class Rewarded(string videoID, IAnalytics analytics, IAdNetwork network) : RewardedBlock(videoID, analytics)
{
    public override void RequestRewardedVideo()
    {
        // Guards against subscribing the handlers twice.
        if (_rewardBasedVideo is null)
            WhenPaid(Adopt(network.CreateRewarded(_placementId)), OnPaid);
        _rewardBasedVideo?.Load(AdPersonalization.NewRequest());
    }

    void OnPaid(AdValue value)
    {
        Reports.Send("ad_rew_paid", new EventParameters
        {
            ["placement_id"] = _placementId,
            ["reward"] = _rewardInfo,
            ["price"] = Price(value),
        });
        // Sent on payment; the second network's block sends it when the reward is earned.
        Report("ad_rew_show");
    }
}
