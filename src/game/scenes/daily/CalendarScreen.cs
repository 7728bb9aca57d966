/*
 * Builds the reward calendar: a dialog of day cards, the button that opens it and the
 * DailyReward7Days that runs both. Day turns each prize into one or two cards, each with its own
 * DailyReward7DaysItem, and Build gathers these items into two lists in the order of the week.
 * Opening refreshes the rewards first and then shows the window. The calendar sits on the outer
 * group and not in the dialog, so it keeps running while the window is shut.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The week of rewards: six small cards and a wide seventh.</summary>
static class CalendarScreen
{
    const float CardWidth = 136, CardHeight = 176, Gap = 8;

    /// <summary>The part that belongs among a scene's windows. It counts down while its window is shut, too.</summary>
    /// <param name="opener">Makes the scene's own button for it, which is marked while a card can be taken.</param>
    public static Node Build(Func<Action, Node> opener, out Node button)
    {
        var window = new Window();
        // Assigned only after the dialog and the button exist, because it needs their nodes. Their
        // callbacks read it when pressed, by which time it is set.
        DailyReward7Days? calendar = null;
        // Must be a list: it is walked several times, and a lazy query would build new cards on
        // each pass, leaving the calendar with items that are not on screen.
        List<Node> days = [.. CalendarPrize.Week.Select(Day)];
        Node dialog = Dialog(window, "NewWindows.GetRewards",
            CloseButton(window.CloseWindow),
            Column(Gap, days.Chunk(3).Select(row => Row(Gap, row))),
            Row(
                GoButton("DailyReward.Get", () => calendar!.GrabReward(), 224).Out(out Button grab),
                Field(Ink.Dark(28) with { Align = TextAlign.End }, 168, 48).Out(out Label timer)
                    .Holding(Picture("icons/clock", 40).Pinned(Anchors.Left))));

        button = opener(Open).Holding(AttentionMark().Keep(out Node mark));
        // The first list takes each day's first card, the second its second card, or null where
        // the day has only one. Both keep seven entries, so an index means the same day in each.
        calendar = new DailyReward7Days
        {
            timer = timer,
            DailyReward7DaysItems = [.. days.Select(day => day.GetAll<DailyReward7DaysItem>()[0])],
            DailyReward7DaysItems_overrride =
                [.. days.Select(day => day.GetAll<DailyReward7DaysItem>().ElementAtOrDefault(1))],
            IconBtn = grab,
            IconAttention = mark,
        };
        return Group("Calendar", dialog).With(calendar);

        void Open()
        {
            // Comes before the opening, so that the window never appears with cards from an
            // earlier state.
            calendar!.RewardInitialization();
            window.OpenWindow();
        }
    }

    static Node Day(CalendarPrize prize, int index)
    {
        // The last card fills a row alone: 3 × 136 + 2 × 8 = 424, as wide as three cards with
        // their gaps.
        bool isLast = index == CalendarPrize.Week.Count - 1;
        Node day = new Node($"Day {index + 1}").Sized(isLast ? 3 * CardWidth + 2 * Gap : CardWidth, CardHeight);
        // A boost card must be added first, as the calendar tells the two cards of a day apart by
        // their order. Both lie at the same place in the day.
        if (prize.Boost is { } boost)
            day.Add(Card(day.Width, BoostCatalog.Of(boost.Type).Icon, $"×{boost.Count}"));
        // Endless energy goes before coins. Seconds become whole minutes, so 1800 gives 30 and 90
        // gives 1. The picture with several coins starts at 101; 100 still gets the single one.
        day.Add(prize.EndlessSeconds > 0
            ? Card(day.Width, "icons/energy-endless", minutes: prize.EndlessSeconds / 60)
            : Card(day.Width, prize.Coins > 100 ? "icons/coins" : "icons/coin", $"{prize.Coins}"));
        return day;
    }

    /// <summary>
    /// A card shows either an amount or a length of time. Any minutes above 0 select the second:
    /// they add the badge and turn ShowRewardWithIcon off.
    /// </summary>
    static Node Card(float width, string icon, string amount = "", int minutes = 0)
    {
        ParticleEmitter sparks = Bursts.Coins();
        Node card = Picture("kit/card", width, CardHeight).Out(out Image frame).Holding(
            Picture(icon, 72).At(0, -42).Out(out Image picture),
            Field(Ink.Dark(30), width - 16, 44, amount).At(0, 18).Out(out Label reward),
            Field(Ink.Dark(16) with { LineSpacing = 1.1f }, width - 16, 42).At(0, 22).Out(out Label name),
            Picture("kit/button-blue", width - 16, 36).Pinned(Anchors.Bottom, 0, -8).Out(out Image plate)
                .Holding(Field(Ink.Bright(18), width - 32, 28).At(0, -2).Out(out Label day)),
            Picture("icons/check", 44).Pinned(Anchors.TopRight, -2, 2).Keep(out Node taken),
            new Node("Burst").At(0, -42).With(sparks));
        // Stays null without minutes, and then RewardCountTxt below is null too, so code that uses
        // either must allow for that.
        Node? length = minutes > 0 ? card.Add(Picture("kit/badge", 88, 26).At(0, -12)) : null;

        return card.With(new DailyReward7DaysItem
        {
            ShowRewardWithIcon = minutes == 0,
            ItemImg = frame,
            ItemSprite_Active = Art.Get("kit/card-selected"),
            ItemSprite_Disabled = Art.Get("kit/inset"),
            ItemSprite_Default = Art.Get("kit/card"),
            PriceTextImg = plate,
            PriceText_Active = Art.Get("kit/button-orange"),
            PriceText_Disabled = Art.Get("kit/button-disabled"),
            PriceText_Default = Art.Get("kit/button-blue"),
            MainImg = picture,
            RewardSprite_Default = Art.Get("icons/gift"),
            RewardSprite = Art.Get(icon),
            RewardTxt = reward,
            MainTxt = name,
            DayTxt = day,
            RewardCountIcon = length,
            RewardCountTxt = length?.Add(Field(Ink.Bright(16), 80, 26)).Get<Label>(),
            RewardTxt_Key = "DailyReward.EndlessEnergy",
            RewardCount = $"{minutes}",
            TakenMark = taken,
            Celebrate = () => sparks.Emit(Bursts.Handful),
        });
    }
}
