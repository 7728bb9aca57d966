/*
 * Checks every level file and prints one line for each, then totals for the story levels. A casino
 * level is measured by its traps and reach; a story level must first be won by its stored
 * solution, and only then goes to the solver and into the totals. Whatever fails is counted as
 * broken, which makes the exit code 1.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

/// <summary>Reports how good a puzzle each level is.</summary>
sealed class LevelsVerb : Command
{
    public LevelsVerb() : base("levels", "Prints each level's stored, shortest three-star and shortest win.")
    {
        Add(LevelFolder.Option);
        SetAction(line => Run(new LevelFolder(line.GetValue(LevelFolder.Option)!)));
    }

    static int Run(LevelFolder folder)
    {
        var solver = new Solver();
        var story = new List<ShortestWins>();
        int broken = 0;
        foreach (var brief in LevelBrief.All)
        {
            // Null stands for a missing file as well as for one that departs from its brief.
            var grid = folder.Read(brief);
            if (grid is not null && brief.IsCasino)
            {
                var reach = CasinoReach.Of(grid);
                Console.WriteLine($"{brief.Name} traps={reach.Traps} missed={reach.MeanMissed:0.0} "
                    + $"most-missed={reach.MostMissed}");
            }
            else if (grid is not null && BoardModel.Of(grid, brief.Number) is var model && IsWon(model, brief))
            {
                // The solver is given the length of the stored solution, not its moves.
                story.Add(solver.Solve(model, brief.Solution.Length));
                Console.WriteLine($"{brief.Name} {Describe(story[^1])}");
            }
            else
            {
                Console.WriteLine($"{brief.Name} is missing, departs from its brief or is not won by its solution");
                broken++;
            }
        }

        Console.WriteLine($"Of {story.Count} story levels:");
        Console.WriteLine($"  {story.Count(wins => wins.Saved == 0)} store a shortest three-star win");
        Console.WriteLine($"  {story.Count(wins => wins.ThreeStarsDeficit == 0)} need 60% of it for three stars");
        Console.WriteLine($"  {story.Count(wins => wins.AnyDeficit == 0)} need half of it for any win");
        return broken == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays the stored solution from the start under the level's lessons; a result of zero counts
    /// as a win.
    /// </summary>
    static bool IsWon(BoardModel model, LevelBrief brief) =>
        new Rehearsal(model, brief.Solution).Play(model.Start, new Lessons(brief, model).MayIdle) == 0;

    /// <summary>
    /// A remark appears only when its figure is above zero, and "(or more)" when the result is not
    /// exact.
    /// </summary>
    static string Describe(ShortestWins wins) =>
        $"stored={wins.Stored} three-stars={wins.ThreeStars} shortest={wins.Any}"
        + (wins.Exact ? "" : " (or more)")
        + (wins.Saved > 0 ? " shortcut" : "")
        + (wins.ThreeStarsDeficit > 0 ? " below-60%" : "")
        + (wins.AnyDeficit > 0 ? " below-half" : "");
}
