namespace Vorlik.Workbench;

/// <summary>
/// Prices untidiness, so that walls gather in clumps and runs as if somebody had built them, and the rooms between
/// them fill the board evenly.
/// </summary>
static class Looks
{
    const double Edge = 0.03;
    const double LoneWall = 0.2;
    const double CornerTouch = 0.35;
    const double EmptyNook = 0.2;
    const double StrayHazard = 0.05;
    const double FeaturelessPatch = 0.09;
    const double OffCentre = 0.7;

    public static double Cost(Grid grid)
    {
        byte[] cells = grid.Cells;
        int down = grid.Columns;
        Span<byte> solid = stackalloc byte[cells.Length];
        for (int cell = 0; cell < cells.Length; cell++)
            solid[cell] = grid.IsSolid(cell) ? (byte)1 : (byte)0;

        double cost = 0;
        Vector2 openSum = default;
        int openCount = 0;
        for (int row = 1; row < grid.Rows - 1; row++)
        {
            for (int column = 1; column < down - 1; column++)
            {
                int cell = row * down + column, code = cells[cell];
                int sides = solid[cell - 1] + solid[cell + 1] + solid[cell - down] + solid[cell + down];
                int patch = solid[cell] + sides + solid[cell - down - 1] + solid[cell - down + 1]
                    + solid[cell + down - 1] + solid[cell + down + 1];
                if (code == CellCode.Wall)
                    cost += Edge * (4 - sides) + (sides == 0 ? LoneWall : 0);
                else if (code == CellCode.Floor && sides >= 3)
                    cost += EmptyNook;
                else if (code is CellCode.Hole or CellCode.Barrier && !HasNeighbour(grid, cell, code))
                    cost += StrayHazard;

                // Three cells by three of solid rock, or of empty hall.
                if (patch is 0 or 9)
                    cost += FeaturelessPatch;

                // Two walls that meet only at their corners make a chessboard, the surest sign of noise.
                if (solid[cell] == solid[cell + down + 1] && solid[cell + 1] == solid[cell + down]
                    && solid[cell] != solid[cell + 1])
                    cost += CornerTouch;

                if (code != CellCode.Wall)
                    (openSum, openCount) = (openSum + new Vector2(column, row), openCount + 1);
            }
        }

        var centre = new Vector2(down - 1, grid.Rows - 1) / 2;
        return cost + OffCentre * Vector2.DistanceSquared(openSum / openCount, centre);
    }

    static bool HasNeighbour(Grid grid, int cell, int code)
    {
        foreach (int step in grid.Steps)
        {
            if (grid.Cells[cell + step] == code)
                return true;
        }

        return false;
    }
}
