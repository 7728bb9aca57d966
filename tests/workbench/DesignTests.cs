/*
 * Checks the solver's counts on a small room with two ways out, then lets the designer search from
 * a fixed seed and holds its best map to the brief.
 */
namespace Vorlik.Tests;

public class DesignTests
{
    [Fact]
    public void The_solver_tells_a_three_star_win_from_a_bare_one()
    {
        // R leaves at once; D, U, R fetches the coin first.
        var grid = Grid.From(LevelFile.Parse("solution:\n=====\n=H..X\n=$..=\n=====", "room").LevelMap);

        var wins = new Solver().Solve(BoardModel.Of(grid, levelNumber: 12), stored: 6);

        Assert.Equal((3, 1, true), (wins.ThreeStars, wins.Any, wins.Exact));
    }

    [Fact]
    public void The_designer_finds_a_map_that_meets_a_brief()
    {
        var brief = LevelBrief.All.Single(brief => brief.Name == "003");
        var designer = new Designer(brief, seed: 1);

        designer.Improve();

        Assert.True(brief.IsMetBy(designer.Best!));
        var model = BoardModel.Of(designer.Best!, brief.Number);
        // Meeting the brief is not enough: the brief's own solution, played from the model's
        // start, must also come back as 0.
        Assert.Equal(0, new Rehearsal(model, brief.Solution).Play(model.Start));
    }
}
