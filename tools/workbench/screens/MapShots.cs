/*
 * Stages pictures of the map after a chosen number of won levels, on the curve map and on the
 * Sprite and Columns layouts. Open does the common work: it fills the save, starts the map and
 * lets it settle, and the stages then click or drag on it. Settings that a picture needs go into
 * Prefs before Open, as the map starts inside it. At makes a shot for a level of the caller's
 * choice, which ScreensVerb uses for --map-at.
 */
namespace Vorlik.Workbench;

static class MapShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("map-first-visit", game => game.AsPlayerAfter(1).Start(SceneNames.Map).Wait(1.5f)),
        new("map-market", game => Open(game, 19)),
        new("map-club", game => Open(game, 62)),
        new("map-start-early", game => Open(game, 2).OpenLevel(3)),
        new("map-start-late", game =>
        {
            game.Prefs.SetInt("Partner_Current_SaveKey", 2);
            // Level 45 is among the 45 already won, whereas map-start-early opens level 3, the
            // first one not yet won.
            Open(game, 45).OpenLevel(45);
            game.Wait(0.5f);
        }),
        new("map-start-informant", game => StartWindow(game, 8)),
        new("map-start-pigmax", game => StartWindow(game, 77)),
        new("map-congratulation", game => Open(game, 100)),
        new("map-complete", game => Open(game, 100).Click("Settings.Ok")),
        new("map-casino-locked", game => Open(game, 4).Click("casino building")),
        new("map-police-attention", game =>
        {
            game.Prefs.SetFlag(PartnerShopBlockButton.OpenKey, true);
            Open(game, 1);
        }),
        new("map-casino-announced", game => game.AsPlayerAfter(5).Start(SceneNames.Map).Wait(1.5f)),
        new("map-casino-open", game => Open(game, 7).Click("casino")),
        new("map-casino-waiting", WaitForCasino),
        new("map-casino-offer", game =>
        {
            WaitForCasino(game);
            game.Click("Casino.Ads.Name");
        }),
        new("map-sprite", game => Open(game.WithMap(MapLayout.Sprite), 4)),
        new("map-sprite-away", game =>
        {
            Open(game.WithMap(MapLayout.Sprite), 47).Drag(new(30, 800), new(30, 300));
            game.Wait(1);
        }),
        new("map-columns", game => Columns(game, 5)),
        new("map-columns-closed-level", game => Columns(game, 5).OpenLevel(7)),
        new("map-columns-locked", game => Columns(game, 8)),
        new("map-columns-offer", game => Columns(game, 8).Click("Location.Open")),
    ];

    /// <summary>The curve map with its marker at a level, the ones before it won.</summary>
    public static Shot At(int level) => new($"map-at-{level:000}", game => Open(game, level - 1));

    static HeadlessGame Open(HeadlessGame game, int levelsWon)
    {
        game.AsPlayerAfter(levelsWon, coins: 160 * levelsWon);
        // Gives stars to every third level from the second on: level 2 gets 1, level 5 gets 2,
        // level 8 gets 1 again. With fewer than two levels won, nothing is written.
        for (int level = 2; level <= levelsWon; level += 3)
            game.Prefs.SetInt($"StarsOnLevel.{level}", 1 + level % 2);
        // The shots map-first-visit and map-casino-announced start the map without Open, and so
        // without setting these two flags.
        game.Prefs.SetFlag(UIHeader.EnterKey, true);
        game.Prefs.SetFlag(CasinoOpen.ShowWindowKey, true);
        game.Start(SceneNames.Map).SettleOnMap();
        return game;
    }

    // The panels of the hero's outfit and partner spring in at the first opening.
    static void StartWindow(HeadlessGame game, int level)
    {
        Open(game, level - 1).OpenLevel(level);
        game.Wait(1);
    }

    static HeadlessGame Columns(HeadlessGame game, int levelsWon) => Open(game.WithMap(MapLayout.Columns), levelsWon);

    static void WaitForCasino(HeadlessGame game)
    {
        game.Prefs.SetFloat(Casino.LastTimeInSeconds, 640);
        Open(game, 7).Click("casino");
    }
}
