/*
 * Runs an endless routine from creation that waits Delay seconds and then plays the buttons'
 * animations together, in a fixed order of indexes. A button takes part only if its animator is
 * set, and two of them have a further condition.
 */
namespace Vorlik.Game.Meta;

/// <summary>Every few seconds, wiggles those of the start screen's buttons that are worth a press.</summary>
public sealed class AnimationController : Component
{
    const int PartnerShopIndex = 3, Count = 5;

    public Animator? MoreGames { get; init; }
    public Animator? SkinShop { get; init; }
    public Animator? PartnerShop { get; init; }
    public Animator? ADS { get; init; }
    public Animator? DailyRewardAnimator { get; init; }
    public float Delay { get; set; } = 5;

    /// <summary>
    /// Index 4 matches only while a daily reward can be taken; otherwise it falls to the last case,
    /// whose null animator makes the call do nothing.
    /// </summary>
    public void PlayAnimation(int Index)
    {
        (Animator? animator, string state) = Index switch
        {
            0 => (ADS, "ADS"),
            1 => (MoreGames, "More Games"),
            2 => (SkinShop, "Skin Shop"),
            PartnerShopIndex => (PartnerShop, "Partner Shop"),
            4 when DailyReward.CanGrabReward => (DailyRewardAnimator, "DailyRewardAnimation"),
            _ => (null, ""),
        };
        animator?.Play(state);
    }

    protected override void OnCreate() => StartRoutine(StartRandomAnimation());

    IEnumerator<Wait> StartRandomAnimation()
    {
        while (true)
        {
            // Delay is read anew in each round, so a change takes effect from the next wait.
            yield return Wait.Seconds(Delay);
            for (int index = 0; index < Count; index++)
            {
                // The partner shop's condition is checked here and not in PlayAnimation, so a
                // direct call with index 3 plays regardless.
                if (index != PartnerShopIndex || PartnerShopBlockButton.Open == 1)
                    PlayAnimation(index);
            }
        }
    }
}
