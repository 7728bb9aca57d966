/*
 * Settles what happens when a sliding piece shares a cell with another piece or comes onto a
 * special tile. Meet decides by the pair of kinds and Enter by the tile, and both change the
 * shared position in now, gather flags in events and record outcomes through Win and Lose. Those
 * two only note a time in wonAt or lostAt, so contacts later in the same swipe are still resolved.
 */
namespace Vorlik.Workbench;

// What a sliding piece does to the pieces and tiles on its way, and they to it.
sealed partial class BoardModel
{
    void MeetWhoeverStandsOn(int cell, int mover, ReadOnlySpan<byte> started)
    {
        foreach (int other in started)
        {
            // Tested anew for each piece, since a Meet in this loop may have removed the mover.
            if (now.Movers[other] != cell || now.Movers[mover] == Position.Gone)
                continue;
            if (kinds[mover] < kinds[other])
                Meet(mover, other);
            else
                Meet(other, mover);
        }
    }

    // The first piece is the one with the lower cell code.
    void Meet(int first, int second)
    {
        // Pairs without a case, such as hero and partner or two of a kind, pass each other
        // unharmed.
        switch ((int)kinds[first], (int)kinds[second])
        {
            case (CellCode.Hero or CellCode.Partner, CellCode.Informant):
                Win(moment);
                break;
            case (CellCode.Enemy or CellCode.StrongEnemy, CellCode.Informant):
                Lose(moment, TurnEvents.LostToEnemy);
                break;
            // Must precede the general hero and enemy case, which would otherwise end the level
            // for a berserk hero too.
            case (CellCode.Hero, CellCode.Enemy or CellCode.StrongEnemy) when now.Berserk:
                Remove(second, TurnEvents.HeroRanDownEnemy);
                break;
            case (CellCode.Hero, CellCode.Enemy or CellCode.StrongEnemy):
                Remove(first, TurnEvents.None);
                // The hero's own end is timed with AfterTheSlides added, whereas a caught
                // informant counts at the bare moment.
                Lose(AfterTheSlides + moment, TurnEvents.LostToEnemy);
                break;
            case (CellCode.Partner, CellCode.Enemy):
                Remove(second, TurnEvents.PartnerCaughtEnemy);
                break;
            case (CellCode.Partner, CellCode.StrongEnemy):
                Remove(first, TurnEvents.PartnerGone);
                break;
            case (CellCode.Enemy, CellCode.StrongEnemy):
                Remove(first, TurnEvents.None);
                break;
        }
    }

    void Enter(int cell, int mover)
    {
        int kind = kinds[mover];
        switch (cells[cell])
        {
            case CellCode.Barrier:
                Clear(cell);
                events |= kind == CellCode.Hero ? TurnEvents.HeroCrossedBarrier : TurnEvents.None;
                break;
            case CellCode.Hole:
                Remove(mover, kind == CellCode.Partner ? TurnEvents.PartnerGone : TurnEvents.None);
                if (kind is CellCode.Hero or CellCode.Informant)
                    Lose(kind == CellCode.Hero ? AfterTheSlides + moment : moment, TurnEvents.LostToHole);
                break;
            case CellCode.Exit when kind == CellCode.Hero:
                // Coins don't matter here, but leaving without all the evidence loses.
                if (now.Evidence == EvidenceCount)
                    Win(AfterTheSlides + moment);
                else
                    Lose(AfterTheSlides + moment, TurnEvents.None);
                break;
            case CellCode.Exit when !IsFoe(kind):
                Remove(mover, kind == CellCode.Partner ? TurnEvents.PartnerGone : TurnEvents.None);
                break;
            // The guard itself takes the coin, so a second visit finds the bit set and does
            // nothing.
            case CellCode.Coin when Clear(cell):
                if (IsPolice(kind))
                    now.Coins++;
                else
                    events |= TurnEvents.CoinDestroyed;
                break;
            case CellCode.QuestObject when Clear(cell):
                TakeQuestObject(kind);
                break;
        }
    }

    void TakeQuestObject(int kind)
    {
        // Soda helps only the hero; any other kind that takes it loses the level.
        if (questObjectIsSoda && kind == CellCode.Hero)
            now.Berserk = true;
        else if (questObjectIsSoda)
            Lose(moment, TurnEvents.LostToEnemy);
        else if (IsPolice(kind))
            now.Evidence++;
        else
            events |= TurnEvents.EvidenceDestroyed;
    }

    /// <returns>Whether the cell's coin, quest object or barrier was still there.</returns>
    bool Clear(int cell)
    {
        // Read before the bit is set: the first call for a cell returns true, later ones false.
        // The map in cells stays unchanged.
        bool wasThere = (now.Cleared & clearedBit[cell]) == 0;
        now.Cleared |= clearedBit[cell];
        return wasThere;
    }

    void Remove(int mover, TurnEvents how)
    {
        now.Movers[mover] = Position.Gone;
        events |= how;
    }

    /// <summary>
    /// Keeps the earliest time: wins at 7 and then 4 leave 4.
    /// </summary>
    void Win(int at) => wonAt = Math.Min(wonAt, at);

    void Lose(int at, TurnEvents how)
    {
        lostAt = Math.Min(lostAt, at);
        // Flags accumulate even when this loss isn't the earliest.
        events |= how;
    }
}
