namespace Vorlik.Workbench;

/// <summary>A level's map in one flat array, row after row, so that a cell is one number and a step another.</summary>
sealed class Grid(int rows, int columns)
{
    public int Rows => rows;

    public int Columns => columns;

    /// <summary>The <see cref="CellCode"/> of each cell.</summary>
    public byte[] Cells { get; } = new byte[rows * columns];

    /// <summary>What a move in each <see cref="Person.MoveDirection"/> adds to a cell's number.</summary>
    public int[] Steps { get; } = [-columns, columns, -1, 1];

    public static Grid From(int[,] map)
    {
        var grid = new Grid(map.GetLength(0), map.GetLength(1));
        map.Cast<int>().Select(code => (byte)code).ToArray().CopyTo(grid.Cells, 0);
        return grid;
    }

    public int CellAt(int row, int column) => row * columns + column;

    public (int Row, int Column) PlaceOf(int cell) => Math.DivRem(cell, columns);

    public bool IsOnBorder(int cell) =>
        PlaceOf(cell) is var (row, column) && (row == 0 || row == rows - 1 || column == 0 || column == columns - 1);

    public bool IsSolid(int cell) => Cells[cell] is CellCode.Wall or CellCode.Frame;

    public int Distance(int a, int b) => Math.Abs(a / columns - b / columns) + Math.Abs(a % columns - b % columns);

    public int Find(int code) => Cells.AsSpan().IndexOf((byte)code);

    public int Count(int code) => Cells.AsSpan().Count((byte)code);

    public void Swap(int a, int b) => (Cells[a], Cells[b]) = (Cells[b], Cells[a]);

    /// <summary>Deals the contents of some cells out among them at random.</summary>
    public void Shuffle(int[] among, Random random)
    {
        for (int i = 1; i < among.Length; i++)
            Swap(among[i], among[random.Next(i + 1)]);
    }

    /// <summary>The cells that a walk from <paramref name="start"/> reaches, round walls and one more code.</summary>
    public CellSet AreaAround(int start, int alsoAvoiding = CellCode.Wall)
    {
        var area = new CellSet();
        Span<byte> pending = stackalloc byte[CellSet.Capacity];
        int count = 0;
        area.Add(start);
        pending[count++] = (byte)start;
        while (count > 0)
        {
            int cell = pending[--count];
            foreach (int step in Steps)
            {
                // A step sideways off the board lands on the opposite border, which is frame.
                int next = cell + step;
                if ((uint)next >= Cells.Length || area.Contains(next) || IsSolid(next) || Cells[next] == alsoAvoiding)
                    continue;
                area.Add(next);
                pending[count++] = (byte)next;
            }
        }

        return area;
    }

    public Grid Copy()
    {
        var copy = new Grid(rows, columns);
        Cells.CopyTo(copy.Cells, 0);
        return copy;
    }

    public int[,] ToMap()
    {
        var map = new int[rows, columns];
        for (int cell = 0; cell < Cells.Length; cell++)
            map[cell / columns, cell % columns] = Cells[cell];
        return map;
    }
}
