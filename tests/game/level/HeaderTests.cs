/*
 * Starts every story level in each language and measures the objective in the header and the count
 * below it. Text set too small, leaving its box or overlapping is collected as a fault with its
 * level number, and the test fails once at the end with the whole list.
 */
namespace Vorlik.Tests;

public sealed class HeaderTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    // Every level, for the objective of each and the count of each board: the exit and the coins, the informant, the
    // evidence and PigMax.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_objective_and_its_count_are_set_at_a_readable_size_inside_the_pill(Language language)
    {
        var faults = new List<string>();
        for (int level = 1; level <= LevelsKeeper.StoryLevelCount; level++)
        {
            using var game = new HeadlessGame();
            // The language is set before the first scene starts, and each level gets a fresh game,
            // so no text carries over.
            game.Device.SpeakLike(language);
            game.AsPlayerAfter(level - 1).Start(SceneNames.Map);
            game.StartCurrentLevel();
            game.Wait(1);

            var counters = game.The<ExtraTasksCounters>();
            Label task = counters.Task!, count = counters.TaskStatus!;
            // The count is judged only where the level shows one.
            Label[] shown = count.IsRunning ? [task, count] : [task];
            foreach (Label label in shown.Where(label => label.Block.FontSize < 16))
                faults.Add($"{level}: {label.Text} at {label.Block.FontSize}");

            // What leaves its box, or the pill's rounded outline.
            faults.AddRange(TextCheck.Faults(game.Run)
                .Where(fault => shown.Any(label => fault.StartsWith($"\"{label.Text}\"", StringComparison.Ordinal)))
                .Select(fault => $"{level}: {fault}"));

            if (count.IsRunning)
            {
                // Ink is the drawn extent of the text, and y grows downwards: the lowest ink of
                // the task must not pass the highest ink of the count.
                float taskBottom = task.Node.LocalPosition.Y + task.Ink.Max.Y;
                float countTop = count.Node.LocalPosition.Y + count.Ink.Min.Y;
                if (taskBottom > countTop)
                    faults.Add($"{level}: {task.Text} runs into its count");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
