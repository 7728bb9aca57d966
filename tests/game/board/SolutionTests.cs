/*
 * Replays the stored solution of each story level, and of three levels where a partner's boost has
 * been used first. AssertSolutionWins does the judging for all of them: it forces the moves one by
 * one and then checks the win, the coins and the evidence. The boost tests change the board
 * beforehand through static switches and, where a cell must be chosen, Press.
 */
namespace Vorlik.Tests;

/// <summary>The stored solutions are the hints, so each must give three stars in the real scene.</summary>
public class SolutionTests
{
    public static TheoryData<int> StoryLevels => [.. Enumerable.Range(1, LevelsKeeper.StoryLevelCount)];

    [Theory]
    [MemberData(nameof(StoryLevels))]
    public void The_solution_wins_on_its_last_swipe_with_everything(int level)
    {
        using var game = new HeadlessGame().StartLevel(level);

        // Level 49 alone may contain a swipe that moves nothing.
        AssertSolutionWins(game, mayIdle: level == 49);
    }

    [Fact]
    public void The_solution_still_wins_after_Cherry_has_stunned_the_enemies()
    {
        using var game = new HeadlessGame().StartLevel(15);

        Enemy.StunAll(true);

        AssertSolutionWins(game);
    }

    [Fact]
    public void The_solution_still_wins_after_Broccly_has_moved_the_hero()
    {
        using var game = new HeadlessGame().StartLevel(25);
        var marked = new Vector2(3, 3);

        SwipeManager.ActivateMoveByBoost(true);
        Press(game, marked);

        // Proves that the press was accepted; a missed one would leave the plain solution to win
        // and the test would show nothing.
        Assert.Equal(marked, Player.Hero!.CurrentCoordsInMatrix);
        AssertSolutionWins(game);
    }

    [Fact]
    public void The_solution_still_wins_after_Pepper_has_blown_the_wall()
    {
        using var game = new HeadlessGame().StartLevel(31);

        SwipeManager.ActivateDestroyByBoost(true);
        Press(game, new Vector2(4, 9));

        Assert.NotNull(game.The<SwipeManager>().LastDestroyedBlock);
        AssertSolutionWins(game);
    }

    // Straight to the board, past the story and tutorial panels that lie over it.
    static void Press(HeadlessGame game, Vector2 cell)
    {
        // Calls the handler directly with the screen point of the tile, so no panel can catch the
        // press. The board is run out before it, to be ready, and after it, to finish the effect.
        Vector2 point = game.The<Camera>().WorldToScreen(game.The<TerrainMatrix>().TileAt(cell)!.Position);
        game.RunBoardOut();
        ((IPressHandler)game.The<SwipeManager>()).OnPointerDown(new PointerEvent(point, point, Vector2.Zero));
        game.RunBoardOut();
    }

    static void AssertSolutionWins(HeadlessGame game, bool mayIdle = false)
    {
        var board = game.The<TerrainMatrix>();
        // A function rather than a stored list, because the cells must be read afresh before and
        // after each move.
        Vector2[] Cells() => [.. board.Pieces.Select(piece => piece.CurrentCoordsInMatrix)];

        foreach (var move in board.LevelStruct.TurnsInHintPanel)
        {
            // Checked before each move, so a win that comes early fails as well: the last swipe
            // has to be the winning one.
            Assert.Equal(LevelOutcome.Open, game.Outcome);
            Vector2[] before = Cells();
            game.ForceMove(move);
            // A winning swipe is excused, and otherwise at least one piece must have changed its
            // cell.
            Assert.True(mayIdle || game.Outcome == LevelOutcome.Won || !Cells().SequenceEqual(before), "An idle swipe");
        }

        Assert.Equal(LevelOutcome.Won, game.Outcome);
        Assert.Equal(board.GetPositionFromLevelStruct(CellCode.Coin).Length, game.Coins);
        Assert.True(EvidenceMode.GetCanLeave());
    }
}
