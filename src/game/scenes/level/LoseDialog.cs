/*
 * Builds the dialog for a lost level, which has two steps: a countdown with a button to go on, and
 * a hidden row with home, repeat and map. The constructor makes both steps and the window, so that
 * the boost bar can be given that window. Build must follow once the bar and the hints exist, as
 * it gives the go-on button's helper its window and boosts and returns the finished node.
 */
namespace Vorlik.Game.Scenes;

/// <summary>First a countdown that invites an undo, then the ways out.</summary>
sealed class LoseDialog
{
    /// <summary>
    /// Created with the object, as the constructor already hands its AutoUse to a button. Its
    /// LoseWindow and Boosts stay unset until Build.
    /// </summary>
    readonly BoostUsageWhenLose goOn = new();
    readonly Node restart;

    public LoseDialog()
    {
        var ring = new Image { Sprite = Art.Get("kit/ring"), Color = Palette.Orange, Fill = Image.FillKind.Radial };
        // The lambdas here and in the second step read Window when they are clicked, not when they
        // are made, so it may be assigned at the end of the constructor.
        Node countdown = Column(
            new Node("Countdown").Sized(136, 136).Holding(
                new Node("Track").Filling().With(new Image { Sprite = Art.Get("kit/ring") }),
                new Node("Ring").Filling().With(ring),
                Field(Ink.Bright(56), 80, 80).Out(out Label seconds)),
            GoButton("LoseWindow.Cotinue", goOn.AutoUse, 320, "icons/boost-undo"),
            QuietButton("LoseWindow.No", () => Window!.ChangeLay(), 320));
        Node waysOut = Column(
            Picture("portraits/E_Hotdog", 168),
            Row(
                RoundButton("home", () => Window!.Home()),
                restart = GoButton("Map.Again", () => Window!.Repeat(), 232, "icons/repeat"),
                RoundButton("map", () => Window!.Map()))).Hidden();
        Window = new LoseWindow { Step1 = countdown, Step2 = waysOut, TimerImage = ring, Timer = seconds };
    }

    public LoseWindow Window { get; }

    public Node Build(GameSystem system, BoostBar bar, Hint hints)
    {
        Node cause = FittedField(Ink.Dark(24) with { Color = Palette.DeepRed }, DialogInnerWidth, 72).Out(out Label why);
        Node boosts = Plate("kit/inset", 24, 16,
            Field(Ink.Dark(24), 168, 64).Reading("NewWindows.Booster"),
            Row(bar.Mirror(Boosts.BoostTypes.TurnBack), bar.Mirror(Boosts.BoostTypes.Hint).Out(out Button hint)));
        (system.CausePanel, system.CauseText) = (cause, why);
        (goOn.LoseWindow, goOn.Boosts) = (Window, bar.Boosts);
        // Only the mirrored hint button is passed on. The mirrored undo button is placed in the
        // row and not kept.
        hints.LoseHintButton = hint;

        return Dialog(Window, "LoseWindow.Lose",
                cause, Window.Step1, Window.Step2, boosts, Purse.CoinsAndEnergy().UnderThePanel())
            .With(goOn, new CasinoControl
            {
                BoostPanel = boosts,
                RepeatButtons = [restart],
                Step1 = Window.Step1,
                Step2 = Window.Step2,
            });
    }
}
