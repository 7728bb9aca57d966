/*
 * Covers the map in its three layouts: opening and starting levels, scrolling and its limits, the
 * marker of the current level, energy, and the ways to the shops and the station. Most tests go
 * through Open, which sets layout and progress, starts the map and lets it settle; those that need
 * a glide in motion, a changed setting or another first scene do these steps themselves. Results
 * are read partly from components in the scene and partly from static members such as
 * StartSequenceWindow.DisplayLevel, which show the level last chosen.
 */
namespace Vorlik.Tests;

public sealed class MapTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MapLayout.Curve)]
    [InlineData(MapLayout.Sprite)]
    [InlineData(MapLayout.Columns)]
    public void A_level_is_played_from_each_layout(MapLayout layout)
    {
        // Casino mode is switched on to show that it does not leak into the story: the level still
        // counts as 18 and still costs one energy, where a casino round costs none.
        game.WithMap(layout).AsPlayerAfter(17).Start(SceneNames.Map, () => GameSystem.CasinoMode = true);
        int energy = CharacterResources.GetEnergy();

        game.StartCurrentLevel();
        Assert.Equal((18, energy - 1), (LevelButton.LevelStructFunction(), CharacterResources.GetEnergy()));
        game.WinLevel();

        game.Click("map");
        game.SettleOnMap();
        game.Click("Startscreen.Start");
        Assert.Contains("LEVEL 19", game.Texts());
    }

    /// <summary>
    /// In the first case the buttons stand 500 / 5 = 100 apart before the short stretch and 490 / 5
    /// = 98 apart after it, so 510 + 98 = 608. In the second they are 125 apart throughout: two,
    /// two and four to a stretch.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 500, 510, 1000 }, new float[] { 0, 100, 200, 300, 400, 500, 608, 706, 804, 902 })]
    [InlineData(new float[] { 0, 250, 500, 1000 }, new float[] { 0, 125, 250, 375, 500, 625, 750, 875 })]
    public void Each_stretch_of_a_path_gets_its_share_of_the_buttons(float[] anchors, float[] expected)
    {
        // Each anchor is repeated as its own two control points, and the outer ends lose the one
        // they do not need. Four anchors so give 12 - 2 = 10 points, which is three cubic pieces
        // with shared ends.
        IEnumerable<float> points = anchors.SelectMany(x => new[] { x, x, x }).Skip(1).SkipLast(1);
        BezierPath path = new Node().Add(new BezierPath(points.Select(x => new Vector2(x, 0))));

        // The path is 1000 long, so a fraction times 1000 is the x of the button.
        Assert.Equal(expected, RoadSpacing.Fractions(path, expected.Length).Select(at => MathF.Round(at * 1000)));
    }

    [Fact]
    public void The_marker_names_the_place_of_the_current_level_also_after_an_old_one_was_played()
    {
        // With 45 levels won the current one is 46; moving the cursor to level 1 must not make the
        // marker name the place of level 1.
        game.AsPlayerAfter(45).Start(SceneNames.Map, () => Tasks.MoveCursorTo(1)).SettleOnMap();

        Assert.Equal(
            Localizator.GetTextValue("Location.Port").InCapitals(), game.The<HelpArrow_v2>().AttentionText.Text);
    }

    [Fact]
    public void Every_level_stands_in_its_district_and_only_those_near_the_screen_are_awake()
    {
        Open(100);
        Node city = game.The<ButtonsOnMapGenerator>().Node;
        // Hidden nodes are asked for too, since the buttons far from the screen are asleep and
        // would be missing from the count of 100.
        List<UITaskPanel> buttons = city.GetAll<UITaskPanel>(includeHidden: true);

        Assert.Equal(100, buttons.Count);
        // The strip is found by where the button stands and its picture must carry the button's
        // own index, so a button placed in a neighbouring district fails.
        Assert.All(buttons, button => Assert.Equal($"map/district-{button.ListIndex}",
            city.GetAll<Image>().First(strip => strip.Node.Bounds.Contains(button.Node.Position)).Sprite?.Name));
        Assert.InRange(buttons.Count(button => button.IsRunning), 5, 20);
    }

    [Theory]
    [InlineData(MapLayout.Curve, 0)]
    [InlineData(MapLayout.Curve, 99)]
    [InlineData(MapLayout.Sprite, 0)]
    [InlineData(MapLayout.Sprite, 99)]
    public void The_glide_to_a_level_at_an_end_of_the_road_stops_at_the_limit(MapLayout layout, int won)
    {
        Open(won, layout);

        // The glide belongs to HelpArrow_v2 in one layout and to AutoScroll in the other. At
        // either end of the road the level cannot reach the place the glide aims for, so the glide
        // has to stop at the limit; no glide at all passes as well.
        Assert.False((game.Run.Scenes.Find<HelpArrow_v2>()?.MoveScroll ?? game.Run.Scenes.Find<AutoScroll>()?.Scrolling)
            is { IsRunning: true });
        game.OpenLevel(won + 1);
        Assert.Equal(won + 1, StartSequenceWindow.DisplayLevel);
    }

    [Fact]
    public void A_drag_takes_over_from_the_glide_and_leaves_the_marker_at_the_edge()
    {
        game.Prefs.SetFlag(CasinoOpen.ShowWindowKey, true);
        game.AsPlayerAfter(50).Start(SceneNames.Map);
        HelpArrow_v2 marker = game.The<HelpArrow_v2>();

        // The map is not left to settle first: the drag must come while the glide to level 51 is
        // still running.
        game.Drag(new(30, 700), new(30, 150));
        game.Wait(2);

        Assert.True(marker.Target!.Position.Y < 0);
        // The level itself has been dragged out of view, so the marker waits at the edge, offset
        // inward, and a click on it still opens level 51.
        Assert.Equal(marker.Node.Parent!.Bounds.Min.Y + marker.offset, marker.Node.Position.Y, 0.5f);
        game.Click("pin");
        Assert.Equal((51, 5), (StartSequenceWindow.DisplayLevel, ContentController.Location));
    }

    [Fact]
    public void The_sprite_map_follows_the_finger_within_its_limits_but_not_under_a_window()
    {
        Open(1, MapLayout.Sprite);
        MapSwiper swiper = game.The<MapSwiper>();

        game.Drag(new(30, 200), new(30, 700));
        game.Wait(1);
        Assert.Equal(swiper.MinY - 50 * (1 + swiper.Elastic), swiper.Map.Position.Y, 0.01f);
        Assert.Equal(1, game.The<HelpArrow>().Node.Opacity, 0.01f);

        // This drag is 700 long against 500 the other way, so the limit and not the finger decides
        // where the map stops.
        game.Drag(new(30, 800), new(30, 100));
        game.Wait(1);
        Assert.Equal(swiper.MinY, swiper.Map.Position.Y, 0.01f);
        Assert.Equal(0, game.The<HelpArrow>().Node.Opacity, 0.01f);

        game.OpenLevel(1);
        // As long as the first drag, which did move the map; with the window open the position
        // must not change.
        game.Drag(new(10, 200), new(10, 700));
        Assert.Equal(swiper.MinY, swiper.Map.Position.Y, 0.01f);
    }

    [Fact]
    public void A_completed_level_that_lost_its_stars_gets_all_three_and_pays_no_more()
    {
        game.AsPlayerAfter(3).Prefs.DeleteKey("StarsOnLevel.2");
        game.Start(SceneNames.Map).SettleOnMap();
        game.OpenLevel(2);

        Assert.Equal(3, StartSequenceWindow.StarsCount);
        // The earnings are entered in full along with the stars, so playing the level again finds
        // nothing left to pay. Level 4 is not yet won and must get no entry.
        Assert.Equal((3, 10000), (game.Prefs.GetInt("StarsOnLevel.2"), game.Prefs.GetInt("MoneyEarnedOnLevel.2")));
        Assert.False(game.Prefs.HasKey("StarsOnLevel.4"));
    }

    [Fact]
    public void Without_energy_nothing_starts_until_a_video_has_brought_some()
    {
        Open(3);
        CharacterResources.SetEnergy(0);
        Assert.False(game.CanClick("Startscreen.Start"));

        game.OpenLevel(4);
        // The start window opens even without energy; the check comes only at its own start
        // button, which brings the offer of a video instead of the level.
        game.Click("Map.Start");
        Assert.True(game.Shows<EnergyWindow>());
        game.Click("NewWindows.Look");
        game.WatchVideo();

        game.Click("close");
        Assert.True(game.CanClick("Startscreen.Start"));
    }

    [Fact]
    public void Endless_energy_starts_no_level_when_the_cups_are_empty()
    {
        Open(3);
        ActionsForDailyReward.Action(2);
        CharacterResources.SetEnergy(0);
        Assert.False(game.CanClick("Startscreen.Start"));

        game.OpenLevel(4);
        game.Click("Map.Start");
        // With endless mode on, the empty cups neither start the level nor bring the energy window
        // of the test above; the player just stays on the map.
        Assert.Equal((SceneNames.Map, 0, false),
            (game.Scene, CharacterResources.GetEnergy(), game.Shows<EnergyWindow>()));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(15, 2)]
    public void The_start_window_gains_its_panels_with_the_story(int won, int panels)
    {
        Open(won);
        // The level opened is one already won, such as 4 after five wins, so the panels follow the
        // player's progress and not the level chosen.
        game.OpenLevel(won - 1);

        Assert.Equal(panels, game.The<StartSequenceWindow>().ActiveComponentsCount);
        Assert.Equal(panels > 0, game.Prefs.GetFlag("StartSequenceWindow.FirstTimeOpen.Skin"));
        Assert.Equal(panels > 1, game.Prefs.GetFlag("StartSequenceWindow.FirstTimeOpen.Partner"));
    }

    [Fact]
    public void Start_keeps_its_place_under_the_finger_as_the_window_gains_its_panels()
    {
        Vector2? aim = null;
        foreach (int won in new[] { 4, 5, 15 })
        {
            using HeadlessGame player = new HeadlessGame().AsPlayerAfter(won);
            player.Start(SceneNames.Map).SettleOnMap();
            player.OpenLevel(won - 1);
            // Measured once, for the player with four wins, and then tapped blindly for those with
            // 5 and 15. If a panel pushed the button away, the tap would miss and the wait for the
            // game scene would run out.
            aim ??= player.Controls().Single(control => control.Name == "Map.Start").Bounds.Center;

            player.Tap(aim.Value);
            player.WaitUntil(() => player.Scene == SceneNames.Game, 3);
        }
    }

    [Theory]
    [InlineData("outfit", SceneNames.SkinShop)]
    [InlineData("partner", SceneNames.PartnerShop)]
    public void A_shop_entered_from_the_start_window_leads_back_to_the_same_level(string card, string shop)
    {
        Open(19);
        game.OpenLevel(18);
        game.Click(card);
        Assert.Equal(shop, game.Scene);

        game.Press(Key.Back);
        game.StartCurrentLevel();
        // The current level would be 20 after 19 wins, so 18 shows that the choice made before the
        // shop was kept.
        Assert.Equal(18, LevelButton.LevelStructFunction());
    }

    [Theory]
    [InlineData("police building")]
    [InlineData("home")]
    public void The_map_is_reached_from_the_station_and_leads_back_to_it(string wayBack)
    {
        game.AsPlayerAfter(1).Start(SceneNames.Start).Click("Startscreen.Start");
        game.SettleOnMap();
        game.Click(wayBack);
        game.CloseAdvert();

        game.WaitUntil(() => game.Scene == SceneNames.Start, 3);
    }

    [Fact]
    public void The_headers_of_the_map_are_empty_once_it_has_gone()
    {
        Open(3);
        Assert.NotNull(UIHeader.GetHeaderStruct(0).Name);

        game.StartCurrentLevel();
        // The headers are read through a static call, so entries left behind by the map would
        // still be seen in the next scene.
        Assert.Equal(default, UIHeader.GetHeaderStruct(0));
    }

    [Fact]
    public void The_greeting_and_the_congratulation_come_once()
    {
        game.AsPlayerAfter(100).Start(SceneNames.Map).Wait(1);
        Assert.True(game.The<MapOpenSequence>().CongratWindow.IsOpen);
        Assert.True(game.The<UIHeader>().TutorFrame!.Active);

        // A kill gives the game no orderly end, so both must have been noted as seen by the time
        // they were shown.
        game.Kill();
        game.Start(SceneNames.Map).Wait(1);
        Assert.False(game.Shows<Window>());
        Assert.False(game.The<UIHeader>().TutorFrame!.Active);
    }

    /// <summary>
    /// Layout and progress have to be in place before Start, which builds the map from them.
    /// </summary>
    void Open(int won, MapLayout layout = MapLayout.Curve) =>
        game.WithMap(layout).AsPlayerAfter(won).Start(SceneNames.Map).SettleOnMap();
}
