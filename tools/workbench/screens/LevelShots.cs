/*
 * Brings a game to the states a level can show, from the opening speech to the windows of loss and
 * win, one Shot for each picture. Many stages begin with Arrive, which stops at the story, or with
 * Playing, which also dismisses it; the losses outside the casino are played on the Pitfall grid.
 * Saved settings go into Prefs before the level starts, and only then come the clicks and swipes.
 */
using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Workbench;

/// <summary>The game scene's header, bar, story panels, lessons and windows.</summary>
static class LevelShots
{
    const string Pitfall = """
        =========
        =#..$..#=
        =H..O...=
        =.##..#.=
        =.?...#.=
        =.......X
        =##.$...=
        =...#..#=
        =##.....=
        =========
        """;

    /// <summary>
    /// The list is built anew at each read, but that only makes delegates: no game starts until a
    /// Shot's Stage is called with one.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("level-speech", game => Arrive(game, 2).Wait(1)),
        new("level-holes", game => Arrive(game, 5).Wait(1)),
        new("level-dialog", game => Arrive(game, 77).Wait(1)),
        new("level-informant", game => Arrive(game, 8).Wait(1)),
        new("level-evidence", game => Arrive(game, 15).Wait(1)),
        new("level-pigmax", game => Playing(game, 77).Wait(1)),
        new("level-swipe-lesson", game => Playing(game, 1).Wait(0.6f)),
        new("level-boost-speech", game => Arrive(game, 3).Wait(1)),
        new("level-boost-lesson", game => AfterSpeech(game, 3)),
        new("level-slide-lesson", game => AfterSpeech(game, 7)),
        new("level-boost-info", game => Playing(game, 18).Open<BoostInfoWindow>(w => w.OpenBoostInfoWindow(3))),
        new("level-hints", Hints),
        new("level-timer", game => game.AsPlayerAfter(20).StartCasino().Wait(1)),
        new("level-pause", game => Playing(game, 44).Click("pause")),
        new("level-buy-boost", game => Playing(game, 53).PressBoost(BoostTypes.TurnBack)),
        new("level-coin-offer", game => Playing(game, 61, coins: 0).PressBoost(BoostTypes.Hint)),
        new("level-hint-offer", game => Playing(game, 68).Click("Help")),
        new("level-no-energy", NoEnergy),
        new("level-first-loss", game => Lose(InPitfall(game), "R")),
        new("level-lose", game => Lose(Taught(game), "R").Wait(1)),
        new("level-lose-cause", game => Lose(Taught(game), "DR").Wait(5)),
        new("level-heros-offer", HerosOffer),
        new("level-win", game => Win(game).Wait(2.5f)),
        new("level-win-doubled", Doubled),
        new("level-casino-win", CasinoWin),
        new("level-casino-lose", CasinoLoss),
    ];

    /// <summary>
    /// The levels before this one count as played, so Arrive(game, 5) is a player after 4 levels
    /// who starts the fifth.
    /// </summary>
    static HeadlessGame Arrive(HeadlessGame game, int level, int coins = 1250) =>
        game.AsPlayerAfter(level - 1, coins).StartLevel(level);

    static HeadlessGame Playing(HeadlessGame game, int level, int coins = 1250) =>
        Arrive(game, level, coins).DismissStory();

    /// <summary>
    /// Fetches the window of type T from the game, hands it to the caller's action and lets a
    /// second pass. It returns nothing, so it can only end a chain.
    /// </summary>
    static void Open<T>(this HeadlessGame game, Action<T> open) where T : Window
    {
        open(game.The<T>());
        game.Wait(1);
    }

    static void AfterSpeech(HeadlessGame game, int level)
    {
        Arrive(game, level).Click("Go on");
        game.Wait(1);
    }

    static void Hints(HeadlessGame game)
    {
        game.Prefs.SetInt("Hint.Level.20", 6);
        game.Prefs.SetInt(BoostStock.KeyOf(BoostTypes.Hint), 2);
        game.Prefs.SetInt(BoostStock.KeyOf(BoostTypes.Strawberry), 1);
        game.Prefs.SetInt(PartnerShopManager.Partner_Current_SaveKey, (int)PartnerBoost.Partners.Cherry);
        // C# evaluates Playing before the argument, so the matrix is looked up once level 20 has
        // started. The slice needs at least two turns in the hint panel, and those two are swiped.
        Playing(game, 20).Swipe(LevelFile.WriteMoves(game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel[..2]));
    }

    static void NoEnergy(HeadlessGame game)
    {
        game.Prefs.SetInt(CharacterResources.EnergyKey, 0);
        Playing(game, 73).Click("pause");
        game.Click("PauseWindow.Restart");
    }

    /// <summary>
    /// Marks the lesson on turning back as done and stocks three of that boost, both before the
    /// level starts. The shot level-first-loss calls InPitfall directly and so goes without them.
    /// </summary>
    static HeadlessGame Taught(HeadlessGame game)
    {
        game.Prefs.SetFlag(TurnBackTutorial.isTutorial_SaveKey, true);
        game.Prefs.SetInt(BoostStock.KeyOf(BoostTypes.TurnBack), 3);
        return InPitfall(game);
    }

    /// <summary>
    /// The line put before the grid gives DRDR as the solution, while the losing shots swipe R or
    /// DR. The level is played under the number 17.
    /// </summary>
    static HeadlessGame InPitfall(HeadlessGame game) =>
        game.AsPlayerAfter(14, 420).StartLevel(LevelFile.Parse($"solution: DRDR\n{Pitfall}", "pitfall"), 17);

    static HeadlessGame Lose(HeadlessGame game, string moves)
    {
        game.Swipe(moves);
        game.Wait(1.5f);
        return game;
    }

    static void HerosOffer(HeadlessGame game)
    {
        Taught(game);
        // Counts the losses short of the limit by one and leaves the last to the swipe in Lose:
        // with a LosesLimit of 3, loss takes the values 1 and 2, so two are added.
        for (int loss = 1; loss < game.The<LosesCount>().LosesLimit; loss++)
            LosesCount.AddLosesCount();
        Lose(game, "R");
    }

    static HeadlessGame Win(HeadlessGame game)
    {
        game.Prefs.SetInt("SkinShopManager.Skin.Count", 10);
        game.Prefs.SetFlag("SkinShopManager.Skin.Active.1", true);
        Arrive(game, 7).WinLevel();
        return game;
    }

    static void Doubled(HeadlessGame game)
    {
        Win(game).Click("NewWindows.X2");
        game.WatchVideo();
        game.Wait(0.3f);
    }

    // The casino is lost when its time runs out.
    static void CasinoLoss(HeadlessGame game)
    {
        game.AsPlayerAfter(20).StartCasino().Swipe("L");
        // Passes the method itself, not its answer, so that WaitUntil can ask again as the
        // casino's time runs.
        game.WaitUntil(game.Shows<LoseWindow>, 70);
        game.Wait(1);
    }

    static void CasinoWin(HeadlessGame game)
    {
        game.AsPlayerAfter(20).StartCasino();
        GameSystem.AddMoneyInSession(9 * CharacterResources.CoinCost);
        game.The<GameSystem>().Test();
        game.Wait(3);
    }
}
