namespace Vorlik.Workbench;

/// <summary>
/// What the levels that introduce something must show. On a partner's level the tutorial spends the boost before the
/// first swipe, and the hints must be right all the same.
/// </summary>
sealed class Lessons(LevelBrief brief, BoardModel model)
{
    const int PartnerLevel = 10;
    const int CherryLevel = 15;
    const int BrocclyLevel = 25;
    const int PepperLevel = 31;

    const int BarrierLevel = 19;
    const int BlockLevel = 37;
    const int SodaLevel = 49;

    readonly Grid grid = model.Grid;
    readonly Rehearsal boosted = new(model, brief.Solution);

    /// <summary>The cell that the partner's tutorial marks; the game's partner table names the same ones.</summary>
    public (int Cell, int Code)? Marked { get; } = brief.Number switch
    {
        BrocclyLevel => (model.Grid.CellAt(7, 3), CellCode.Floor),
        PepperLevel => (model.Grid.CellAt(2, 4), CellCode.Wall),
        _ => null,
    };

    /// <summary>The soda level repeats swipes with no block to push.</summary>
    public bool MayIdle => brief.Number == SodaLevel;

    /// <summary>The weight of what the solution, as just played, fails to teach.</summary>
    public double Flaws(Rehearsal played) => brief.Number switch
    {
        PartnerLevel => Lack(played, TurnEvents.PartnerCaughtEnemy, 1) + played.TurnsWith(TurnEvents.PartnerGone),
        CherryLevel => (played.Turns[0].HasFlag(TurnEvents.EnemyMoved) ? 0 : 1)
            + boosted.Play(model.Start with { EnemiesStunned = true }),
        BarrierLevel => Lack(played, TurnEvents.HeroCrossedBarrier, 1)
            + (grid.AreaAround(model.Start.Hero, CellCode.Barrier).Contains(grid.Find(CellCode.Exit)) ? 1 : 0),
        BrocclyLevel => grid.Distance(model.Start.Hero, Marked!.Value.Cell) - 1
            + AfterBoost(() => boosted.Play(model.Start)),
        PepperLevel => AfterBoost(() => boosted.Play(model.Start)),
        BlockLevel => Lack(played, TurnEvents.BlockPushed, 4),
        SodaLevel => (played.Positions[^1].Berserk ? 0 : 2) + 0.5 * Lack(played, TurnEvents.HeroRanDownEnemy, 6),
        _ => 0,
    };

    /// <summary>The price of a boost that is wasted on the marked cell: it should open a shorter way.</summary>
    public double BoostCost(Solver solver, ShortestWins untouched, int room)
    {
        if (Marked is null)
            return 0;

        int wanted = brief.Number == PepperLevel ? 4 : 1;
        double saved = untouched.ThreeStars - AfterBoost(() => solver.Solve(model, untouched.Stored, room).ThreeStars);
        return 2 * Math.Max(0, wanted - saved);
    }

    static int Lack(Rehearsal played, TurnEvents events, int wanted) => Math.Max(0, wanted - played.TurnsWith(events));

    // Pepper clears the marked cell and Broccly puts the hero on it.
    double AfterBoost(Func<double> measure)
    {
        var (marked, code) = Marked!.Value;
        int hero = model.Start.Hero;
        grid.Cells[marked] = CellCode.Floor;
        if (brief.Number == BrocclyLevel)
            grid.Swap(hero, marked);
        model.Reload();

        double result = measure();
        grid.Cells[marked] = (byte)code;
        grid.Cells[hero] = CellCode.Hero;
        model.Reload();
        return result;
    }
}
