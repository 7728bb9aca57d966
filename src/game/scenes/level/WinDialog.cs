/*
 * Builds the dialog for a won level: stars, a ledger of rewards with its total, a button that
 * doubles them, and the ways on. The parts are made first and their labels, animators and nodes
 * collected through out parameters; CompleteWindow then receives them all and runs the display.
 * The ledger's lines start hidden, and the window gets a list of ledger heights to match the
 * number of lines. CasinoControl gets the nodes that matter to the casino, among them a hidden
 * jackpot picture.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The stars, the reward line by line, and the ways on.</summary>
static class WinDialog
{
    const float LineHeight = 52;
    /// <summary>
    /// Must equal the number of Line calls in the ledger. AnchoredPointsForBackground gets one
    /// height for each count from 0 to 4: 104, 156, 208, 260 and 312. A fifth line without a higher
    /// value here would have no height of its own.
    /// </summary>
    const int MostLines = 4;

    public static Node Build(Node comic, out CompleteWindow window)
    {
        // The doubling button is built before the window that it calls. Its lambda reads this
        // variable at the click, by which time it has been assigned.
        CompleteWindow? won = null;
        Node doubling = PlateButton("orange", "NewWindows.X2", () => won!.X2(), 288, LineHeight, Row(8,
            Picture("icons/video", 30),
            FittedField(Ink.Bright(24), 216, 40).Reading("NewWindows.X2", upperCase: true))).Out(out Button video);
        // The picture starts with no height of its own; the window receives it as Background along
        // with the heights to choose from.
        Node ledger = Picture("kit/inset", DialogInnerWidth, 0)
            .With(new LinearLayout { IsVertical = true, KeepsWidth = true, KeepsHeight = true })
            .Holding(
                Line("NewWindows.Coins", "icons/coins", out Label coins),
                Line("NewWindows.SkinBonus", "icons/shop", out Label skin),
                Line("NewWindows.PerfectComplete", "icons/star", out Label perfect),
                Line("NewWindows.Bonus", "icons/gift", out Label advert),
                new Node("Total").Sized(DialogInnerWidth, 72).Holding(
                    Row(8, Picture("icons/coin", 56).Animated(BonusCoin()).Out(out Animator bonusCoin),
                        FittedField(Ink.Bright(48) with { Color = Palette.Yellow }, 200, 64).Out(out Label total)),
                    new Node("Fountain").With(Fountain()).Out(out ParticleEmitter fountain)),
                doubling);

        total.Write(0);

        // The manager takes this array while it is still empty and sees the stars because the Star
        // calls below fill the same array. It needs at least three places.
        Animator[] stars = new Animator[StarsManager.MostStars];
        var rating = new StarsManager { Stars = stars, CoinPanel = bonusCoin };
        // The index is the star's rank and also its place: 0 on the left, 1 in the middle, 2 on
        // the right. The middle one is added last, so the order of the children is not that of the
        // ranks.
        Node starRow = new Node("Stars").Sized(DialogInnerWidth, 128).With(rating).Holding(
            Star(0, 96, out stars[0]).At(-112, 16).Turned(-14),
            Star(2, 96, out stars[2]).At(112, 16).Turned(14),
            Star(1, 124, out stars[1]));
        Node jackpot = OfferWindows.Showcase(Picture("icons/casino", 128)).Hidden();

        // The panels are the parents of the amount labels, that is, the whole lines with icon and
        // caption. Wrapping an amount in another node inside Line would make the window show that
        // wrapper and leave the line hidden.
        window = won = new CompleteWindow
        {
            StarsManager = rating,
            Comics = comic,
            CoinCountPanel = coins.Node.Parent,
            CoinCount = coins,
            SkinBonusPanel = skin.Node.Parent,
            SkinBonusPanelText = skin,
            ClearLevelPanel = perfect.Node.Parent,
            ClearLevelPanelText = perfect,
            AdsBonusPanel = advert.Node.Parent,
            AdsBonusPanelText = advert,
            X2ButtonPanel = doubling,
            Background = ledger,
            AnchoredPointsForBackground =
                [.. Enumerable.Range(0, MostLines + 1).Select(lines => 104 + lines * LineHeight)],
            TextCash = total,
            Particle = fountain,
            ADButton = video,
            ADImage = video.Image,
        };
        // Has to come after the window is made, as the buttons take its methods directly and not
        // through lambdas.
        Node dialog = Dialog(window, "CongratWindow.Win",
            starRow,
            jackpot,
            ledger,
            Row(8,
                RoundButton("home", window.Home, 60),
                RoundButton("map", window.Map, 60),
                RoundButton("repeat", window.Repeat, 60).Keep(out Node repeat),
                GoButton("CongratWindow.Next", window.Next, 208).Keep(out Node next)),
            Purse.CoinsAndEnergy().UnderThePanel(),
            new Node("Confetti").CenteredOn(Anchors.Top).With(Confetti()));
        return dialog.With(
            new CasinoControl { StarPanel = starRow, NextButton = next, RepeatButtons = [repeat], WinTitle = jackpot });
    }

    /// <summary>
    /// Hidden until its line is wanted. The amount must stay a direct child of the line, as Build
    /// reaches the line through the label's parent.
    /// </summary>
    static Node Line(string key, string icon, out Label amount) =>
        new Node(key).Sized(DialogInnerWidth - 48, LineHeight).Hidden().Holding(
            Picture(icon, 40).Pinned(Anchors.Left),
            Field(Ink.Dark(24) with { Align = TextAlign.Start }, 224, 44).Reading(key).Pinned(Anchors.Left, 52),
            Field(Ink.Dark(28) with { Align = TextAlign.End }, 80, 44).Pinned(Anchors.Right).Out(out amount));

    // Each star waits for the one before it.
    static Node Star(int rank, float size, out Animator star)
    {
        const float Seconds = 1.3f, PopSeconds = 0.35f;
        // With a pop of 0.35 seconds, rank 0 moves from 0.2 to 0.55, rank 1 from 0.5 to 0.85 and
        // rank 2 from 0.8 to 1.15, all within the clip's 1.3. The clip's t is multiplied by
        // Seconds to compare it with these times, and the clamp holds the star at its first pose
        // before and its last pose after. A rank 3 would end at 1.45, so it would need a longer
        // clip.
        float delay = 0.2f + 0.3f * rank;
        return Picture("icons/star-empty", size).Holding(Picture("icons/star", size).Animated(new()
        {
            ["Unearned"] = Clip.Holding(Pose.Rest.Faded(0)),
            ["Appear"] = new Clip(Seconds, t => Motion.SpringIn(Math.Clamp((t * Seconds - delay) / PopSeconds, 0, 1))),
        }).Out(out star));
    }

    /// <summary>
    /// AppearBonus swells the coin around its normal size by 0.3 times the wobble, so a wobble of 1
    /// gives a scale of 1.3.
    /// </summary>
    static AnimatorController BonusCoin() => new()
    {
        ["Rest"] = Clip.Still,
        ["AppearBonus"] = new Clip(1.4f, t => Pose.Rest.Scaled(1 + 0.3f * Ease.Wobble(t, 3))),
    };

    static ParticleEmitter Fountain() => new()
    {
        Sprites = [Art.Get("particles/coin")],
        PerSecond = 18,
        Size = 32,
        Speed = 520,
        Gravity = 1100,
        Spread = 90,
        RealTime = true,
    };

    /// <summary>
    /// Thrown as one burst of 36, where the coin fountain has a rate of 18 a second.
    /// </summary>
    static ParticleEmitter Confetti() => new()
    {
        Sprites = [Art.Get("particles/confetti")],
        Colors = [Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange],
        Burst = 36,
        StartLifetime = 1.8f,
        Size = 24,
        Speed = 560,
        Gravity = 700,
        Spread = 140,
        Spin = 540,
        RealTime = true,
    };
}
