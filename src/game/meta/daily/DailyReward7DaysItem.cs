/*
 * Draws one calendar card from its day and the day to be taken next. Show sets the whole look and
 * can be called again at will, since it keeps no state of its own. ShowJustTaken then changes only
 * what differs once the card is taken, and plays the celebration.
 */
namespace Vorlik.Game.Meta;

/// <summary>A calendar card. "Active" is today's look, "Disabled" a past day's, "Default" a later one's.</summary>
public sealed class DailyReward7DaysItem : Component
{
    /// <summary>The reward is a picture with a number, in <see cref="RewardTxt"/>, and has no name.</summary>
    public bool ShowRewardWithIcon { get; init; }

    public required Image ItemImg { get; init; }
    public required Sprite ItemSprite_Active { get; init; }
    public required Sprite ItemSprite_Disabled { get; init; }
    public required Sprite ItemSprite_Default { get; init; }

    /// <summary>The plate that the day is written on.</summary>
    public required Image PriceTextImg { get; init; }

    public required Sprite PriceText_Active { get; init; }
    public required Sprite PriceText_Disabled { get; init; }
    public required Sprite PriceText_Default { get; init; }
    public required Image MainImg { get; init; }
    public required Sprite RewardSprite_Default { get; init; }
    public required Sprite RewardSprite { get; init; }
    public required Label RewardTxt { get; init; }
    public Image? RewardImg { get; init; }
    public required Label MainTxt { get; init; }
    public required Label DayTxt { get; init; }
    public Label? RewardCountTxt { get; init; }
    public Node? RewardCountIcon { get; init; }
    public string RewardTxt_Key { get; init; } = "";

    /// <summary>The minutes of endless energy.</summary>
    public string RewardCount { get; init; } = "";

    public required Node TakenMark { get; init; }
    public Action? Celebrate { get; init; }

    /// <summary>
    /// Both numbers count from 0, so day 0 is written as 1. With today at 2, cards 0 and 1 are
    /// disabled and marked, 2 is active, and 3 onward are default.
    /// </summary>
    public void Show(int day, int today)
    {
        // Past cards count as revealed too, so the sprite choices below must test day < today
        // first.
        bool isRevealed = day <= today;
        DayTxt.Write($"{Localizator.GetTextValue("DailyReward.Day")} {day + 1}");
        ItemImg.Sprite = day < today ? ItemSprite_Disabled : isRevealed ? ItemSprite_Active : ItemSprite_Default;
        PriceTextImg.Sprite = day < today ? PriceText_Disabled : isRevealed ? PriceText_Active : PriceText_Default;
        MainImg.Sprite = isRevealed ? RewardSprite : RewardSprite_Default;
        TakenMark.Active = day < today;

        // Exactly one of the two labels is active; a card not yet revealed falls to MainTxt, even
        // with ShowRewardWithIcon.
        RewardTxt.Node.Active = isRevealed && ShowRewardWithIcon;
        MainTxt.Node.Active = !RewardTxt.Node.Active;
        if (MainTxt.Node.Active)
            MainTxt.WriteKey(isRevealed ? RewardTxt_Key : "DailyReward.UnlockedLater", upperCase: true);

        RewardCountTxt?.Write($"{RewardCount} {Localizator.GetTextValue("DailyReward.Min").InCapitals()}");
        RewardCountTxt?.Enabled = isRevealed;
        RewardCountIcon?.Active = isRevealed;
    }

    /// <summary>
    /// Works without the day, which may already have moved on: after the last card it wraps to 0,
    /// and Show would draw that card as a later one.
    /// </summary>
    public void ShowJustTaken()
    {
        ItemImg.Sprite = ItemSprite_Disabled;
        PriceTextImg.Sprite = PriceText_Disabled;
        TakenMark.Show();
        Celebrate?.Invoke();
    }
}
