/*
 * Turns a level's text into a LevelStructure and back. Parse checks the solution line first, then
 * each map row, and stops at the first fault with a FormatException. A cell's code is its symbol's
 * position in CellSymbols, and a move's number is its letter's position in MoveLetters, so both
 * strings must keep the order of the numbers they encode. Write looks up the same two strings in
 * the other direction.
 */
using System.Text;

namespace Vorlik.Game.Board;

/// <summary>A level as text: a line with the solution, then a picture of the map, top row first.</summary>
public static class LevelFile
{
    /// <summary>The symbol of each <see cref="CellCode"/>.</summary>
    public const string CellSymbols = ".HPeE#%OXB$?I=";

    /// <summary>The letter of each <see cref="Person.MoveDirection"/>.</summary>
    public const string MoveLetters = "UDLR";

    const string SolutionLabel = "solution:";

    /// <param name="text">The file's content.</param>
    /// <param name="fileName">What errors call the file.</param>
    /// <exception cref="FormatException">The text is malformed; the message begins with "file:line:".</exception>
    public static LevelsKeeper.LevelStructure Parse(string text, string fileName)
    {
        // Trimming each line drops the carriage return of a Windows line ending, and trimming the
        // whole text first keeps blank lines at its end from counting as map rows.
        string[] lines = [.. text.TrimEnd().Split('\n').Select(line => line.TrimEnd())];
        FormatException Error(int line, string problem) => new($"{fileName}:{line + 1}: {problem}");

        if (!lines[0].StartsWith(SolutionLabel, StringComparison.Ordinal))
            throw Error(0, $"the first line must begin with \"{SolutionLabel}\"");
        string letters = lines[0][SolutionLabel.Length..].Trim();
        // ParseMoves does not check its letters, so a stray one must be caught here. An empty
        // solution passes, since the search then gives -1.
        if (letters.AsSpan().IndexOfAnyExcept(MoveLetters) is >= 0 and int stray)
            throw Error(0, $"'{letters[stray]}' is not a move; the moves are U, D, L and R");
        if (lines.Length == 1 || lines[1].Length == 0)
            throw Error(1, "the map must follow the solution");

        var map = new int[lines.Length - 1, lines[1].Length];
        bool hasHero = false;
        for (int line = 1; line < lines.Length; line++)
        {
            string row = lines[line];
            if (row.Length != map.GetLength(1))
                throw Error(line, $"this row has {row.Length} cells, but the first has {map.GetLength(1)}");

            for (int column = 0; column < row.Length; column++)
            {
                // The position is the code: '#' is the sixth symbol, so it gives 5, CellCode.Wall.
                int code = CellSymbols.IndexOf(row[column]);
                if (code < 0)
                    throw Error(line, $"'{row[column]}' is not a cell symbol");
                if (code == CellCode.Hero && hasHero)
                    throw Error(line, "the map has a second hero");
                hasHero |= code == CellCode.Hero;
                map[line - 1, column] = code;
            }
        }

        // Mission, Time and Turns are not in the text and stay at their defaults.
        return new() { TurnsInHintPanel = ParseMoves(letters), LevelMap = map };
    }

    public static string Write(LevelsKeeper.LevelStructure level)
    {
        // Needs both moves and map, so the default level, where they are null, throws.
        var text = new StringBuilder($"{SolutionLabel} {WriteMoves(level.TurnsInHintPanel)}\n");
        for (int row = 0; row < level.LevelMap.GetLength(0); row++)
        {
            for (int column = 0; column < level.LevelMap.GetLength(1); column++)
                text.Append(CellSymbols[level.LevelMap[row, column]]);
            text.Append('\n');
        }

        return text.ToString();
    }

    /// <param name="letters">Any number of the <see cref="MoveLetters"/>.</param>
    public static Person.MoveDirection[] ParseMoves(string letters) =>
        [.. letters.Select(letter => (Person.MoveDirection)MoveLetters.IndexOf(letter))];

    public static string WriteMoves(IEnumerable<Person.MoveDirection> moves) =>
        string.Concat(moves.Select(move => MoveLetters[(int)move]));
}
