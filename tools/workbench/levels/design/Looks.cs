using Vorlik.Game.Board;

namespace Vorlik.Workbench;

/// <summary>Prices untidiness, so that walls gather in clumps and runs as if somebody had built them.</summary>
static class Looks
{
    const double Edge = 0.05;
    const double LoneWall = 0.2;
    const double CornerTouch = 0.35;
    const double EmptyNook = 0.2;
    const double StrayHazard = 0.1;

    public static double Cost(Grid grid)
    {
        byte[] cells = grid.Cells;
        int down = grid.Columns;
        Span<byte> solid = stackalloc byte[cells.Length];
        for (int cell = 0; cell < cells.Length; cell++)
            solid[cell] = grid.IsSolid(cell) ? (byte)1 : (byte)0;

        double cost = 0;
        for (int rowStart = down; rowStart < cells.Length - down; rowStart += down)
        {
            for (int cell = rowStart + 1; cell < rowStart + down - 1; cell++)
            {
                int walls = solid[cell - 1] + solid[cell + 1] + solid[cell - down] + solid[cell + down];
                int code = cells[cell];
                if (code == CellCode.Wall)
                    cost += Edge * (4 - walls) + (walls == 0 ? LoneWall : 0);
                else if (code == CellCode.Floor && walls >= 3)
                    cost += EmptyNook;
                else if (code is CellCode.Hole or CellCode.Barrier && !HasNeighbour(grid, cell, code))
                    cost += StrayHazard;

                // Two walls that meet only at their corners make a chessboard, the surest sign of noise.
                if (solid[cell] == solid[cell + down + 1] && solid[cell + 1] == solid[cell + down]
                    && solid[cell] != solid[cell + 1])
                    cost += CornerTouch;
            }
        }

        return cost;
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
