namespace Vorlik.Game.Meta;

/// <summary>The calendar that pays one card a day and begins again after the last.</summary>
public sealed class DailyReward7Days()
    : DayCountdown("SecondsSaveKey_DailyReward7Days", "DateTimeSaveKey_DailyReward7Days")
{
    const string SaveKey_DayReward = "SaveKey_DayReward";

    public required IReadOnlyList<DailyReward7DaysItem> DailyReward7DaysItems { get; init; }

    /// <summary>By day, the coin card that stands in for a boost whose partner has not joined yet.</summary>
    public required IReadOnlyList<DailyReward7DaysItem?> DailyReward7DaysItems_overrride { get; init; }

    public required Button IconBtn { get; init; }
    public required Node IconAttention { get; init; }

    /// <summary>The card to be taken next.</summary>
    public int reward_I => Prefs.GetInt(SaveKey_DayReward, 0, 0, DailyReward7DaysItems.Count - 1);

    public void GrabReward()
    {
        int day = reward_I;
        if (!TryTake())
            return;

        ActionsForDailyReward.Action(day);
        Prefs.SetInt(SaveKey_DayReward, (day + 1) % DailyReward7DaysItems.Count);

        // Tomorrow's card is turned over only at the next look, so that the seventh is seen taken.
        CardOf(day).ShowJustTaken();
    }

    public void RewardInitialization()
    {
        for (int day = 0; day < DailyReward7DaysItems.Count; day++)
        {
            DailyReward7DaysItem card = CardOf(day);
            DailyReward7DaysItems[day].Node.Active = card == DailyReward7DaysItems[day];
            DailyReward7DaysItems_overrride[day]?.Node.Active = card != DailyReward7DaysItems[day];
            card.Show(day, reward_I);
        }
    }

    protected override void OnShown()
    {
        RewardInitialization();
        base.OnShown();
    }

    protected override void ShowReady(bool ready)
    {
        IconBtn.Interactable = IconAttention.Active = ready;
        if (ready)
            RewardInitialization();
    }

    DailyReward7DaysItem CardOf(int day) =>
        DailyReward7DaysItems_overrride[day] is { } coins && !CalendarPrize.Week[day].PaysBoost
            ? coins
            : DailyReward7DaysItems[day];
}
