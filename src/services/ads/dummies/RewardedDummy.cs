/*
 * Grants the reward inside the ShowReward call itself and does not call onNotLoaded.
 */
namespace Vorlik.Services.Ads;

sealed class RewardedDummy : AdDummy, IRewarded
{
    public void RequestRewardedVideo() => Warn();

    public bool RewardIsLoaded() => true;

    public void ShowReward(string rewardInfo, Action? reward, Action? onNotLoaded)
    {
        reward?.Invoke();
        Warn();
    }
}
