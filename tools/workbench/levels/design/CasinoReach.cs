namespace Vorlik.Workbench;

/// <summary>How well a casino map serves a hero and coins that are dropped on it at random.</summary>
/// <param name="Traps">The floor cells from which the exit cannot be reached.</param>
/// <param name="MeanMissed">The floor cells that cannot be slid over, on average over all starts.</param>
/// <param name="MostMissed">The same from the worst start.</param>
readonly record struct CasinoReach(int Traps, double MeanMissed, int MostMissed)
{
    public static CasinoReach Of(Grid grid)
    {
        int exit = grid.Find(CellCode.Exit);
        int[] floor = [.. Enumerable.Range(0, grid.Cells.Length).Where(cell => grid.Cells[cell] == CellCode.Floor)];
        Span<CellSet> reach = stackalloc CellSet[grid.Cells.Length];
        Span<int> stops = stackalloc int[floor.Length * 4];
        for (int slide = 0; slide < stops.Length; slide++)
        {
            int start = floor[slide / 4], step = grid.Steps[slide % 4], cell = start;
            reach[start].Add(cell);
            while (cell != exit && !grid.IsSolid(cell + step))
                reach[start].Add(cell += step);
            stops[slide] = cell;
        }

        for (bool grown = true; grown;)
        {
            grown = false;
            for (int slide = 0; slide < stops.Length; slide++)
                grown |= reach[floor[slide / 4]].AddAll(reach[stops[slide]]);
        }

        int traps = 0, allMissed = 0, mostMissed = 0;
        foreach (int start in floor)
        {
            bool leaves = reach[start].Contains(exit);
            int missed = floor.Length - reach[start].Count + (leaves ? 1 : 0);
            traps += leaves ? 0 : 1;
            allMissed += missed;
            mostMissed = Math.Max(mostMissed, missed);
        }

        return new(traps, (double)allMissed / floor.Length, mostMissed);
    }
}
