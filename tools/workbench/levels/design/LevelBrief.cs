namespace Vorlik.Workbench;

/// <summary>What a level must be made of: one row of briefs.txt.</summary>
/// <param name="Name">The name of the level's file.</param>
/// <param name="Stock">A map with the right frame, door and number of every cell, in no useful order.</param>
/// <param name="Solution">The swipes that must win it.</param>
sealed record LevelBrief(string Name, Grid Stock, Person.MoveDirection[] Solution)
{
    public static IReadOnlyList<LevelBrief> All { get; } =
    [
        .. new ContentLibrary(typeof(LevelBrief).Assembly).ReadText("briefs.txt")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(Parse),
    ];

    /// <summary>The number that the player sees; 0 in the casino.</summary>
    public int Number { get; } = int.TryParse(Name, out int number) ? number : 0;

    public bool IsCasino => Number == 0;

    /// <summary>These were drawn by hand and the search leaves them alone.</summary>
    public bool IsHandDrawn => Name is "001" or "008" or "026" or "casino-1";

    /// <summary>The earlier level whose map this one repeats, if any.</summary>
    public string? Repeats => Name == "094" ? "084" : null;

    /// <summary>Whether a map has this brief's size, border and number of every cell.</summary>
    public bool IsMetBy(Grid grid) =>
        (grid.Rows, grid.Columns) == (Stock.Rows, Stock.Columns)
        && grid.Cells.Order().SequenceEqual(Stock.Cells.Order())
        && Enumerable.Range(0, grid.Cells.Length).Where(grid.IsOnBorder)
            .All(cell => grid.Cells[cell] == Stock.Cells[cell]);

    static LevelBrief Parse(string line)
    {
        string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (rows, columns) = Pair(fields[1], 'x');
        var stock = new Grid(rows, columns);
        var contents = new Queue<byte>(
            fields[3].Split(',').SelectMany(entry => Enumerable.Repeat(CodeOf(entry[0]), ParseNumber(entry[1..]))));
        for (int cell = 0; cell < stock.Cells.Length; cell++)
        {
            if (stock.IsOnBorder(cell))
                stock.Cells[cell] = CellCode.Frame;
            else if (contents.TryDequeue(out byte code))
                stock.Cells[cell] = code;
        }

        if (fields[2] != "-")
        {
            var (row, column) = Pair(fields[2][2..], ',');
            stock.Cells[stock.CellAt(row, column)] = CodeOf(fields[2][0]);
        }

        return new(fields[0], stock, LevelFile.ParseMoves(fields[4]));
    }

    static byte CodeOf(char symbol) => (byte)LevelFile.CellSymbols.IndexOf(symbol);

    static int ParseNumber(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    static (int, int) Pair(string text, char separator) =>
        (ParseNumber(text.Split(separator)[0]), ParseNumber(text.Split(separator)[1]));
}
