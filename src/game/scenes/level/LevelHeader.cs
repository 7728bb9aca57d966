namespace Vorlik.Game.Scenes;

/// <summary>The top of the game scene: pause, the level and its place, the objective, and the casino's timer.</summary>
static class LevelHeader
{
    const float CasinoSeconds = 60;

    // The objective takes two even lines when it needs them, and then lies close over its counter. It shrinks no
    // further than the count, and its box is as tall as two such lines with their accents: it keeps clear of the
    // pill's top corners by standing a little to the left.
    static readonly TextStyle Heading = Ink.Bright(18) with { Wrap = true, Balance = true, LineSpacing = 1, MinSize = 16 };

    // The slash of "0/1" and the outline reach above and below the digits: the box holds them at the least size, and
    // it is narrow, because the pill's rounded corners leave no room beside its bottom edge.
    static readonly TextStyle Count = Ink.Bright(16) with { Color = Palette.Yellow, LineSpacing = 1, MinSize = 16 };

    public static Node Build(Action pause) => Group("Header",
        Row(8,
            RoundButton("pause", pause, 56),
            Picture("kit/pill", 228, 64).Holding(
                Picture("places/Street", 66, 44).Pinned(Anchors.Left, 14).Out(out Image place),
                Field(Ink.Bright(24), 130, 30).At(35, -12).Out(out Label level),
                Field(Ink.Bright(18) with { Color = Palette.Yellow }, 130, 24).At(35, 15).Out(out Label location)),
            Picture("kit/pill", 216, 64).Holding(
                Fitted("icons/task-FindExitAndCoins", 48).Pinned(Anchors.Left, 10).Out(out Image objective),
                Field(Heading, 140, 37).At(22, -9.5f).Out(out Label task),
                Field(Count, 100, 19).At(24, 18.5f).Out(out Label count)))
        .Pinned(Anchors.Top, 0, 12),
        Timer(out LevelTimer timer))
        .With(
            new LevelHeaderInfo
            {
                Picture = place,
                Level = level,
                Location = location,
                TaskImage = objective,
                TaskText = task,
            },
            new ExtraTasksCounters { Task = task, TaskStatus = count, DropWithoutCounter = 8 },
            timer);

    static Node Timer(out LevelTimer timer)
    {
        Node panel = Picture("kit/pill", 136, 40).Pinned(Anchors.Top, 0, 80).Holding(
            Picture("icons/clock", 36).Pinned(Anchors.Left, 6),
            Field(Ink.Bright(26) with { LineSpacing = 1 }, 80, 28).At(16, 0).Out(out Label time));
        panel.Animated(new()
        {
            ["Calm"] = Clip.Still with { Apply = _ => time.Color = Palette.White },
            ["Hurry"] = Motion.Beat with { Seconds = 1, Apply = _ => time.Color = Palette.Orange },
            Transitions = [new("Hurry", "Warning"), new("Calm", "Warning", false)],
        });
        timer = new LevelTimer
        {
            TimerInfo =
            [
                .. Enumerable.Range(LevelsKeeper.FirstCasinoLevel, LevelsKeeper.CasinoLevelCount)
                    .Select(level => new LevelTimer.TimerForLevel(level, CasinoSeconds)),
            ],
            TimerText = time,
            TimerAnimator = panel.Get<Animator>()!,
            TimerPanel = panel,
        };
        return panel;
    }
}
