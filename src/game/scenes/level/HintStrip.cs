/*
 * Builds the arrow strip, the help button and the video offer, then wires them all into one Hint
 * object that runs them. The offer comes first because the plus button opens it, and the help
 * button needs its animator before Hint asks for it. The caller places Strip, Button and Offer
 * separately.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The strip of arrows under the board, its button, and the offer of a hint for a video.</summary>
sealed class HintStrip
{
    const float ArrowSize = 36, WindowStart = 14, PlusSize = 44, PlusOverhang = 2, PlusGap = 8;

    public HintStrip()
    {
        var offer = new AdsHintWindow();
        Offer = OfferWindows.Offer(offer, "Help", "icons/boost-hint", Paragraph("Hint.Ads"));
        // Hint is still null here; the lambda reads it only when the button is pressed.
        Button = RoundButton("video", () => Hint!.HintButton(), 56, "orange").Named("Help")
            .Animated(new() { ["Idle"] = Clip.Still, ["Pulsation"] = Motion.Beat });

        // The arrows, their view and the pill all start with no width, and Hint is given the nodes
        // along with the measures.
        Node arrows = new Node("Arrows").Sized(0, ArrowSize);
        Node panel = Picture("kit/pill", 0, 44).Holding(
            Scroller(arrows).Sized(0, ArrowSize).Pinned(Anchors.Left, WindowStart).Out(out ScrollView scroll),
            RoundButton("plus", offer.OpenWindow, PlusSize, "orange").Named("more hints")
                .Pinned(Anchors.Right, PlusOverhang)
                .Out(out Button plus));
        plus.Locked(ADSButtonsLocker.ButtonType.Hint);
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        Strip = new Node("Hints").Sized(Screen.Width, 44).Pinned(Anchors.Top, 0, 776).Hidden().Holding(panel);

        // PanelFrame is the pill's width apart from the arrows: 14 + 8 + 44 - 2 = 64. Three arrows
        // of 36 would thus need a pill of 172.
        Hint = new Hint
        {
            Test = false,
            AdsHintWindow = offer,
            HindAnimator = Button.Get<Animator>()!,
            Plus = plus,
            ArrowPrefab = () => Picture("icons/arrow-up", ArrowSize).CenteredOn(Anchors.Left),
            ArrowWidth = ArrowSize,
            PanelFrame = WindowStart + PlusGap + PlusSize - PlusOverhang,
            PassesSprites = [Arrow("up"), Arrow("down"), Arrow("left"), Arrow("right")],
            HintWindow = Strip,
            HintPanel = panel,
            HintParent = arrows,
            Scroll = scroll,
            MainCanvas = Strip,
        };
    }

    public Hint Hint { get; }
    public Node Strip { get; }
    public Node Button { get; }
    public Node Offer { get; }

    static Sprite Arrow(string way) => Art.Get($"icons/arrow-{way}");
}
