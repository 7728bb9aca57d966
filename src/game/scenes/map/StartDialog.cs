/*
 * Builds the modal window that stands between choosing a level and starting it. Build first
 * creates the nodes and keeps the labels and images that change, then hands them to a
 * StartSequenceWindow, and last lays the nodes out in a panel. That order matters, because the
 * start and close buttons take the window's methods as handlers. The outfit and partner cards come
 * from Card.For, which returns the tappable node together with the parts the window has to fill
 * in. The window is also stored in map.StartWindow, through which the map reaches it.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The window between a level's button and the level.</summary>
static class StartDialog
{
    const float BareHeight = 476;
    const float CardHeight = 104;
    const float CardRoom = CardHeight + 16;
    /// <summary>
    /// A card takes 104 + 16 = 120, so the panel measures 476, 596 or 716 with none, one or both of
    /// them.
    /// </summary>
    const float TallestHeight = BareHeight + 2 * CardRoom;

    public static Node Build(MapManager map)
    {
        Node ribbon = Ribbon().Out(out Label level);
        Node stars = Row(4, Picture("icons/star", 56), Picture("icons/star", 72).At(0, -4), Picture("icons/star", 56));
        Node place = Picture("kit/inset", DialogInnerWidth, 168).Holding(
            Picture("places/Street", 216, 144).Pinned(Anchors.Left, 12).Out(out Image picture),
            Field(Ink.Dark(26), 168, 40).Pinned(Anchors.TopRight, -8, 12).Out(out Label name),
            new Node("Objective").Sized(168, 56).Pinned(Anchors.Right, -8, -4)
                .Holding(new Node().With(new Image { NativeScale = 0.58f }).Out(out Image objectiveIcon)),
            Field(Ink.Dark(18) with { Balance = true }, 168, 48).Pinned(Anchors.BottomRight, -8, -10)
                .Out(out Label objective));
        // The figure's path is worked out once, while the window is built. Showing a skin chosen
        // later takes the SkinIcon reference handed over below.
        Card skin = Card.For("outfit", $"figures/hero-{SkinShopManager.GetActiveSkinIndex()}", map.SkinShopScene);
        Card partner =
            Card.For("partner", $"figures/partner-{(int)PartnerShopManager.Chosen}", map.PartnerShopSceneFromWindow);

        // KeysList follows the order of PartnerProfiles, so its index is the partner's number, and
        // a partner without a boost gets the key "NoBoost.Description". TasksImages follows the
        // ascending values of TaskType. Distinct relies on LocationInfo's equality to merge
        // districts that share a location.
        var window = new StartSequenceWindow
        {
            Level = level,
            Name = name,
            Icon = picture,
            Stars = stars.GetAll<Image>(),
            StarOn = Art.Get("icons/star"),
            StarOff = Art.Get("icons/star-empty"),
            TaskText = objective,
            TaskIcon = objectiveIcon,
            TasksImages =
                [.. Enum.GetValues<ExtraTasksCounters.TaskType>().Select(type => Art.Get($"icons/task-{type}"))],
            LocationsInfo = [.. Districts.Story.Select(district => InfoOf(district.Location)).Distinct()],
            SkinPanel = skin.Node,
            SkinIcon = skin.Icon,
            SkinName = skin.Name,
            SkinDescription = skin.Description,
            SkinAnimator = skin.Node.Get<Animator>(),
            PartnerPanel = partner.Node,
            PartnerIcon = partner.Icon,
            PartnerName = partner.Name,
            PartnerDescription = partner.Description,
            PartnerAnimator = partner.Node.Get<Animator>(),
            KeysList =
            [
                .. ShopTables.PartnerProfiles.Select(profile => new StartSequenceWindow.StringsPartnerKeys(
                    profile.NameKey, profile.Boost?.DescriptionKey ?? "NoBoost.Description")),
            ],
            AnchoredPointsForBackground = [BareHeight, BareHeight + CardRoom, TallestHeight],
        };
        map.StartWindow = window;
        window.Background = Panel(ribbon,
            stars,
            place,
            skin.Node,
            partner.Node,
            GoButton("Map.Start", window.StartGame, 264, "icons/energy").Sized(264, 76),
            CloseButton(window.CloseWindow)).Out(out LinearLayout layout);
        layout.KeepsHeight = true;

        // The panel grows upward from a fixed bottom edge, so START stays where a player has learnt to tap it.
        window.Background.Pivot = Anchors.Bottom;
        // Y grows downward and the position now means the bottom edge, so adding 716 / 2 = 358
        // centres the tallest panel where the panel stood before. A panel of 476 keeps that bottom
        // edge and starts 240 lower.
        window.Background.At(0, window.Background.LocalPosition.Y + TallestHeight / 2);
        return Modal(window, window.Background);
    }

    /// <summary>
    /// The text key comes from the location's number but the picture from its name, so renaming an
    /// enum member calls for renaming its file under places/ too.
    /// </summary>
    static StartSequenceWindow.LocationInfo InfoOf(MapManager.LocationsLink location) =>
        new(location, UISkinBonus.KeyAdapter((int)location), Art.Get($"places/{location}"));

    /// <summary>Who or what the hero takes along. A tap leads to the shop where that is changed.</summary>
    sealed record Card(Node Node, Image Icon, Label Name, Label Description)
    {
        /// <summary>
        /// The whole face is one button. Build later fetches the card's Animator with Get, which
        /// relies on Animated being applied here.
        /// </summary>
        public static Card For(string name, string figure, Action visitShop)
        {
            Node face = Picture("kit/card", DialogInnerWidth, CardHeight).Holding(
                Picture(figure, 72).Pinned(Anchors.Left, 16, 4).Out(out Image icon),
                Field(Ink.Dark(22) with { Align = TextAlign.Start }, 252, 30).Pinned(Anchors.TopLeft, 100, 8)
                    .Out(out Label title),
                Field(Ink.Dark(16) with { Align = TextAlign.Start, Color = Palette.Brown }, 252, 56)
                    .Pinned(Anchors.TopLeft, 100, 36).Out(out Label description),
                Picture("kit/round-blue", 44).Pinned(Anchors.Right, -12, -2)
                    .Holding(Picture("icons/next", 26).At(0, -2)));
            // Appear waits before it springs: 2 * t - 1 is held at 0 for the first half, 0.35 s,
            // then reaches 0.5 at t = 0.75 and 1 at the end.
            Node card = Tappable(name, visitShop, face).Animated(new()
            {
                ["Rest"] = Clip.Still,
                ["Appear"] = new Clip(0.7f, t => Motion.SpringIn(MathF.Max(0, 2 * t - 1))),
            });
            return new Card(card, icon, title, description);
        }
    }
}
