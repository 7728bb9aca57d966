/*
 * Lets tests write a board as a short string, play it with letters and read it back in the same
 * notation. On adds the frame and starts the grid, Play carries out one move or undo at a time,
 * and Picture builds the string from the live scene through Symbol, so expected and actual boards
 * compare as plain text.
 */
namespace Vorlik.Tests;

/// <summary>Boards written without their frame, rows parted by slashes. An X that ends a row is an exit.</summary>
static class SmallBoards
{
    extension(HeadlessGame game)
    {
        public HeadlessGame On(string rows, int level = BoardPlay.PlainLevel)
        {
            // An exit takes the place of the right frame, which keeps the rows equally long:
            // H.X/.. becomes =H.X and =..=, both four wide.
            string[] framed = [.. rows.Split('/').Select(row => row.EndsWith('X') ? $"={row}" : $"={row}=")];
            string edge = new('=', framed[0].Length);
            return game.StartGrid(string.Join('/', [edge, .. framed, edge]), level);
        }

        /// <param name="moves">Directions, and Z for an undo.</param>
        public HeadlessGame Play(string moves)
        {
            foreach (char move in moves)
            {
                if (move == 'Z')
                    game.Undo();
                else
                    game.ForceMove(LevelFile.ParseMoves($"{move}")[0]);
            }

            return game;
        }

        // Needs a turn to take back, since the counter is lowered without a check. It returns at
        // once, while Undo also waits for the board to finish.
        public void StartUndo()
        {
            TurnsChronicles.TurnCounter--;
            TurnBack.TurnBackForAllMovedCharacters();
        }

        public void Undo()
        {
            game.StartUndo();
            game.RunBoardOut();
        }

        /// <summary>What stands on the board now, in the same writing. A piece hides its tile.</summary>
        public string Picture()
        {
            TerrainMatrix board = game.The<TerrainMatrix>();
            // The top row has the highest y, hence the reversal. The right frame column is read
            // too, so that an exit or a piece on it shows, and is trimmed where it is only frame.
            return string.Join('/', Enumerable.Range(1, board.Height - 2).Reverse().Select(y =>
                string.Concat(Enumerable.Range(1, board.Width - 1).Select(x => Symbol(board, x, y))).TrimEnd('=')));
        }
    }

    static char Symbol(TerrainMatrix board, int x, int y)
    {
        foreach (var (code, pieces) in board.PersonObjects)
        {
            // Goes by where the node really is, not by its recorded cell. If two pieces share a
            // tile, the first code in PersonObjects wins.
            if (pieces.Exists(piece => piece.IsInPlay && board.TileSprite(x, y).Bounds.Contains(piece.Node.Position)))
                return LevelFile.CellSymbols[code];
        }

        var (index, tile, _) = board.LevelData[x, y];
        // Start cells keep the code of their piece, so codes that are not terrain read as floor,
        // as does terrain whose collider is off.
        bool isTerrain = index is (>= CellCode.Wall and <= CellCode.Exit) or CellCode.Frame;
        return LevelFile.CellSymbols[isTerrain && tile!.Get<BoxCollider>()!.Enabled ? index : CellCode.Floor];
    }
}
