namespace Vorlik.Tests;

/// <summary>The levels are designed on a model of the rules, so the model has to agree with the real scene.</summary>
public class BoardModelTests
{
    const int RandomSwipes = 25;
    const int BoardsPerBrief = 4;

    [Fact]
    public void The_model_plays_random_boards_as_the_scene_does()
    {
        var random = new Random(1);
        var seen = TurnEvents.None;
        foreach (var brief in LevelBrief.All.Where(brief => !brief.IsCasino))
        {
            for (int board = 0; board < BoardsPerBrief; board++)
                seen |= PlayBoth(Shuffled(brief.Stock, random), brief.Number, opening: [], random);

            // Chance seldom gets as far as the soda, so the real map is also played, leaving its solution midway.
            var map = Grid.From(LevelsKeeper.LevelInitialize(brief.Number - 1).LevelMap);
            seen |= PlayBoth(map, brief.Number, brief.Solution[..(brief.Solution.Length * 2 / 3)], random);
        }

        // The boards have to be rich enough to exercise every rule.
        Assert.Equal(Enum.GetValues<TurnEvents>().Aggregate((a, b) => a | b) & ~TurnEvents.CloseCall, seen);
    }

    static Grid Shuffled(Grid stock, Random random)
    {
        var grid = stock.Copy();
        grid.Shuffle([.. Enumerable.Range(0, grid.Cells.Length).Where(cell => !grid.IsOnBorder(cell))], random);
        return grid;
    }

    static TurnEvents PlayBoth(Grid grid, int level, Person.MoveDirection[] opening, Random random)
    {
        var model = BoardModel.Of(grid, level);
        var board = new LevelsKeeper.LevelStructure { TurnsInHintPanel = [], LevelMap = grid.ToMap() };
        using var game = new HeadlessGame().StartLevel(board, level);
        var position = model.Start;
        var seen = TurnEvents.None;
        for (int swipe = 0; swipe < opening.Length + RandomSwipes && (seen & TurnEvents.Ended) == 0; swipe++)
        {
            var direction = swipe < opening.Length ? opening[swipe] : (Person.MoveDirection)random.Next(4);
            var next = position;
            var events = model.Play(ref next, direction);

            // Most losing swipes are passed over, or few games would get past their opening.
            if (events.HasFlag(TurnEvents.CloseCall) || (events.HasFlag(TurnEvents.Lost) && random.Next(4) > 0))
                continue;

            (position, seen) = (next, seen | events);
            board.TurnsInHintPanel = [.. board.TurnsInHintPanel, direction];
            game.ForceMove(direction);
            string expected = Describe(model, position, events), actual = Describe(game, grid);
            Assert.True(expected == actual, $"Level {level}\n{LevelFile.Write(board)}{expected}\n{actual} (scene)");
        }

        return seen;
    }

    static string Describe(BoardModel model, Position position, TurnEvents events) => Describe(
        events.HasFlag(TurnEvents.Won) ? LevelOutcome.Won
            : events.HasFlag(TurnEvents.Lost) ? LevelOutcome.Lost : LevelOutcome.Open,
        position.Coins,
        Enumerable.Range(0, model.Grid.Cells.Length).Where(cell => position.Blocks.Contains(cell))
            .Concat(position.Movers[..model.MoverCount].ToArray().Where(cell => cell != Position.Gone)
                .Select(cell => (int)cell)));

    static string Describe(HeadlessGame game, Grid grid) => Describe(
        game.Outcome,
        game.Coins,
        game.The<TerrainMatrix>().Pieces.Where(piece => piece is { IsInPlay: true } and not (Pick or QuestObject))
            .Select(piece => piece.CurrentCoordsInMatrix)
            .Select(cell => grid.CellAt(grid.Rows - 1 - (int)cell.Y, (int)cell.X)));

    // A result stops the scene wherever its pieces are.
    static string Describe(LevelOutcome outcome, int coins, IEnumerable<int> cells) => outcome switch
    {
        LevelOutcome.Open => $"{coins} coins, pieces on {string.Join(' ', cells.Order())}",
        LevelOutcome.Won => $"won with {coins} coins",
        _ => "lost",
    };
}
