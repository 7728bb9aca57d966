/*
 * Drives the map in its Columns layout through a headless game: buying locations, stepping through
 * a column and dragging the carousel between pages. The shared game has only its layout set, so
 * each test must choose the player's progress before it starts the map.
 */
namespace Vorlik.Tests;

public sealed class ColumnsTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().WithMap(MapLayout.Columns);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_location_is_bought_only_with_enough_coins_and_survives_a_kill()
    {
        game.AsPlayerAfter(8, coins: 600).Start(SceneNames.Map).SettleOnMap();
        game.Click("Startscreen.Start");
        Assert.False(game.Shows<Window>());

        game.Click("Location.Open");
        Assert.Contains("OPEN LOCATION FOR 300 COINS?", game.Texts());
        game.Click("Yes");
        TurnTo("Ambar");
        game.Click("Location.Open");
        game.Click("Yes");
        // The first purchase takes 300 of the 600 coins; the second is refused, so the other 300
        // remain.
        Assert.Equal(300, CharacterResources.GetMoney());

        game.Kill();
        game.Start(SceneNames.Map).SettleOnMap();
        Assert.Equal([true, true, false], game.The<OpenLocations>().LocationsCaseList.Take(3).Select(l => l.isOpened));
        game.StartCurrentLevel();
        Assert.Equal(9, LevelButton.LevelStructFunction());
    }

    [Fact]
    public void A_column_opens_on_the_current_level_steps_by_panels_and_keeps_later_levels_shut()
    {
        game.AsPlayerAfter(1).Start(SceneNames.Map).SettleOnMap();
        ContentMover street = game.The<ContentMover>();
        Assert.Equal(street.PanelsPoints[1], street.Scrolled);

        // From panel 1 the steps lead to 0, stay at 0 because the column ends there, then go to 1
        // and 2.
        foreach (string step in (string[])["up", "up", "down", "down"])
            game.Click(step);
        Assert.Equal(street.PanelsPoints[2], street.Scrolled);

        game.OpenLevel(3);
        Assert.True(game.The<MapManager>().LevelClosedWindow!.IsOpen);
        Assert.False(game.Shows<StartSequenceWindow>());
    }

    [Fact]
    public void A_dragged_carousel_settles_on_a_page()
    {
        game.AsPlayerAfter(1).Start(SceneNames.Map).SettleOnMap();

        game.Drag(new(480, 210), new(130, 210), ticks: 50);
        game.Wait(3);

        // One page is as wide as the screen, so the content rests exactly one width to the left,
        // wherever the finger let go.
        Assert.Equal(-Screen.Width, game.The<ScrollView>().Content.LocalPosition.X, 0.01f);
    }

    void TurnTo(string location)
    {
        game.Click($"Tab {location}");
        game.SettleOnMap();
    }
}
