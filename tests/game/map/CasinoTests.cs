/*
 * Plays the casino through a headless game: when it unlocks, how a round is entered and left, and
 * how the wait between rounds runs on through pauses, closings and kills. The shared game belongs
 * to a player with five levels won, and Play takes it from the map into a round. The tests of the
 * wait alone skip the round and hand LaunchTimerCloseCasino to Start instead, then move the game's
 * clock. Their results are read from the static members of Casino, which are meaningful only once
 * the map has started again.
 */
using SkiaSharp;

namespace Vorlik.Tests;

public sealed class CasinoTests : IDisposable
{
    /// <summary>
    /// Five won levels are the least that open the casino; the test of the locked building makes
    /// its own player with four. xUnit builds the class anew for each case, so no case inherits
    /// this game.
    /// </summary>
    readonly HeadlessGame game = new HeadlessGame().AsPlayerAfter(5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_is_locked_before_level_six()
    {
        using HeadlessGame early = new HeadlessGame().AsPlayerAfter(4).Start(SceneNames.Map);
        early.SettleOnMap();

        Assert.False(early.CanClick("casino"));
        early.Click("casino building");
        Assert.Contains("Will be open after completing level 5.", early.Texts());
    }

    [Fact]
    public void Its_ready_line_reads_clearly_on_the_cream_of_its_window()
    {
        game.Start(SceneNames.Map).SettleOnMap();
        game.Click("casino");

        Label ready = game.Run.Scenes.FindAll<Label>().Single(label => label.IsRunning && label.Text == "Ready to play!");
        // White on black gives 1.05 / 0.05 = 21, the highest ratio there is, so only the lower
        // bound can fail.
        Assert.InRange(Contrast(ready.Color, Palette.Cream), 4.5, 21);

        // The ratio of the lighter colour's luminance to the darker's, each with a little of the room's light.
        static double Contrast(SKColor one, SKColor other)
        {
            double[] lights = [Luminance(one), Luminance(other)];
            return (lights.Max() + 0.05) / (lights.Min() + 0.05);
        }

        // The three weights add up to 1, so white has luminance 1 and black 0. They hold for
        // linear light only, which is why each channel goes through Linear first.
        static double Luminance(SKColor color) =>
            (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));

        // Undoes the sRGB curve, which is a straight line near black: bytes up to 10 (10 / 255 =
        // 0.0392) are divided, and from 11 on the power applies.
        static double Linear(byte channel) => channel / 255.0 is var value && value <= 0.03928
            ? value / 12.92
            : Math.Pow((value + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void It_is_played_for_nothing_cools_down_and_is_hurried_by_a_video()
    {
        Play();
        Assert.True(GameSystem.CasinoMode);
        Assert.Equal(CharacterResources.MaxEnergy, CharacterResources.GetEnergy());

        // The kill comes in mid-round and the wait is running all the same, so it does not depend
        // on the round being finished.
        game.Kill();
        game.Clock.Advance(TimeSpan.FromSeconds(1700));
        game.Start(SceneNames.Map).SettleOnMap();
        game.Click("casino");
        // The 98 seconds shown and the 1700 spent away make 1798; the rest of the wait went by
        // while the game itself ran.
        Assert.Contains("01:38", game.Texts());
        Assert.False(game.CanClick("Casino.Play"));

        game.Click("Casino.Ads.Name");
        game.Click("NewWindows.Look");
        game.WatchVideo();
        game.Click("Casino.Play");
        Assert.Equal(SceneNames.Game, game.Scene);
    }

    [Fact]
    public void A_game_that_ends_offers_no_second_try_and_leaves_the_story_alone()
    {
        Play();
        Assert.Equal(["pause"], game.Controls().Where(c => c.Get<Button>() is not null).Select(c => c.Name));
        game.Swipe("L");
        // After a single swipe the round is left to run out by itself, until its closing window
        // shows.
        game.WaitUntil(() => game.Shows<Window>(), 120);
        game.Wait(2);

        Assert.Equal(["home", "map"], game.Controls().Select(control => control.Name));
        game.Click("map");
        Assert.False(Casino.isOpened);
        game.StartCurrentLevel();
        // The player has won five levels, so the story must go on with level 6, and as an ordinary
        // level although a casino round came just before.
        Assert.Equal((false, 6), (GameSystem.CasinoMode, LevelButton.LevelStructFunction()));
    }

    /// <summary>
    /// The time away is added in full, even past the end of the wait: 3600 stays 3600. A clock set
    /// back by 400 days adds nothing and takes nothing off, so the wait stands at 0 and the casino
    /// stays shut.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1799, 1799, false)]
    [InlineData(3600, 3600, true)]
    [InlineData(-86400 * 400, 0, false)]
    public void The_wait_survives_a_kill_and_counts_the_time_away(int away, int waited, bool isOpen)
    {
        game.Start(SceneNames.Map, Casino.LaunchTimerCloseCasino).Kill();
        game.Clock.Advance(TimeSpan.FromSeconds(away));
        game.Start(SceneNames.Map);

        Assert.Equal((waited, isOpen), (Casino.instance!._Time, Casino.isOpened));
    }

    [Fact]
    public void A_pause_counts_once_and_an_unreadable_date_ends_the_wait()
    {
        game.Start(SceneNames.Map, Casino.LaunchTimerCloseCasino).Wait(10);
        game.StayAway(TimeSpan.FromSeconds(100));
        // 10 seconds played and 100 away make 110; counting the absence both at the pause and at
        // the return would give more.
        Assert.Equal(110, Casino.instance!._Time);

        game.Quit();
        // Written between Quit and Start, while no game is running that could store a date of its
        // own over it.
        game.Prefs.SetString(Casino.TimeKey, "yesterday");
        game.Start(SceneNames.Map);
        Assert.True(Casino.isOpened);
    }

    [Fact]
    public void The_time_put_aside_counts_when_the_game_is_closed_without_coming_back()
    {
        game.Start(SceneNames.Map, Casino.LaunchTimerCloseCasino).Tick();
        ActionsForDailyReward.Action(2);
        // The game is paused and then quit without being resumed, so the hour can be credited only
        // at the next start. Both timers must have run out by then, the casino's wait and the
        // endless mode begun by the reward.
        game.Run.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Quit();
        game.Start(SceneNames.Map).Tick();

        Assert.Equal((true, false), (Casino.isOpened, CharacterResources.EndlessMode));
    }

    void Play()
    {
        game.Start(SceneNames.Map).Click("ToCasino");
        game.Click("Casino.Play");
        Assert.Equal(SceneNames.Game, game.Scene);
    }
}
