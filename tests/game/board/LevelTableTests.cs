/*
 * Checks the built-in levels against their briefs, against each other and against the solver.
 * Levels pairs LevelBrief.All with the maps by position, so both must keep the order of Indexes,
 * or a brief is judged against another level's map. Indexes count from 0 and level numbers from 1,
 * which is why level 25 is element 24. The solver tests turn a grid into a BoardModel and use the
 * length of the stored solution as their yardstick.
 */
using static Vorlik.Game.Level.ExtraTasksCounters;

namespace Vorlik.Tests;

public class LevelTableTests
{
    static IEnumerable<int> Indexes => Enumerable.Range(0, 100).Concat(Enumerable.Range(1000, 5));

    /// <summary>
    /// Zip stops at the shorter sequence, so a missing brief would go unnoticed here. The
    /// comparison of names in Every_level_meets_its_brief covers that, because it compares whole
    /// sequences.
    /// </summary>
    static IEnumerable<(LevelBrief Brief, Grid Grid)> Levels =>
        LevelBrief.All.Zip(Indexes.Select(index => Grid.From(LevelsKeeper.LevelInitialize(index).LevelMap)));

    [Fact]
    public void Every_level_meets_its_brief()
    {
        Assert.Equal(Indexes.Select(LevelsKeeper.NameOf), LevelBrief.All.Select(brief => brief.Name));
        Assert.Equal(
            LevelBrief.All.Select(brief => brief.Solution),
            Indexes.Select(index => LevelsKeeper.LevelInitialize(index).TurnsInHintPanel));
        Assert.All(Levels, level => Assert.True(level.Brief.IsMetBy(level.Grid), level.Brief.Name));
    }

    [Fact]
    public void Only_level_94_repeats_a_map()
    {
        // The cells become hex text so that GroupBy compares the maps by content. Names keep the
        // order of the levels within a group, hence 084 before 094.
        var repeats = Levels.GroupBy(level => Convert.ToHexString(level.Grid.Cells), level => level.Brief.Name)
            .Where(names => names.Count() > 1);

        Assert.Equal(["084", "094"], Assert.Single(repeats));
    }

    [Fact]
    public void A_caller_may_write_into_its_map_and_other_indexes_have_none()
    {
        // The second call has to show the frame again, so LevelInitialize may not hand out one
        // shared array. An index outside both ranges yields the default value instead of an
        // exception.
        LevelsKeeper.LevelInitialize(1000).LevelMap[0, 0] = CellCode.Hero;

        Assert.Equal(CellCode.Frame, LevelsKeeper.LevelInitialize(1000).LevelMap[0, 0]);
        Assert.All([-1, 100, 999, 1005], index => Assert.Equal(default, LevelsKeeper.LevelInitialize(index)));
    }

    [Fact]
    public void The_objective_follows_from_the_map()
    {
        var levels = Enumerable.Range(1, 100).ToLookup(LevelTaskDefinition.DefineTaskForLevel);

        Assert.Equal([8, 25, 40, 81], levels[TaskType.FindInformator]);
        Assert.Equal([15, 24, 26, 27, 42, 74], levels[TaskType.FindEvidences]);
        Assert.Equal([77], levels[TaskType.FindPigMax]);
        Assert.All([0, 101, 1001], number =>
            Assert.Equal(TaskType.FindExitAndCoins, LevelTaskDefinition.DefineTaskForLevel(number)));
    }

    // Sound: a clean win, nothing sealed off, hazards that bite, the lesson taught, and no trap in the casino.
    [Fact]
    public void Every_designed_map_is_sound() =>
        Assert.All(Levels.Where(level => !level.Brief.IsHandDrawn), level =>
            Assert.True(ICritic.For(level.Brief, level.Grid).Judge(Scrutiny.Sketch).Sound, level.Brief.Name));

    [Theory]
    [InlineData(25)]
    [InlineData(31)]
    public void The_boost_that_a_tutorial_spends_opens_a_shorter_way(int number)
    {
        var (brief, grid) = Levels.ElementAt(number - 1);
        var model = BoardModel.Of(grid, number);
        var solver = new Solver();
        var untouched = solver.Solve(model, brief.Solution.Length);

        Assert.Equal(0, new Lessons(brief, model).BoostCost(solver, untouched, Solver.AmpleRoom));
    }

    [Fact]
    public void The_story_levels_are_puzzles()
    {
        var solver = new Solver();
        var levels = Levels.Where(level => !level.Brief.IsCasino).ToDictionary(
            level => level.Brief.Name,
            level => solver.Solve(BoardModel.Of(level.Grid, level.Brief.Number), level.Brief.Solution.Length));
        var wins = levels.Values;

        // Both ends of a range are included: at least 75 levels must have nothing saved, and at
        // least 97 no three-star deficit. A few exceptions are tolerated here, but none in the
        // last check.
        Assert.InRange(wins.Count(level => level.Saved == 0), 75, 100);
        Assert.InRange(wins.Count(level => level.ThreeStarsDeficit == 0), 97, 100);

        // Whatever the stars, no level can be won in less than half of its stored solution.
        Assert.Empty(levels.Where(level => level.Value.AnyDeficit > 0).Select(level => level.Key));
    }
}
