/*
 * Plays the opening and closing comics in full, by tapping, by waiting and with a kill in between.
 * The tests check that the comic is the only thing to press while it runs, and that the game goes
 * on properly afterwards, at normal speed.
 */
namespace Vorlik.Tests;

public class ComicTests
{
    /// <summary>
    /// The seconds serve as the time limit and as the measure: the level must appear within the
    /// last two of them, so between 3 and 5 with taps and between 33 and 35 without.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 35)]
    public void The_first_start_plays_both_comics_and_then_the_first_level(bool taps, float seconds)
    {
        using HeadlessGame game = new HeadlessGame().Start(SceneNames.Start);
        Assert.Equal(["Comic"], game.Controls().Select(control => control.Name));

        if (taps)
            game.ReadComic();
        game.WaitUntil(() => game.Scene == SceneNames.Game, seconds);

        Assert.InRange(game.Run.Time.RealSeconds, seconds - 2, seconds);
        game.DismissStory();
        // List and level count from zero. A time scale of 1 shows that neither the comics nor the
        // story left the game halted.
        Assert.Equal((0, 0, 1), (TerrainMatrix.CurrentList, TerrainMatrix.CurrentLevel, game.Run.Time.Scale));
        game.Enter(SceneNames.Start);
        Assert.True(game.CanClick("Startscreen.DailyReward"));
    }

    /// <summary>
    /// Untouched, the comics last at least 33 seconds, so even the kill at 32 falls inside them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(32)]
    public void An_intro_cut_short_leaves_a_start_screen_that_leads_on(float seconds)
    {
        using HeadlessGame game = new HeadlessGame().Start(SceneNames.Start);
        game.Wait(seconds);
        game.Kill();

        game.Start(SceneNames.Start);
        Assert.Equal(["settings", "Startscreen.Start"], game.Controls().Select(control => control.Name));
        game.Click("Startscreen.Start");
        Assert.Equal(SceneNames.Map, game.Scene);
    }

    [Fact]
    public void The_arrest_brings_the_closing_comic_and_the_win_window_goes_on_afterwards()
    {
        using HeadlessGame game = new HeadlessGame().AsPlayerAfter(76).StartLevel(77);
        game.WinLevel();

        // The first press brings the comic, and only the second, after it, leads to level 78.
        game.Click("CongratWindow.Next");
        Assert.Equal(["Comic"], game.Controls().Select(control => control.Name));
        Assert.Contains(Localizator.GetTextValue("Comics.3.Part.1"), game.Texts());

        game.ReadComic();
        game.Click("CongratWindow.Next");
        game.DismissStory();
        Assert.Equal((78, 1), (GameSystem.LevelStructFunction(), game.Run.Time.Scale));
    }
}
