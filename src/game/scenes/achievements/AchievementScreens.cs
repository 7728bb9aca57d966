/*
 * Builds the node trees for the award list and for the banner that announces one award. List makes
 * the window and an empty column, then gives AchieveUI that column, the award table and Item as
 * the factory for rows. Item and Banner work alike: they lay out pictures and labels first, catch
 * them in out variables, and hand them to the component that drives them. The clips attached to
 * each tree move or show its nodes under state names that the components use.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The list of awards and the banner that announces one.</summary>
static class AchievementScreens
{
    /// <summary>
    /// The medal in a row is centred 60 from the left and is 104 wide, so it ends at 112 and the
    /// text can start at 116. The text then ends at 406, which leaves the same margin of 14 as the
    /// bar and the button have on the right.
    /// </summary>
    const float RowWidth = 420, RowHeight = 136, TextLeft = 116, TextWidth = 290;

    /// <summary>The part that belongs among a scene's windows.</summary>
    public static Node List()
    {
        var window = new AchieveOpenWindow();
        Node rows = Column(8);
        Node page = new Node("Page").Sized(RowWidth, 0).Holding(rows.Pinned(Anchors.Top));
        Node scroller = Scroller(page).Sized(RowWidth, 604).Out(out ScrollView view);

        // Back to the top at every opening: that is where the rewards wait.
        page.Add(new ContentResize { Scroll = view, Transform = rows });
        // The dialog and AchieveUI must share one window object. The scroller is 16 smaller than
        // the inset both ways, which leaves a rim of 8 around it.
        return Group("Achievements",
            Dialog(window, "Startscreen.Achievements",
                CloseButton(window.CloseWindow),
                Picture("kit/inset", RowWidth + 16, 620).Holding(scroller)))
            .With(new AchieveUI
            {
                ItemPrefab = Item,
                ContentTrform = rows,
                AchieveItemInfo = AchievementTable.All,
                boosterSprites =
                    [Art.Get("icons/boost-stun"), Art.Get("icons/boost-blast"), Art.Get("icons/boost-move")],
                AchieveWindow = window,
            });
    }

    /// <summary>Drops in from the top edge, stays a moment and leaves. It takes no presses.</summary>
    public static Node Banner()
    {
        const float Seconds = 3.2f, Slide = 0.3f;
        Node plate = Picture("kit/card-selected", 476, 88).Pinned(Anchors.Top, 0, 4).Hidden().Holding(
            Medal(96, out Image medal, out Image emblem).CenteredOn(Anchors.Left, 60, 0),
            Field(Ink.Dark(18) with { Color = Palette.Brown }, 336, 28).Reading("Startscreen.Achievements.Unlock")
                .At(48, -20),
            Field(Ink.Dark(24), 336, 40).At(48, 12).Out(out Label name));
        // The plate starts hidden and is shown only while the announcing clip runs; that clip
        // hands over to Away, which hides it again. The clip moves the Motion group around the
        // plate, so the plate keeps its own place at the top.
        Node motion = Group("Motion", plate).Animated(new()
        {
            ["Away"] = Clip.Still with { Apply = _ => plate.Hide() },
            [AchievReceived.animationName] = new Clip(Seconds, t => Pose.Rest.Moved(0, -200 * (1 - Presence(t))))
            {
                Apply = _ => plate.Show(),
                Then = "Away",
            },
        });
        return Canvas.FullScreen("New award", Order.Notices).Holding(motion).With(new AchievReceived
        {
            _Animator = motion.Get<Animator>(),
            mainImg = medal,
            Emblem = emblem,
            nameTxt = name,
        });

        // Gives how far the banner is in, from the time to the nearer end of the clip. At t = 0.05
        // that is 0.05 * 3.2 / 0.3, about 0.53 of the slide; from about t = 0.094 the value is
        // capped at 1 and the banner rests, until the same slide runs backwards at the end.
        static float Presence(float t) => Ease.Spring(MathF.Min(1, MathF.Min(t, 1 - t) * Seconds / Slide));
    }

    static Node Item()
    {
        // The Collect button's handler is written before the component exists. It captures this
        // variable and reads it only when pressed, so the variable has to be set before the row is
        // returned.
        AchieveItem? item = null;
        ParticleEmitter sparks = Bursts.Coins();
        TextStyle text = Ink.Dark(20) with { Align = TextAlign.Start };
        // The bar and the Collect button take the same spot and width, and the finished line
        // shares its place with the prizes. AchieveItem receives all of these nodes, so it can
        // choose which of them show.
        Node row = Picture("kit/card", RowWidth, RowHeight).Holding(
            Medal(104, out Image medal, out Image emblem).CenteredOn(Anchors.Left, 60, -2).Keep(out Node badge),
            Field(text with { Wrap = false }, TextWidth, 28).Pinned(Anchors.TopLeft, TextLeft, 8).Out(out Label name),
            Field(text with { Size = 16, Color = Palette.Brown }, TextWidth, 42).Pinned(Anchors.TopLeft, TextLeft, 34)
                .Out(out Label goal),
            Group("In progress",
                Row(8, Prize("icons/coin", out Label coins).Keep(out Node coinPrize),
                        Prize("icons/boost-stun", out Label boosts).Out(out Image boost).Keep(out Node boostPrize))
                    .Pinned(Anchors.Left, TextLeft, 34),
                ProgressBar(152, out Image fill).Pinned(Anchors.Right, -14, 34).Keep(out Node bar)
                    .Holding(Field(Ink.Bright(16), 140, 26).Out(out Label progress)),
                PlateButton("green", "Map.Collect", () => item!.OnClick_Grab(), 152, 48,
                        Field(Ink.Bright(20), 132, 32).Reading("Map.Collect", upperCase: true))
                    .Pinned(Anchors.Right, -14, 34).Out(out Button grab)).Keep(out Node inProgress),
            Row(8, Picture("icons/check", 32), FittedField(text, 240, 32).Reading("Startscreen.Achieve.Got"))
                .Pinned(Anchors.Left, TextLeft, 34).Keep(out Node done),
            new Node("Burst").CenteredOn(Anchors.Left, 60, 0).With(sparks));

        item = new AchieveItem
        {
            mainImg = medal,
            Emblem = emblem,
            NameTxt = name,
            DesctiptionTxt = goal,
            boosterRewardObj = boostPrize,
            boosterReward_Img = boost,
            boosterReward_count = boosts,
            coinsRewardObj = coinPrize,
            coinsReward_count = coins,
            GrabBtn = grab,
            ProgressBarObj = bar,
            ProgressBarFill = fill,
            ProgressBarTxt = progress,
            achieveInProcessPanel = inProgress,
            achieveIsDonePanel = done,
        };
        // The clip turns the badge alone, not the row, and Rest then puts the badge back to its
        // plain pose.
        return row.With(item).Animated(new()
        {
            ["Rest"] = Clip.Still with { Apply = _ => badge.Pose = Pose.Rest },
            ["AchievItemAnimation"] = new Clip(0.7f) { Apply = Celebrate, Then = "Rest" },
        });

        void Celebrate(float t)
        {
            badge.Pose = Pose.Rest.Scaled(1 + 0.2f * Ease.Hump(t)).Turned(14 * Ease.Wobble(t, 3));
            // Later steps have t above 0, so the coins burst once per run, at the step where the
            // clip is applied with t exactly 0.
            if (t == 0)
                sparks.Emit(Bursts.Handful);
        }
    }

    /// <summary>
    /// The emblem is a child of the medal, so whatever scales or turns the medal carries both.
    /// </summary>
    static Node Medal(float size, out Image medal, out Image emblem) =>
        Picture("achievements/medal-none", size).Out(out medal)
            .Holding(Picture("achievements/GetAchievs", size).Out(out emblem));

    static Node Prize(string icon, out Label count) =>
        Row(2, Picture(icon, 32), FittedField(Ink.Dark(20), 60, 32).Out(out count));
}
