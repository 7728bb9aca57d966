/*
 * Builds the bestiary dialog, with a grid of cards for enemies and one for friends, and the
 * description panel that lies over it. Build creates the tabs first, since each Page reports its
 * news through the mark of its tab, and creates BestiaryManager last, since it needs nearly every
 * node made before. Presses on the tabs and on the scene's button go to the manager, which
 * receives both pages and both looks of each tab. A press on a card goes to its own BestiaryItem.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The case files: a window of cards on two tabs, and a closer look at one of them.</summary>
static class BestiaryScreen
{
    const float PageWidth = 428, PageHeight = 520, Gap = 8;

    static readonly IReadOnlyList<ItemType> Enemies =
        [ItemType.E_Hotdog, ItemType.E_Donut, ItemType.E_BigMaks, ItemType.E_Antonio];

    /// <summary>
    /// Eight friends in three columns make rows of 3, 3 and 2. The order here is the order of the
    /// cards.
    /// </summary>
    static readonly IReadOnlyList<ItemType> Friends =
    [
        ItemType.Vorlik, ItemType.Antonio, ItemType.Mary, ItemType.Jeckich, ItemType.Elen, ItemType.Johnny,
        ItemType.Alex, ItemType.VorlikHulk,
    ];

    /// <summary>The part that belongs among a scene's windows.</summary>
    /// <param name="opener">Makes the scene's own button for it, which is given the unread mark.</param>
    public static Node Build(Func<Action, Node> opener, out Node button)
    {
        var window = new Window();
        // The tab handlers and Open capture this variable while it is still null and read it when
        // pressed, so it must be set before Build returns.
        BestiaryManager? manager = null;
        // Both pages lie in the same inset, one over the other, and the manager gets them as its
        // two windows to switch between.
        Node dialog = Dialog(window, "Bestiary.Reputation",
            CloseButton(window.CloseWindow),
            Column(0,
                Row(Gap,
                    Tab("Bestiary.Enemies", () => manager!.OnClick_OpenEnemyWindow(), out TabLooks enemyTab),
                    Tab("Bestiary.Friends", () => manager!.OnClick_OpenPartnersWindow(), out TabLooks friendTab)),
                Picture("kit/inset", PageWidth, PageHeight).Holding(
                    Page(BestiaryType.Enemies, Enemies, 2, enemyTab, out Bestiary enemies)
                        .Keep(out Node enemyPage),
                    Page(BestiaryType.Partners, Friends, 3, friendTab, out Bestiary friends)
                        .Keep(out Node friendPage))));

        // Declared apart from its content because the close and OK buttons inside it call its own
        // Hide.
        Node description = new Node("Description").Filling().Hidden();
        description.Holding(Shade(), Panel(Ribbon().Out(out Label name),
            CloseButton(description.Hide),
            new Node("Photo").Sized(256, 256).Holding(
                Picture("kit/inset", 256).Holding(Picture("kit/rays", 256)),
                Picture("portraits/Vorlik", 240).At(0, 4).Out(out Image photo)),
            Field(Ink.Dark(24), DialogInnerWidth, 32).Out(out Label foodType),
            FittedField(Ink.Dark(22), DialogInnerWidth, 140).Out(out Label story),
            Picture("kit/card", DialogInnerWidth, 112).Holding(
                Field(Ink.Dark(18) with { Color = Palette.Brown }, 380, 28)
                    .Reading("Bestiary.Ability", upperCase: true).At(0, -34),
                Field(Ink.Dark(20), 380, 64).At(0, 10).Out(out Label ability)),
            OkButton(description.Hide)).Springing());

        // Has to come before the manager, which takes the unread mark and looks up the Button
        // inside this node.
        button = opener(Open).Holding(AttentionMark().Keep(out Node unread));
        // The fields ending in BtnTxt_Passive receive the whole plate of an unselected tab, not a
        // text.
        manager = new BestiaryManager
        {
            IconAttention = unread,
            DescriptionWindow = description,
            DescriptionPhoto = photo,
            DescriptionName = name,
            FoodDescriptionTxt = story,
            FoodAbilityTxt = ability,
            FoodTypeTxt = foodType,
            FoodType_TextEnemyClr = Palette.DeepRed,
            FoodType_TextPartnerClr = Palette.DeepGreen,
            EnemyWindow = enemyPage,
            PartnersWindow = friendPage,
            EnemyBtn_Active = enemyTab.Active,
            EnemyBtnTxt_Passive = enemyTab.Passive,
            PartnersBtn_Active = friendTab.Active,
            PartnersBtnTxt_Passive = friendTab.Passive,
            BestiaryButton = button.GetInChildren<Button>(),
            HideButton = false,
        };
        return Group("Bestiary", dialog.Holding(description)).With(enemies, friends, manager);

        // It opens on the page that has news, if only one has.
        void Open()
        {
            // With news on both pages, on neither, or on the enemies' alone, the enemies' page is
            // chosen. The page is set before the window opens.
            if (friendTab.Mark.Active && !enemyTab.Mark.Active)
                manager!.OnClick_OpenPartnersWindow();
            else
                manager!.OnClick_OpenEnemyWindow();
            window.OpenWindow();
        }
    }

    static Node Tab(string key, Action press, out TabLooks looks)
    {
        // Both plates are made for every tab and share one caption, so switching a tab means
        // showing one plate and hiding the other.
        looks = new TabLooks(Backdrop("kit/tab-selected"), Backdrop("kit/tab"), AttentionMark());
        return Tappable(key, press, new Node("Tab").Sized(196, 56).Holding(
            looks.Active, looks.Passive, Field(Ink.Bright(22), 168, 36).Reading(key, true).At(0, 3), looks.Mark));
    }

    static Node Page(BestiaryType type, IReadOnlyList<ItemType> cast, int columns, TabLooks tab, out Bestiary page)
    {
        // Height is divided by the number of columns too, so a page fits only while it has no more
        // rows than columns. Two columns give 412 / 2 - 8 = 198 by 244; three give 137 - 8 = 129
        // by 160, the fraction being dropped before the gap is taken off.
        Vector2 size = Vector2.Truncate((new Vector2(PageWidth, PageHeight) - new Vector2(2 * Gap)) / columns)
            - new Vector2(Gap);
        Node grid = Column(Gap,
            cast.Chunk(columns).Select(row => Row(Gap, row.Select(item => Card(type, item, size)))));
        // Collects the cards from the finished grid, so the grid must be filled first.
        page = new Bestiary
        {
            _BestiaryType = type,
            BestiaryItems = grid.GetAll<BestiaryItem>(),
            AttentionGlobal = [tab.Mark],
        };
        return grid;
    }

    static Node Card(BestiaryType page, ItemType item, Vector2 size)
    {
        const float NameHeight = 40;
        BestiaryItem? card = null;
        // The portrait stands 4 above the name strip. Cards 198 wide get the name in size 24, and
        // cards 129 wide in 17.
        Node node = Tappable(item.ToString(), () => card!.OnClick_OpenDescription(),
            Picture("kit/card", size.X, size.Y).Holding(
                Picture("figures/locked", size.X * 0.6f).At(0, 8).Keep(out Node blank),
                Picture($"portraits/{item}", size.X - 16).Pinned(Anchors.Bottom, 0, -NameHeight - 4)
                    .Out(out Image photo),
                Field(Ink.Dark(size.X > 160 ? 24 : 17), size.X - 12, NameHeight).Reading($"Bestiary.Name.{item}")
                    .Pinned(Anchors.Bottom, 0, -6).Out(out Label name),
                AttentionMark().Keep(out Node mark)));
        blank.Opacity = 0.45f;
        // The closer look takes the sprite that the card's portrait was built with, so no second
        // picture is loaded.
        card = new BestiaryItem
        {
            _BestiaryType = page,
            _ItemType = item,
            Photo = photo,
            PhotoForDescription = photo.Sprite!,
            Btn = node.Get<Button>()!,
            Name = name,
            Attention = mark,
            Blank = blank,
        };
        return node.With(card);
    }

    /// <summary>
    /// The mark is shared: the tab holds it, the page's Bestiary is given it for news, and Open
    /// reads it to choose a page.
    /// </summary>
    sealed record TabLooks(Node Active, Node Passive, Node Mark);
}
