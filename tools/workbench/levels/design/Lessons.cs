using Vorlik.Game.Board;

namespace Vorlik.Workbench;

/// <summary>
/// What the levels that introduce something must show. On a partner's level the tutorial spends the boost before the
/// first swipe, and the hints must be right all the same.
/// </summary>
sealed class Lessons(LevelBrief brief, BoardModel model)
{
    const int PartnerLevel = 10;
    const int CherryLevel = 15;
    const int BarrierLevel = 19;
    const int BrocclyLevel = 25;
    const int PepperLevel = 31;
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
        BrocclyLevel => FlawsAfterStep(Marked!.Value.Cell),
        PepperLevel => AfterBlast(() => boosted.Play(model.Start)),
        BlockLevel => Lack(played, TurnEvents.BlockPushed, 4),
        SodaLevel => (played.Positions[^1].Berserk ? 0 : 2) + 0.5 * Lack(played, TurnEvents.HeroRanDownEnemy, 6),
        _ => 0,
    };

    /// <summary>The price of a marked wall that is not worth blowing: without it there should be a shorter way.</summary>
    public double BoostCost(Solver solver, ShortestWins untouched, int room) =>
        brief.Number == PepperLevel
            ? AfterBlast(() =>
                2 * Math.Max(0, 4 - (untouched.ThreeStars - solver.Solve(model, untouched.Stored, room).ThreeStars)))
            : 0;

    static int Lack(Rehearsal played, TurnEvents events, int wanted) => Math.Max(0, wanted - played.TurnsWith(events));

    double FlawsAfterStep(int cell)
    {
        var start = model.Start;
        int distance = grid.Distance(start.Hero, cell);
        start.Movers[0] = (byte)cell;
        return distance - 1 + boosted.Play(start);
    }

    double AfterBlast(Func<double> measure)
    {
        int wall = Marked!.Value.Cell;
        grid.Cells[wall] = CellCode.Floor;
        double result = measure();
        grid.Cells[wall] = CellCode.Wall;
        return result;
    }
}
