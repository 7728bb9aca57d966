namespace Vorlik.Workbench;

// All pieces slide the same way at the same speed, so one can only meet another that has already stopped. A turn can
// therefore be played one whole slide at a time, the front-most piece first.
sealed partial class BoardModel
{
    // Moments within a turn are counted in cells slid. A death or an exit shows its result only after every slide.
    const int AfterTheSlides = 100;
    const int Never = int.MaxValue;

    readonly byte[] order = new byte[Position.MostMovers];
    readonly int[] plannedStop = new int[Position.MostMovers];
    readonly int[] lastCell = new int[Position.MostMovers];

    Position before;
    Position now;
    TurnEvents events;
    int step;
    int moment;
    int wonAt;
    int lostAt;

    /// <summary>Plays one swipe, changing <paramref name="position"/>.</summary>
    public TurnEvents Play(ref Position position, Person.MoveDirection direction)
    {
        before = now = position;
        events = TurnEvents.None;
        step = grid.Steps[(int)direction];
        wonAt = lostAt = Never;

        byte[] laneOf = step is 1 or -1 ? rowOf : columnOf;
        int count = OrderFrontMostFirst();
        for (int place = 0; place < count; place++)
            Slide(order[place], order.AsSpan(0, place), laneOf);

        moment = AfterTheSlides - 1;
        if (now.Hero != Position.Gone && wonAt == Never)
            PushBlocks();
        if (HasInformant)
            CheckWhoStoppedAtInformant(order.AsSpan(0, count));

        now.EnemiesStunned = false;
        if (moverCount > 2)
            SortTwins();
        position = now;
        return events | Result();
    }

    TurnEvents Result()
    {
        if (wonAt == Never)
            return lostAt == Never ? TurnEvents.None : TurnEvents.Lost;

        // A coin further along the winning slide races the informant's dialog.
        bool close = lostAt != Never || (HasInformant && now.Coins != before.Coins);
        return (wonAt <= lostAt ? TurnEvents.Won : TurnEvents.Lost) | (close ? TurnEvents.CloseCall : TurnEvents.None);
    }

    int OrderFrontMostFirst()
    {
        int count = 0;
        for (int mover = 0; mover < moverCount; mover++)
        {
            int cell = before.Movers[mover];
            if (cell == Position.Gone)
                continue;

            int place = count++;
            for (; place > 0 && (cell - before.Movers[order[place - 1]]) * step > 0; place--)
                order[place] = order[place - 1];
            order[place] = (byte)mover;
        }

        return count;
    }

    void Slide(int mover, ReadOnlySpan<byte> started, byte[] laneOf)
    {
        int kind = kinds[mover];
        int cell = plannedStop[mover] = lastCell[mover] = before.Movers[mover];
        if (IsFoe(kind) ? before.EnemiesStunned || onBorder[cell] : kind == CellCode.Informant && informantStandsStill)
            return;
        if (before.Blocks.Contains(cell))
            events |= TurnEvents.CloseCall;

        int stop = cell;
        while (!onBorder[stop] && !Stops(kind, stop + step))
            stop += step;

        // Pieces of one side queue behind each other's planned stop, even when the one in front never gets there.
        int ahead = 0, queued = 0, queueEnd = 0;
        foreach (int other in started)
        {
            int otherCell = before.Movers[other];
            if (laneOf[otherCell] != laneOf[cell] || (otherCell - stop) * step > 0)
                continue;
            ahead++;
            if (kinds[other] == kind || (IsPolice(kind) && IsPolice(kinds[other])))
                (queued, queueEnd) = (queued + 1, plannedStop[other] - step);
        }

        // On the way out of the board nobody queues, except an enemy behind exactly one other.
        if (queued > 0 && onBorder[stop] && IsFoe(kind))
            events |= TurnEvents.CloseCall;
        if (queued > 0 && (!onBorder[stop] || (kind == CellCode.Enemy && queued == 1)))
            stop = queueEnd;

        plannedStop[mover] = stop;
        if (stop == cell)
            return;

        events |= mover == 0 ? TurnEvents.HeroMoved : IsFoe(kind) ? TurnEvents.EnemyMoved : TurnEvents.FriendMoved;
        for (moment = 1; cell != stop && now.Movers[mover] != Position.Gone; moment++)
        {
            cell += step;
            now.Movers[mover] = (byte)cell;
            if (mover == 0)
                heroTrail.Add(cell);
            if (ahead > 0)
                MeetWhoeverStandsOn(cell, mover, started);
            if (cells[cell] >= CellCode.Barrier && now.Movers[mover] != Position.Gone)
                Enter(cell, mover);
        }

        lastCell[mover] = cell;
    }

    bool Stops(int kind, int cell) => cells[cell] switch
    {
        CellCode.Wall or CellCode.Frame => true,
        CellCode.Barrier => kind != CellCode.StrongEnemy && (before.Cleared & clearedBit[cell]) == 0,
        _ => before.Blocks.Contains(cell),
    };

    // Only the last block of a row moves.
    void PushBlocks()
    {
        int target = now.Hero + step;
        if (onBorder[now.Hero] || !now.Blocks.Contains(target))
            return;
        for (; now.Blocks.Contains(target); target += step)
        {
            if (onBorder[target])
                return;
        }

        if (cells[target] is CellCode.Wall or CellCode.Frame or CellCode.Hole or CellCode.Barrier)
            return;

        now.Blocks.Remove(target - step);
        now.Blocks.Add(target);
        events |= TurnEvents.BlockPushed;
        if (onBorder[target] || now.Movers[..moverCount].Contains((byte)target))
            events |= TurnEvents.CloseCall;
        if (cells[target] == CellCode.Coin && Clear(target))
            events |= TurnEvents.CoinDestroyed;
        if (cells[target] == CellCode.QuestObject && Clear(target))
            Lose(moment, TurnEvents.None);
    }

    // The piece that arrives last decides the level if it ends right before the informant, even in a hole.
    void CheckWhoStoppedAtInformant(ReadOnlySpan<byte> started)
    {
        int doorstep = lastCell[moverCount - 1] - step;
        int last = 0, longest = -1;
        foreach (int mover in started)
        {
            if (lastCell[mover] == doorstep && (wonAt == Never || IsFoe(kinds[mover])))
                events |= TurnEvents.CloseCall;

            int slid = (lastCell[mover] - before.Movers[mover]) / step;
            if (slid >= longest)
                (last, longest) = (mover, slid);
        }

        if (lastCell[last] != doorstep)
            return;
        if (IsFoe(kinds[last]))
            Lose(moment, TurnEvents.LostToEnemy);
        else if (stoppingAtInformantWins)
            Win(moment);
    }

    // Enemies of one kind are alike, so two positions that only swap them should compare equal.
    void SortTwins()
    {
        for (int mover = 2; mover < moverCount; mover++)
        {
            for (int i = mover; kinds[i - 1] == kinds[i] && now.Movers[i - 1] > now.Movers[i]; i--)
                (now.Movers[i - 1], now.Movers[i]) = (now.Movers[i], now.Movers[i - 1]);
        }
    }
}
