/*
 * Checks the board as a level lays it out and plays it: its place on the screen, its pieces and
 * decorations, the walls that give when struck, and its cost at rest. Each test starts a level,
 * the casino or a small map written as a string in a headless game, then looks up the live
 * components and reads their state, often tick by tick.
 */
namespace Vorlik.Tests;

public sealed class BoardLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case meets the board of
    /// another.
    /// </summary>
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    // One level of every size.
    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    [InlineData(43)]
    [InlineData(33)]
    [InlineData(53)]
    [InlineData(56)]
    public void The_board_lies_between_the_header_and_the_boost_bar(int level)
    {
        TerrainMatrix board = game.StartLevel(level).The<TerrainMatrix>();
        // Rows count upwards, so the top left tile has the highest y.
        Vector2 topLeft = game.The<Camera>().WorldToScreen(board.TileSprite(0, board.Height - 1).Bounds.Center);
        Vector2 bottomRight = game.The<Camera>().WorldToScreen(board.TileSprite(board.Width - 1, 0).Bounds.Center);
        // The corners are centres of tiles, so half a tile is added on each side: centres from 100
        // to 500 over 5 columns lie 100 apart, which adds 50. A board needs at least two columns
        // for this.
        Box seen = new Box(topLeft, bottomRight).Grown(new((bottomRight.X - topLeft.X) / (board.Width - 1) / 2));

        var room = new Box(new(8, 111), new(532, 775));
        // The union stays equal to the room only if the board sticks out nowhere.
        Assert.Equal(room, room.Union(seen));
    }

    [Fact]
    public void Pieces_are_marked_in_their_order_of_creation_on_every_attempt()
    {
        // Entering the scene again makes a second attempt, whose numbers must start from 0 and not
        // run on from 4.
        game.On("$PeH").Enter(SceneNames.Game);
        Assert.Equal(["Player 0", "Partner 2", "Enemy 1", "Pick 3"],
            game.The<TerrainMatrix>().Pieces.Select(piece => piece.Mark));
    }

    [Fact]
    public void The_casino_scatters_the_hero_and_five_coins()
    {
        TerrainMatrix board = game.StartCasino().The<TerrainMatrix>();
        Assert.InRange(TerrainMatrix.CurrentLevel, 1000, 1004);
        // Two pieces sharing a cell would bring the count below 6.
        Assert.Equal(6, board.Pieces.DistinctBy(piece => piece.CurrentCoordsInMatrix).Count());
        Assert.Equal(250, board.MaxMoneyOnLevel);
        Assert.Equal("casino", GameScreenSpriteStruct.Current!.LocationName);
    }

    [Theory]
    [InlineData("=====/=H..=/=====", 1)]
    [InlineData("========/=H.....=/========", 3)]
    public void Decorations_lie_along_the_solution_where_the_hero_breaks_them(string grid, int count)
    {
        game.StartLevel(LevelFile.Parse($"solution: R\n{grid.Replace('/', '\n')}", "grid"));
        Assert.Equal(count, game.Run.Scenes.FindAll<VisualObject>().Count);

        game.Play("R").Wait(1);
        Assert.Empty(game.Run.Scenes.FindAll<VisualObject>());
    }

    [Fact]
    public void A_struck_wall_jolts_visibly_for_33_frames()
    {
        // Cells count from 1 here: the hero of "H#" is at (1, 1) and the wall at (2, 1).
        Node wall = game.On("H#").The<TerrainMatrix>().LevelData[2, 1].terrainPart!;
        Node picture = wall.Get<TerrainSpriteSetter>()!.RenderObject!.Node;
        game.Press(Key.Right);
        List<float> shifts = [];
        for (; wall.GetInChildren<TerrainAnimator>()!.Node.LocalScale != Vector2.One; game.Tick())
            shifts.Add(picture.Position.X - wall.Position.X);

        Assert.InRange(shifts.Max(), 1, 2);
        // The frame that finds the scale back at one ends the loop uncounted, hence the 1 added.
        Assert.Equal(33, shifts.Count + 1);
    }

    // The first wall is the one that stops the hero, the second one lies at the corner of his stop or beside his way.
    [Theory]
    [InlineData("H.#./..#.", 3, 2, 3, 1)]
    [InlineData("H...#/.#...", 5, 2, 2, 1)]
    public void A_wall_gives_under_a_piece_that_runs_into_it_and_not_under_one_that_passes_by(
        string map, int x1, int y1, int x2, int y2)
    {
        TerrainMatrix board = game.On(map).The<TerrainMatrix>();
        Animator[] walls = [.. new[] { (x1, y1), (x2, y2) }.Select(cell =>
            board.LevelData[cell.Item1, cell.Item2].terrainPart!.Get<TerrainSpriteSetter>()!.RenderObject!.Node
                .Get<Animator>()!)];
        HashSet<Animator> gave = [];

        game.Press(Key.Right);
        // The state is read on every tick and collected, as a push may be over long before the 100
        // ticks are.
        for (int tick = 0; tick < 100; tick++, game.Tick())
            gave.UnionWith(walls.Where(wall => wall.State == WallScaling.Push));

        Assert.Equal([true, false], walls.Select(gave.Contains));
    }

    [Fact]
    public void A_board_at_rest_allocates_next_to_nothing()
    {
        game.StartLevel(56).RunBoardOut();
        game.Wait(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(1000);
        // An average for each tick in whole bytes, counted on this thread alone.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 1000, 0, 16);
    }

    [Fact]
    public void The_path_finder_leaves_its_test_grid()
    {
        game.On("H").Run.Scenes.Root.Add(new Node().With(new PathFinder()));
        game.Tick();
        Assert.Equal(("ULDRURULDLUL", 10), (LevelFile.WriteMoves(PathFinder.Moves), PathFinder.TreeDepth));
    }
}
