using static Vorlik.Game.Board.Person;

namespace Vorlik.Workbench;

/// <summary>Starts levels and plays on the board.</summary>
public static class BoardPlay
{
    /// <summary>A level on which no special rule, tutorial or timer applies.</summary>
    public const int PlainLevel = 12;

    const float SwipePixels = 80;

    static readonly Vector2 BoardCentre = new(Screen.Width / 2, 443);

    extension(HeadlessGame game)
    {
        public LevelOutcome Outcome => game.The<GameSystem>().Outcome;

        /// <summary>The coin pieces collected in the level.</summary>
        public int Coins => game.The<GameSystem>().MoneyInSession / CharacterResources.CoinCost;

        /// <summary>Begins a fresh run in a level of the story.</summary>
        public HeadlessGame StartLevel(int level) => game.Start(SceneNames.Game, () => Tasks.MoveCursorTo(level));

        public HeadlessGame StartCasino() => game.Start(SceneNames.Game, () => GameSystem.CasinoMode = true);

        /// <summary>Begins a fresh run on any board, under the rules of a level number.</summary>
        public HeadlessGame StartLevel(LevelsKeeper.LevelStructure board, int level = PlainLevel)
        {
            game.App = game.App with
            {
                Scenes =
                [
                    .. game.App.Scenes.Where(scene => scene.Name != SceneNames.Game),
                    new(SceneNames.Game, () => GameScene.Build(_ => board)),
                ],
            };
            return game.StartLevel(level);
        }

        /// <param name="grid">The rows of a level file, frame included, parted by line ends or slashes.</param>
        public HeadlessGame StartGrid(string grid, int level = PlainLevel) =>
            game.StartLevel(LevelFile.Parse($"solution:\n{grid.Replace('/', '\n')}", "grid"), level);

        /// <summary>Swipes by pointer, and does not wait for the turn.</summary>
        public void Swipe(MoveDirection direction) =>
            game.Drag(BoardCentre, BoardCentre + direction.Step * new Vector2(SwipePixels, -SwipePixels), ticks: 1);

        /// <summary>Swipes by pointer, such as "RDR", letting the board settle after each move.</summary>
        public void Swipe(string moves)
        {
            foreach (MoveDirection move in LevelFile.ParseMoves(moves))
            {
                game.Swipe(move);
                game.Settle();
            }
        }

        /// <summary>Swipes the stored solution of the level in play.</summary>
        public void SwipeSolution() =>
            game.Swipe(LevelFile.WriteMoves(game.The<TerrainMatrix>().LevelStruct.TurnsInHintPanel));

        /// <summary>Waits until the board takes a swipe again, the level is decided or a window stops time.</summary>
        public void Settle() =>
            game.WaitUntil(() => IsSettled || game.Run.Time.Scale == 0, what: "the board to settle");

        /// <summary>Plays a move past every tutorial, story panel and window, and lets all its slides end.</summary>
        public void ForceMove(MoveDirection direction)
        {
            SwipeManager.AvailableByTutors = true;
            SwipeManager.Move(direction);
            game.RunBoardOut();
        }

        /// <summary>As <c>Settle</c>, but it keeps the game time going under whatever opens.</summary>
        public void RunBoardOut() => game.WaitUntil(() =>
        {
            if (game.Run.Time.Scale == 0)
                game.Run.Time.Scale = 1;
            return IsSettled;
        }, what: "the board to settle");

        /// <summary>Taps a cell; rows count from the top.</summary>
        public void TapCell(int row, int column)
        {
            TerrainMatrix board = game.The<TerrainMatrix>();
            game.Tap(game.The<Camera>().WorldToScreen(board.TileSprite(column, board.Height - 1 - row).Node.Position));
        }
    }

    static bool IsSettled => GameSystem.instance?.Outcome is LevelOutcome.Won or LevelOutcome.Lost
        ? TerrainMatrix.instance?.Pieces.Any(piece => piece is { Exists: true, IsUnderWay: true }) != true
        : SwipeManager.IsBoardReady;
}
