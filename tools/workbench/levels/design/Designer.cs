namespace Vorlik.Workbench;

/// <summary>
/// Searches a map for a brief by simulated annealing. A step swaps two cells, so the counts always hold. Each round
/// sketches a route that the solution wins, from nothing or from the best map so far, and then polishes it.
/// </summary>
sealed class Designer
{
    readonly Grid grid;
    readonly ICritic critic;
    readonly Random random;
    readonly int[] loose;
    readonly bool[] isLoose;

    public Designer(LevelBrief brief, int seed)
    {
        grid = brief.Stock.Copy();
        critic = ICritic.For(brief, grid);
        random = new(seed);
        isLoose = [.. grid.Cells.Select((_, cell) => !grid.IsOnBorder(cell) && cell != critic.Pinned?.Cell)];
        loose = [.. Enumerable.Range(0, isLoose.Length).Where(cell => isLoose[cell])];
        if (critic.Pinned is var (pinned, code))
            grid.Swap(pinned, grid.Find(code));
    }

    /// <summary>The best sound map so far.</summary>
    public Grid? Best { get; private set; }

    public double BestCost { get; private set; } = double.PositiveInfinity;

    /// <summary>Keeps a map that meets the brief if it is sound and the best so far.</summary>
    public void Consider(Grid candidate)
    {
        if (critic.Pinned is var (pinned, code) && candidate.Cells[pinned] != code)
            return;

        candidate.Cells.CopyTo(grid.Cells, 0);
        if (critic.Judge(Scrutiny.Final) is { Sound: true } verdict && verdict.Cost < BestCost)
            (Best, BestCost) = (grid.Copy(), verdict.Cost);
    }

    /// <summary>Runs one round.</summary>
    public void Improve()
    {
        if (Sketch() && Anneal(Scrutiny.Polish, random.Next(10_000, 60_000), Between(0.3, 1.2), cold: 0.05))
            Consider(grid);
    }

    /// <returns>Whether the grid now holds a sound map.</returns>
    bool Sketch()
    {
        if (Best is null || random.NextDouble() < 0.3)
        {
            grid.Shuffle(loose, random);
            return Anneal(Scrutiny.Sketch, 300_000, heat: 1.6, cold: 0.3);
        }

        Best.Cells.CopyTo(grid.Cells, 0);
        return random.NextDouble() < 0.3 || Anneal(Scrutiny.Sketch, 60_000, Between(0.5, 1.3), cold: 0.3);
    }

    double Between(double least, double most) => least + (most - least) * random.NextDouble();

    /// <returns>Whether a sound map was met. The grid then holds the best of the run's cooler half.</returns>
    bool Anneal(Scrutiny scrutiny, int steps, double heat, double cold)
    {
        var current = critic.Judge(scrutiny);
        byte[]? best = null;
        double bestCost = double.PositiveInfinity;
        for (int i = 0; i < steps; i++)
        {
            // Drawing the acceptable cost first lets the critic give up as soon as it is exceeded.
            double temperature = heat * Math.Pow(cold / heat, (double)i / steps);
            double limit = current.Cost - temperature * Math.Log(1 - random.NextDouble());
            var (a, b) = PickSwap();
            grid.Swap(a, b);
            var verdict = critic.Judge(scrutiny, limit);
            if (verdict.Cost <= limit)
                current = verdict;
            else
                grid.Swap(a, b);

            if (i > steps / 2 && current.Sound && current.Cost < bestCost)
                (best, bestCost) = ([.. grid.Cells], current.Cost);
        }

        best?.CopyTo(grid.Cells, 0);
        return best is not null;
    }

    // Nudging a cell to its neighbour keeps a route alive more often than a swap across the board.
    (int, int) PickSwap()
    {
        while (true)
        {
            int a = loose[random.Next(loose.Length)];
            int b = random.Next(4) == 0 ? a + grid.Steps[random.Next(4)] : loose[random.Next(loose.Length)];
            if (isLoose[b] && grid.Cells[a] != grid.Cells[b])
                return (a, b);
        }
    }
}
