/*
 * Keeps one adopted video, the pending reward and its name. ShowReward either plays the video or
 * reports the failure and asks for another load. The network's callbacks return through the main
 * thread queue, where an earned reward is counted and granted, and closing requests the next
 * video.
 */
using Vorlik.Services.Analytics;

namespace Vorlik.Services.Ads;

/// <summary>How a rewarded video of either network is shown, paid for and reported.</summary>
abstract class RewardedBlock(string placementId, IAnalytics analytics) : AdBlock(analytics), IRewarded
{
    const string RewardedCounterKey = "RewardedCounter";

    /// <summary>
    /// Replaced by every ShowReward call, even one that finds no video.
    /// </summary>
    Action? _reward;
    /// <summary>
    /// Volatile because the network's thread writes it and ShowReward reads it.
    /// </summary>
    volatile AdError? _adError;

    protected string _placementId => placementId;
    protected IFullScreenAd? _rewardBasedVideo { get; private set; }
    protected string _rewardInfo { get; private set; } = "";

    public abstract void RequestRewardedVideo();

    public bool RewardIsLoaded() => _rewardBasedVideo is { IsLoaded: true };

    public void ShowReward(string rewardInfo, Action? reward, Action? onNotLoaded)
    {
        (_reward, _rewardInfo) = (reward, rewardInfo);
        if (_rewardBasedVideo is { IsLoaded: true } video)
        {
            video.Show();
            Report("ad_rew_start");
            return;
        }
        // Reported before the retry below, so the error belongs to a load that had already ended.
        ReportFailure("ad_rew_fail", Particulars(), _adError);

        // Nothing else retries a failed load.
        RequestRewardedVideo();
        onNotLoaded?.Invoke();
    }

    /// <summary>
    /// Subscribes handlers on every call, so adopt a video just once.
    /// </summary>
    protected IFullScreenAd Adopt(IFullScreenAd video)
    {
        video.FailedToLoad += error => _adError = error;
        video.RewardEarned += () => MainThreadQueue.Enqueue(RewardToUser);
        // Showing used up the video, so closing it starts the next load, whether or not a reward
        // was earned.
        video.Closed += () => MainThreadQueue.Enqueue(RequestRewardedVideo);
        return _rewardBasedVideo = video;
    }

    protected virtual void RewardToUser()
    {
        Run.Current.CountUp(RewardedCounterKey);
        // Only an earned reward leads here; closing the video early does not.
        _reward?.Invoke();
    }

    protected void Report(string name) => Reports.Send(name, Particulars());

    EventParameters Particulars() => new() { ["reward"] = _rewardInfo, ["placement_id"] = placementId };
}
