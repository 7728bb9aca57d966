/*
 * Presents a loaded advert and reports its end through the stage's Deliver: the reward first, if
 * it was earned, then the closing.
 */
using Vorlik.Services.Ads;

namespace Vorlik.Services.Local;

/// <summary>A rewarded video if it has a length, else an interstitial.</summary>
sealed class HouseFullScreenAd(HouseAdNetwork network, string unitId, float? seconds)
    : HouseAd(network, unitId), IFullScreenAd
{
    public event Action? RewardEarned;
    public event Action? Closed;

    public override void Show()
    {
        if (!IsLoaded)
            return;
        // One load is good for one showing: a second Show returns until another load.
        IsLoaded = false;
        Stage.Present(new AdvertSpot(seconds, watched => Stage.Deliver(() => End(watched))));
        CountImpression();
    }

    void End(bool watched)
    {
        if (watched)
            RewardEarned?.Invoke();
        Closed?.Invoke();
    }
}
