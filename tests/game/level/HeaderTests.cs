namespace Vorlik.Tests;

public sealed class HeaderTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    // The levels of each objective: the exit and the coins, the informant, the evidence and PigMax.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_count_is_set_at_a_readable_size_under_an_objective_that_fits(Language language)
    {
        foreach (int level in (int[])[2, 8, 15, 77])
        {
            using var game = new HeadlessGame();
            game.Device.SpeakLike(language);
            game.AsPlayerAfter(level - 1).Start(SceneNames.Map);
            game.StartCurrentLevel();
            game.Wait(1);

            var counters = game.The<ExtraTasksCounters>();
            Label task = counters.Task!, count = counters.TaskStatus!;
            Assert.False(task.Block.Overflows, $"{level}: {task.Text}");
            Assert.True(task.Block.FontSize >= 14, $"{level}: {task.Text} at {task.Block.FontSize}");
            if (count.IsRunning)
            {
                Assert.False(count.Block.Overflows, $"{level}: {count.Text}");
                Assert.True(count.Block.FontSize >= 16, $"{level}: {count.Text} at {count.Block.FontSize}");
                float taskBottom = task.Node.LocalPosition.Y + task.Ink.Max.Y;
                float countTop = count.Node.LocalPosition.Y + count.Ink.Min.Y;
                Assert.True(taskBottom <= countTop, $"{level}: {task.Text} runs into its count");
            }
        }
    }
}
