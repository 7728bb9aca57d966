namespace Vorlik.Game.Scenes;

/// <summary>The strip of arrows under the board, its button, and the offer of a hint for a video.</summary>
sealed class HintStrip
{
    const float ArrowSize = 36;

    public HintStrip()
    {
        var offer = new AdsHintWindow();
        Offer = OfferWindows.Offer(offer, "Help", "icons/boost-hint", Paragraph("Hint.Ads"));
        Button = RoundButton("video", () => Hint!.HintButton(), 56, "orange").Named("Help")
            .Animated(new() { ["Idle"] = Clip.Still, ["Pulsation"] = Motion.Beat });

        Node arrows = new Node("Arrows").Sized(0, ArrowSize);
        Node panel = Picture("kit/pill", 0, 44).Holding(
            Scroller(arrows).Filling(30, 4).At(-18, 0).Out(out ScrollView scroll),
            RoundButton("plus", offer.OpenWindow, 44, "orange").Named("more hints").Pinned(Anchors.Right, 2)
                .Out(out Button plus));
        plus.Locked(ADSButtonsLocker.ButtonType.Hint);
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        Strip = new Node("Hints").Sized(Screen.Width, 44).Pinned(Anchors.Top, 0, 776).Hidden().Holding(panel);

        Hint = new Hint
        {
            Test = false,
            AdsHintWindow = offer,
            HindAnimator = Button.Get<Animator>()!,
            Plus = plus,
            ArrowPrefab = () => Picture("icons/arrow-up", ArrowSize).CenteredOn(Anchors.Left),
            ArrowWidth = ArrowSize,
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
