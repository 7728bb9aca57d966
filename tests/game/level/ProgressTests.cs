/*
 * Checks how completed levels are stored and loaded again across a killed and restarted game. It
 * builds its own game rather than use the level tests' base, so the first test can write raw
 * preferences before the game starts.
 */
namespace Vorlik.Tests;

public sealed class ProgressTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stored_progress_with_gaps_loads_as_the_first_levels()
    {
        foreach (int index in (int[])[0, 1, 4])
            game.Prefs.SetInt($"Tasks.1.Complete.{index}", 1);
        game.Prefs.SetInt("Tasks.ListNumber", 70);
        game.Start();

        // Three levels are stored as complete, at indexes 0, 1 and 4. They load as 0, 1 and 2, so
        // play stands at level 4, index 4 is cleared, and the list number 70 comes down to 10.
        Assert.Equal((4, 10), (Tasks.GetCurrentLevel(), Tasks.ListNumber));
        Assert.Equal((1, 0), (game.Prefs.GetInt("Tasks.1.Complete.2"), game.Prefs.GetInt("Tasks.1.Complete.4")));
    }

    [Theory]
    [InlineData(7, 0, 6, false)]
    [InlineData(8, 1, 0, false)]
    [InlineData(100, 10, 0, true)]
    public void A_completed_level_is_stored_at_once_and_ends_its_group(int level, int group, int index, bool lastAct)
    {
        // Indexes count from zero within a group: level 7 is index 6 of group 0, and level 8 opens
        // group 1 at index 0.
        game.AsPlayerAfter(level - 1).StartLevel(level);
        Tasks.SetComplited(Tasks.ListNumber, TerrainMatrix.CurrentLevel, true);
        Assert.Equal((group, index, lastAct), (Tasks.ListNumber, TerrainMatrix.CurrentLevel, Tasks.LastAct));

        // A single tick passes before the kill, so progress that waited for a later save would be
        // lost.
        game.Tick();
        game.Kill();
        game.Start();
        Assert.Equal((level + 1, group), (Tasks.GetCurrentLevel(), Tasks.ListNumber));
    }

    [Fact]
    public void A_first_win_counts_once_toward_the_rating_request()
    {
        game.On("H.I").Play("R");
        GameSystem.OpenWindow(GameSystem.WindowType.Win);
        GameSystem.OpenWindow(GameSystem.WindowType.Lose);
        Assert.Equal((4, 0), (game.Prefs.GetInt("WinCounterForRate"), GameSystem.AttemptCounter));
    }
}
