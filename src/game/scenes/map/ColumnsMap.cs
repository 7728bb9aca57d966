/*
 * Builds the map layout that shows one location at a time in a sideways carousel. A page's index,
 * its LocationsLink value, its entry in Prices, its place in the lock list and its mover's place
 * in the generator are all the same number, so these orders must stay in step. Build creates the
 * lock keeper and the buying window, lets Page register every location with them, then wires the
 * movers to a controller and a generator. The rows stay empty until Opening starts, fills them and
 * shows the columns. Swipes, tabs and the play button all turn pages afterwards.
 */
using static Vorlik.Game.Meta.MapManager;
using static Vorlik.Game.Scenes.MapWindows;

namespace Vorlik.Game.Scenes;

/// <summary>A page for each location, with its levels in a column, over a row of tabs.</summary>
static class ColumnsMap
{
    /// <summary>
    /// Sets the height of the inset only: 5 rows of 88 plus 16 make it 456 high. Further rows are
    /// reached by the movers.
    /// </summary>
    const int RowsShown = 5;

    /// <summary>Each is well within what the levels before it pay.</summary>
    static readonly IReadOnlyList<int> Prices = [0, 300, 600, 800, 1000, 1200, 1500];

    public static MapView Build()
    {
        // The lock keeper and the window refer to each other, so one link is set after both exist.
        // Both must be ready before the pages, which hand them to their buttons.
        var locks = new OpenLocations();
        Node question = Paragraph().Out(out Label price);
        var offer = new BuyLocationWindow { OpenLocations = locks, CostText = price };
        locks.BuyWindow = offer;

        // Page n lies n screens from the left. The sequence is lazy and Page adds to the lock list
        // as it runs, so it has to be run through once and in order.
        Node pages = new Node("Pages").Sized(Prices.Count * Screen.Width, Screen.Height).Holding(Prices.Select(
            (_, page) => Page((LocationsLink)page, locks, offer).Pinned(Anchors.Left, page * Screen.Width)));
        Node view = Scroller(pages).Filling().Out(out ScrollView carousel);
        (carousel.Horizontal, carousel.Vertical) = (true, false);
        // Seven pages lie six steps apart, so a step is 1/6 and page 6 comes out at 1. Prices
        // therefore needs at least two entries.
        var director = new SwipeDirector { Content = carousel, shiftStep = 1f / (Prices.Count - 1) };
        carousel.Grabbed += director.Stop;
        carousel.Released += () => SettleOnPage(carousel, director);

        // Found in the order of the pages, which makes a location's number the index of its
        // content in the generator.
        List<ContentMover> movers = pages.GetAll<ContentMover>();
        var controller = new ContentController { ContentMoversList = movers, DirectorSwiper = director };
        var generator = new UITasksPanelsGenerator
        {
            CasesContents = [.. movers.Select(mover => new UITasksPanelsGenerator.ContentStruct(mover.Content))],
            TaskPanelPrefab = LevelButtons.InColumn,
            Controller = controller,
        };
        controller.TaskPanelGenerator = generator;

        // Hidden until the rows are filled. Opening sits on the root, outside the hidden group,
        // and shows the group when it is done.
        Node columns = Group("Columns", view, Tabs(director)).Hidden()
            .With(locks, new OnEnableStartWindow { OpenLocations = locks }, director, controller, generator);
        Node root = Canvas.FullScreen("Columns map", Order.Interface).With(new Opening(generator)).Holding(columns);
        return new MapView(root, Play)
        {
            Windows =
            [
                Dialog(offer, "Location.Header", Picture("icons/lock", 96), question,
                    Row(QuietButton("No", offer.No), GoButton("Yes", offer.Yes))),
            ],
        };

        // A locked location is only turned to: its page says what it costs.
        void Play()
        {
            // The highest panel not above the current level: for level 12, panel 12, or the
            // nearest earlier one if 12 has none. It needs panels that Opening has made; with none
            // to choose from, MaxBy gives null and the next line throws.
            UITaskPanel next = generator.TaskPanels.Where(panel => panel.Level <= Tasks.GetCurrentLevel())
                .MaxBy(panel => panel.Level)!;
            controller.SetOpenTask(next.NumberInColumn, (int)next.Location);
            if (locks.LocationsCaseList[(int)next.Location].isOpened)
                next.StartLevel();
        }
    }

    /// <summary>
    /// Besides building the page, this registers its location with the locks. The location's number
    /// must be a valid index into Prices.
    /// </summary>
    static Node Page(LocationsLink location, OpenLocations locks, BuyLocationWindow offer)
    {
        Node rows = new Node("Rows").Sized(380, 0).Pinned(Anchors.Top);
        // The blank node, one row high, is held by the mover alone and is not placed on the page.
        var mover = new ContentMover { Content = rows, TaskPanel = new Node().Sized(0, LevelButtons.RowHeight) };
        Node column = Group("Levels",
            new Node("Window").Filling(0, 8).With(new ClipArea(), new HitArea()).Holding(rows).At(-26, 0),
            Column(Step("up", mover.Up, -90), Step("down", mover.Down, 90)).Pinned(Anchors.Right, -6));
        Node locked = Column(
            Picture("icons/lock", 112),
            Field(Ink.Dark(28), 380, 40).Reading("Location.Closed", upperCase: true),
            Row(8, Picture("icons/coin", 48), FittedField(Ink.Bright(40), 200, 56).Out(out Label cost)),
            GoButton("Location.Open", () => offer.OpenBuyLocationWindow((int)location), 240).Out(out Button buy));
        locks.LocationsCaseList.Add(new(locked, column, buy, cost, Prices[(int)location]));

        // The mover goes on the inset that holds both the levels and the locked notice. Build
        // searches the tree for movers, so a page must carry exactly one or the later indices
        // shift.
        return new Node(location.ToString()) { Size = Screen.Size }.Holding(
            Scenery(location),
            Shade(),
            Picture("kit/panel", 492, 624).At(0, -40).Holding(
                Ribbon(UISkinBonus.KeyAdapter((int)location)).CenteredOn(Anchors.Top, 0, 4),
                Photo(location, 114).Pinned(Anchors.TopLeft, 24, 42),
                Field(Ink.Dark(22), 288, 88).Reading(DescriptionOf(location)).Pinned(Anchors.TopRight, -28, 44),
                Picture("kit/inset", 448, RowsShown * LevelButtons.RowHeight + 16).Pinned(Anchors.Bottom, 0, -28)
                    .With(mover).Holding(column, locked)));
    }

    // The city around the middle of the location's first district.
    static Node Scenery(LocationsLink location)
    {
        var (group, district) = Districts.Story.Index().First(entry => entry.Item.Location == location);
        // The stop halfway through the district: with 10 levels before it and 7 of its own, stop
        // 10 + 3 = 13. Rounding keeps the scenery on whole pixels.
        float middle = MathF.Round(City.Stops[Tasks.LevelsBefore(group) + district.Levels / 2].Y);
        return Group("Scenery", City.Ground(middle - Screen.Height / 2, middle + Screen.Height / 2,
            point => point - new Vector2(Screen.Width / 2, middle)));
    }

    /// <summary>
    /// Turns a key such as "Location.X" into "Location.Description.X". The museum's key does not
    /// follow that pattern and is spelled out.
    /// </summary>
    static string DescriptionOf(LocationsLink location) => location == LocationsLink.Museum
        ? "Museum.Description"
        : UISkinBonus.KeyAdapter((int)location).Replace("Location.", "Location.Description.");

    /// <summary>
    /// Both buttons use the "next" picture, so each needs its own name and a quarter turn. Only the
    /// last image is turned, which relies on RoundButton adding its icon last.
    /// </summary>
    static Node Step(string name, Action move, float turn)
    {
        Node button = RoundButton("next", move, 48).Named(name);
        button.GetAll<Image>()[^1].Node.Turned(turn);
        return button;
    }

    static Node Tabs(SwipeDirector director) => Row(4, Prices.Select((_, page) =>
            Tappable($"Tab {(LocationsLink)page}", () => director.OnClick_MoveWithButton(page),
                Photo((LocationsLink)page, 54))))
        .At(0, 304);

    // A flick counts for a quarter of a second's travel.
    static void SettleOnPage(ScrollView carousel, SwipeDirector director)
    {
        // With the content at -1.2 screens and moving at -2 screens a second, this gives 1.2 + 0.5
        // = 1.7, which rounds to page 2.
        float shown = -(carousel.Content.LocalPosition.X + carousel.Velocity.X / 4) / Screen.Width;
        // Cleared only after it has been read; left in place, the carousel's own momentum would
        // work against the director.
        carousel.Velocity = Vector2.Zero;
        director.ChangeShiftTargetValue((int)MathF.Round(shown));
    }

    /// <summary>Fills and shows the columns once the rest of the map knows how the story stands.</summary>
    sealed class Opening(UITasksPanelsGenerator generator) : Component
    {
        protected override void OnStart()
        {
            // Must come first, since the loop below goes through the panels it makes.
            generator.InstantiatePanels();
            foreach (UITaskPanel panel in generator.TaskPanels)
            {
                var objective = LevelTaskDefinition.DefineTaskForLevel(panel.Level);
                // The objective's name is part of the file name, so a new objective needs a
                // picture named after it, as FindExitAndCoins has "icons/task-FindExitAndCoins".
                panel.SetIcon(Art.Get($"icons/task-{objective}"));
                panel.SetDescription(Localizator.GetTextValue(ExtraTasksCounters.KeyOf(objective)));
                panel.SetState();
            }

            generator.Node.Show();
        }
    }
}
