namespace Vorlik.Engine;

/// <summary>
/// Finds what changed between two pictures with no help from the things drawn: every cell of a coarse grid keeps a
/// fingerprint of the items that touch it, and a cell whose fingerprint differs must be drawn again.
/// </summary>
sealed class DamageGrid
{
    // Fine enough that a spark or a coin in flight costs little more than its own size to repaint.
    const int Cell = 15;
    const int Columns = Screen.Width / Cell;
    const int Rows = Screen.Height / Cell;

    // All pieces are repainted in one pass, which looks at every item against each of them. Past this many, that costs
    // more than drawing all that lies between.
    const int MostAreas = 128;

    readonly List<Box> areas = [];
    long[] previous = new long[Columns * Rows];
    long[] current = new long[Columns * Rows];

    /// <param name="seed">A fingerprint of whatever affects the whole picture.</param>
    public List<Box> Compare(ReadOnlySpan<DrawItem> items, long seed)
    {
        (previous, current) = (current, previous);
        Array.Fill(current, seed);
        foreach (ref readonly DrawItem item in items)
            Stamp(item);

        areas.Clear();
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int first = column;
                while (column < Columns && current[row * Columns + column] != previous[row * Columns + column])
                    column++;
                if (column > first)
                    Include(new Box(new Vector2(first, row) * Cell, new Vector2(column, row + 1) * Cell));
            }
        }

        if (areas.Count > MostAreas)
        {
            Box all = areas.Aggregate(static (a, b) => a.Union(b));
            areas.Clear();
            areas.Add(all);
        }

        return areas;
    }

    void Stamp(in DrawItem item)
    {
        long print = HashCode.Combine(item.Picture, item.Size, item.Matrix, (uint)item.Color, item.Bounds, item.Cut);
        int left = (int)item.Bounds.Min.X / Cell, right = Math.Min(Columns - 1, (int)item.Bounds.Max.X / Cell);
        int top = (int)item.Bounds.Min.Y / Cell, bottom = Math.Min(Rows - 1, (int)item.Bounds.Max.Y / Cell);
        for (int row = top; row <= bottom; row++)
        {
            for (int cell = row * Columns + left; cell <= row * Columns + right; cell++)
                current[cell] = unchecked(current[cell] * 1_099_511_628_211 + print);
        }
    }

    void Include(Box strip)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            if (areas[i].Max.Y == strip.Min.Y && areas[i].Min.X == strip.Min.X && areas[i].Max.X == strip.Max.X)
            {
                areas[i] = areas[i].Union(strip);
                return;
            }
        }

        areas.Add(strip);
    }
}
