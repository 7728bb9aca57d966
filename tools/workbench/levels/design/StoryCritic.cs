namespace Vorlik.Workbench;

/// <summary>
/// Judges a story level: the solution must win it, no shorter way should, and it should be lively and tidy. Every term
/// adds to the cost, and the cheap ones come first, so that most maps are turned down before the search.
/// </summary>
sealed class StoryCritic : ICritic
{
    const double FlawPrice = 3;
    const int QuickRoom = 2_500;
    const int FinalRoom = 400_000;

    readonly Grid grid;
    readonly BoardModel model;
    readonly Rehearsal rehearsal;
    readonly Lessons lessons;
    readonly Solver solver = new();
    readonly int swipes;
    readonly int openCells;
    readonly int enemies;
    readonly bool hasHoles;
    readonly bool hasBarriers;

    public StoryCritic(LevelBrief brief, Grid grid)
    {
        this.grid = grid;
        model = BoardModel.Of(grid, brief.Number);
        rehearsal = new(model, brief.Solution);
        lessons = new(brief, model);
        swipes = brief.Solution.Length;
        openCells = grid.Cells.Length - grid.Count(CellCode.Wall) - grid.Count(CellCode.Frame);
        enemies = model.EnemiesIn(model.Start);
        hasHoles = grid.Count(CellCode.Hole) > 0;
        hasBarriers = grid.Count(CellCode.Barrier) > 0;
    }

    public (int Cell, int Code)? Pinned => lessons.Marked;

    public Verdict Judge(Scrutiny scrutiny, double limit = double.MaxValue)
    {
        double flaws, cost = 0;
        bool Hopeless() => FlawPrice * flaws + cost > limit || (flaws > 0 && scrutiny != Scrutiny.Sketch);

        model.Reload();
        model.HeroTrail = default;
        flaws = rehearsal.Play(model.Start, lessons.MayIdle);
        if (Hopeless())
            return Verdict.Rejected;

        cost += Dullness() + Crowding() + Looks.Cost(grid);
        flaws += lessons.Flaws(rehearsal);
        if (Hopeless())
            return Verdict.Rejected;

        flaws += 0.4 * (openCells - grid.AreaAround(model.Start.Hero).Count);
        if (Hopeless())
            return Verdict.Rejected;

        var slips = rehearsal.TryWrongSwipes();
        flaws += (hasHoles && slips.IntoHoles == 0 ? 0.5 : 0) + (enemies > 0 && slips.IntoEnemies == 0 ? 0.5 : 0);
        cost += (hasHoles ? 1.0 / (1 + slips.IntoHoles) : 0) + (enemies > 0 ? 2.0 / (1 + slips.IntoEnemies) : 0);
        if (scrutiny == Scrutiny.Sketch)
            return new(FlawPrice * flaws + cost + 1.2 * slips.Shortcuts, Sound: flaws == 0);
        if (Hopeless())
            return Verdict.Rejected;

        int room = scrutiny == Scrutiny.Final ? FinalRoom : QuickRoom;
        var wins = solver.Solve(model, swipes, room);
        cost += Easiness(wins) + OutOfReach();
        return Hopeless() ? Verdict.Rejected : new(cost + lessons.BoostCost(solver, wins, room), Sound: true);
    }

    static double Easiness(ShortestWins wins) =>
        // Counting the shortcuts rewards closing one of several, which the length alone would not notice.
        (wins.Saved > 0 ? 3 + wins.Saved + 0.4 * Math.Log(wins.Shortcuts) : 0)
        + (wins.ThreeStarsDeficit > 0 ? 3 + wins.ThreeStarsDeficit : 0)
        + (wins.AnyDeficit > 0 ? 3 + wins.AnyDeficit : 0)
        + 2.0 * (wins.Stored - wins.Any) / wins.Stored;

    // The solution should roam the board, keep the hero busy and the cast on stage, and spread its rewards.
    double Dullness()
    {
        double cost = 0.05 * (openCells - model.HeroTrail.Count);
        for (int i = 0; i < swipes; i++)
        {
            ref readonly var before = ref rehearsal.Positions[i];
            ref readonly var after = ref rehearsal.Positions[i + 1];
            var events = rehearsal.Turns[i];
            if ((events & (TurnEvents.HeroMoved | TurnEvents.BlockPushed)) == 0)
                cost += 0.3;
            if (events.HasFlag(TurnEvents.PartnerGone))
                cost += 3.0 * (swipes - 1 - i) / swipes;
            if (enemies > 0)
                cost += (2.0 * (enemies - model.EnemiesIn(after)) / enemies
                    + (events.HasFlag(TurnEvents.EnemyMoved) ? 0 : 2)) / swipes;
            cost += 0.5 * Math.Max(0, after.Coins + after.Evidence - before.Coins - before.Evidence - 1);
        }

        var unpushed = model.Start.Blocks;
        unpushed.KeepOnly(rehearsal.Positions[^1].Blocks);
        cost += 0.1 * unpushed.Count;
        return cost + (hasBarriers && rehearsal.TurnsWith(TurnEvents.HeroCrossedBarrier) == 0 ? 2 : 0);
    }

    // The hero should start with room to breathe and far from his goal, and the rewards should lie apart.
    double Crowding()
    {
        int hero = model.Start.Hero;
        double cost = 0.15 * Math.Max(0, 6 - grid.Distance(hero, model.GoalIn(model.Start)));
        Span<int> rewards = stackalloc int[model.CoinCount + model.EvidenceCount + 1];
        int found = 0;
        for (int cell = 0; cell < grid.Cells.Length; cell++)
        {
            int code = grid.Cells[cell];
            if (code is CellCode.Enemy or CellCode.StrongEnemy or CellCode.Hole)
                cost += (code == CellCode.Hole ? 0.15 : 0.3) * Math.Max(0, 3 - grid.Distance(hero, cell));
            if (code is not (CellCode.Coin or CellCode.QuestObject))
                continue;

            foreach (int other in rewards[..found])
                cost += 0.12 * Math.Max(0, 4 - grid.Distance(other, cell));
            rewards[found++] = cell;
        }

        return cost;
    }

    // Floor that no play ever crosses is padding, and a hole that nobody can fall into is worse.
    double OutOfReach()
    {
        double cost = 0;
        for (int cell = 0; cell < grid.Cells.Length; cell++)
        {
            if (!grid.IsSolid(cell) && !model.HeroTrail.Contains(cell))
                cost += grid.Cells[cell] is CellCode.Hole or CellCode.Barrier ? 0.3 : 0.08;
        }

        return cost;
    }
}
