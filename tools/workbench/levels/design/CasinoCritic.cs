namespace Vorlik.Workbench;

/// <summary>Judges a casino map: wherever the hero lands, he should be able to gather the coins and leave.</summary>
sealed class CasinoCritic(Grid grid) : ICritic
{
    public (int Cell, int Code)? Pinned => null;

    public Verdict Judge(Scrutiny scrutiny, double limit = double.MaxValue)
    {
        double looks = Looks.Cost(grid);
        if (looks > limit)
            return Verdict.Rejected;

        var reach = CasinoReach.Of(grid);
        return new(looks + 0.2 * reach.Traps + 0.6 * reach.MeanMissed + 0.1 * reach.MostMissed, reach.Traps == 0);
    }
}
