/*
 * Builds the hidden story overlays: the speech, the dialog and the hero's offer of boosts. Each is
 * a bubble from Bubble put over a shade by Staged, which also gives it clips for entering and
 * leaving. Speech and Dialog differ in their panel class and list of lines, and share Told for the
 * tap, the placing and the animator. The leaving clip calls back into the panel or window when it
 * ends, so closing is completed by the animation.
 */
namespace Vorlik.Game.Scenes;

/// <summary>A portrait and a speech bubble over the shaded board.</summary>
static class StoryPanels
{
    public static Node Speech(out SpeechPanel panel)
    {
        Node bubble = Bubble(out Image portrait, out Label line);
        panel = new SpeechPanel { SpeechList = StoryScript.Speeches, Picture = portrait, Description = line };
        return Told(panel, bubble);
    }

    public static Node Dialog(out DialogPanel panel)
    {
        Node bubble = Bubble(out Image portrait, out Label line);
        panel = new DialogPanel { SpeechList = StoryScript.Dialogs, Picture = portrait, Description = line };
        return Told(panel, bubble);
    }

    /// <summary>The hero points at the boosts, which are lifted over his shade.</summary>
    public static Node HerosOffer(out LoseVorlikWindow window)
    {
        // Made before the node, because the leaving clip takes its CloseAfterAnimation. Its
        // animator can be set only afterwards, since Staged creates it.
        window = new LoseVorlikWindow();
        // LosesCount.instance is looked up at the click; while there is none, the button does
        // nothing.
        Node bubble = Bubble(out _, out Label line).At(0, 96).Holding(
            QuietButton("LoseWindow.No", () => LosesCount.instance?.OffVorlik(), 256).At(72, 136),
            Picture("icons/arrow-down", 56).At(-80, 216).Looping(Motion.Bob),
            Picture("icons/arrow-down", 56).At(8, 216).Looping(Motion.Bob));
        line.Node.Reading("UseBoosts");
        Node offer = Staged("Hero's offer", Shade(), bubble,
            LoseVorlikWindow.EnterState, LoseVorlikWindow.LeaveState, window.CloseAfterAnimation);
        window.VorlikLoseWindowAnimator = offer.Get<Animator>();
        return offer.With(window);
    }

    /// <summary>
    /// Finishes a panel that has its list, portrait and line but no animator yet. Closing takes two
    /// calls: a tap runs panel.Close, and the end of the leaving clip runs
    /// panel.CloseWithAnimation.
    /// </summary>
    static Node Told(StoryPanel panel, Node bubble)
    {
        // On the level that introduces the boost buttons, the bubble must not lie on them.
        bool isOnTop = GameSystem.LevelStructFunction() == ObjectsHighlight.BoostLevel;
        // A negative offset lifts the bubble from the bottom edge: by 200 on the boost level, by
        // 12 on the others.
        bubble.Pinned(Anchors.Bottom, 0, isOnTop ? -200 : -12)
            .Holding(Picture("icons/next", 32).CenteredOn(Anchors.BottomRight, -28, -22).Looping(Motion.Bob));

        // A tap anywhere goes on.
        Node shade = new Node("Go on").Filling()
            .With(new Image { Color = Palette.LightShade }, Clicking(new Button(), panel.Close));
        Node told = Staged(panel.GetType().Name, shade, bubble,
            StoryPanel.EnterState, StoryPanel.LeaveState, panel.CloseWithAnimation);
        panel.PanelAnimator = told.Get<Animator>();
        return told.With(panel);
    }

    /// <summary>
    /// The bubble has its own canvas at Order.Story, while the overlay that holds it is at
    /// Order.Shade. The portrait and the line are handed out so that a panel can change them for
    /// each speech.
    /// </summary>
    static Node Bubble(out Image portrait, out Label line) =>
        new Node("Bubble").Sized(Screen.Width - 16, 176).With(new Canvas { SortingOrder = Order.Story }).Holding(
            Picture("kit/bubble", 372, 176).Pinned(Anchors.Right).Holding(
                Picture("kit/bubble-tail").CenteredOn(Anchors.Left, -6, 16).Turned(90),
                Field(Ink.Dark(23), 328, 136).At(0, -6).Out(out line)),
            Fitted("portraits/Vorlik", 168).Pinned(Anchors.BottomLeft, -12, 0).Out(out portrait));

    /// <summary>
    /// While entering, only the bubble moves: its offset is 24 pixels when Ease.Spring gives 0, 12
    /// at 0.5 and none at 1. Leaving fades by 1 - t over 0.15 seconds and then calls left.
    /// </summary>
    static Node Staged(string name, Node shade, Node bubble, string enter, string leave, Action left) =>
        Canvas.FullScreen(name, Order.Shade).Hidden().Holding(shade, bubble).Animated(new()
        {
            [enter] = new Clip(0.2f) { Apply = t => bubble.Pose = Pose.Rest.Moved(0, 24 * (1 - Ease.Spring(t))) },
            [leave] = new Clip(0.15f, t => Pose.Rest.Faded(1 - t)) { Ended = left },
        });
}
