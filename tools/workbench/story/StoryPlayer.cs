/*
 * Plays the whole story in one headless game and throws at the first thing that is not as
 * expected. PlayToTheEnd gives consent, reads the comic and then wins level after level, leaving
 * each by the next button, the map or a restart. All three ways must end with the next level on
 * its way, because Win waits for the game scene and checks the level's number. Energy is found by
 * videos and breaks, whose counters also decide which comes next.
 */
namespace Vorlik.Workbench;

/// <summary>A player who knows every solution, and otherwise has only the pointer and some patience.</summary>
sealed class StoryPlayer(HeadlessGame game, TextWriter progress)
{
    const string Consent = "PrivacyPolicy.Apply";
    const int RestartEvery = 9;
    const int MapEvery = 4;

    static readonly TimeSpan CoffeeBreak = TimeSpan.FromMinutes(30);

    int restarts, videos, breaks;

    /// <exception cref="InvalidOperationException">The game has not gone as it should.</exception>
    public void PlayToTheEnd()
    {
        game.Start().WaitUntil(() => game.CanClick(Consent));
        game.Click(Consent);
        game.WaitUntil(game.Shows<ComicsControl>);
        game.ReadComic();

        int last = Tasks.GetLevelsCount();
        for (int level = 1; level <= last; level++)
        {
            Win(level);
            // The order of the cases matters: level 36 divides by both 9 and 4, and is left by a
            // restart.
            if (level == last)
                game.Click("CongratWindow.Next");
            else if (level % RestartEvery == 0)
                Restart();
            else if (level % MapEvery == 0)
                GoByTheMap();
            else
                GoOn();
        }

        game.WaitUntil(() => game.Scene == SceneNames.Map);
        game.Wait(2);
        Expect(game.Texts().Contains(Localizator.GetTextValue("StoryEnd.Ending")), "the congratulation on the map");
        progress.WriteLine($"The story is told: {last} levels, {restarts} restarts, {videos} videos, "
            + $"{breaks} waits for energy, {CharacterResources.GetMoney()} coins.");
    }

    static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException($"Expected {what}.");
    }

    void Win(int level)
    {
        game.WaitUntil(() => game.Scene == SceneNames.Game);
        Expect(GameSystem.LevelStructFunction() == level, $"level {level}, not {GameSystem.LevelStructFunction()}");
        if (PartnerOpenManager.instance is { IsRunning: true })
            game.FinishPartnerLesson();
        game.WinLevel();
        game.Wait(1.5f);

        int stars = game.Prefs.GetInt(StarsManager.StarsSaveKey + level);
        Expect(game.Shows<CompleteWindow>() && stars == StarsManager.MostStars, $"three stars on level {level}");
        progress.WriteLine($"level {level}: {stars} stars, {game.The<CompleteWindow>().MoneyDifferenceForAdd} coins");
    }

    void GoOn()
    {
        CompleteWindow window = game.The<CompleteWindow>();
        for (int tries = 0; window.Exists; tries++)
        {
            // Three clicks are allowed, because the energy window can come between; a window still
            // there after the third is a failure.
            Expect(tries < 3, "the next level");
            game.Click("CongratWindow.Next");
            game.ReadComic();
            FindEnergy();
        }
    }

    void GoByTheMap()
    {
        game.Click("map");
        StartFromTheMap();
    }

    // Every other time with no quit step at all, while the reward is still unpaid.
    void Restart()
    {
        // Added up while the window still exists: the reward shown there must be in the balance
        // after the restart, however the game ended.
        int owed = CharacterResources.GetMoney() + game.The<CompleteWindow>().MoneyDifferenceForAdd;
        // The first restart kills the game, the second quits it, and so on in turn.
        if (++restarts % 2 == 0)
            game.Quit();
        else
            game.Kill();

        game.Start().WaitUntil(() => game.Scene == SceneNames.Start);
        Expect(CharacterResources.GetMoney() == owed, $"{owed} coins after a restart");
        game.Wait(1);
        // Closes whatever covers the start button, one window at a time, until it can be clicked.
        while (!game.CanClick("Startscreen.Start"))
            game.Click(game.CanClick("Later") ? "Later" : "close");
        game.Click("Startscreen.Start");
        StartFromTheMap();
    }

    void StartFromTheMap()
    {
        game.SettleOnMap();
        // The map may have opened the level's window by itself, and then the level needs no click.
        if (!game.Shows<StartSequenceWindow>())
            game.OpenLevel(Tasks.GetCurrentLevel());
        // The start needs energy, so an empty balance is waited out first.
        if (CharacterResources.GetEnergy() == 0)
            TakeABreak();
        game.Click("Map.Start");
    }

    void FindEnergy()
    {
        if (!game.Shows<EnergyWindow>())
            return;

        // With both counters at 0 a video is watched; at 1 and 0 a break is taken, which makes
        // them equal again. Breaks taken on the map count too.
        if (videos <= breaks)
        {
            game.Click("NewWindows.Look");
            game.WatchVideo();
            videos++;
        }
        else
        {
            game.Click("No");
            TakeABreak();
        }
    }

    void TakeABreak()
    {
        game.StayAway(CoffeeBreak);
        breaks++;
    }
}
