namespace Vorlik.Services.Ads;

public interface IRewarded : IPaidEventSource
{
    void RequestRewardedVideo();

    bool RewardIsLoaded();

    /// <param name="rewardInfo">Names the reward in the reports.</param>
    /// <param name="reward">Called on the main thread, and only for a video that was watched to its end.</param>
    /// <param name="onNotLoaded">Called at once when there is no video to show.</param>
    void ShowReward(string rewardInfo, Action? reward, Action? onNotLoaded);
}
