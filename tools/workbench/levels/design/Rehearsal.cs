namespace Vorlik.Workbench;

/// <summary>
/// Plays a level's solution on a map that may not suit it yet, and measures how far it is from a clean three-star win.
/// A swipe that ends the level too early is taken back, so that the swipes after it still get their say.
/// </summary>
sealed class Rehearsal(BoardModel model, Person.MoveDirection[] solution)
{
    readonly Position[] positions = new Position[solution.Length + 1];
    readonly TurnEvents[] turns = new TurnEvents[solution.Length];

    // The swipes that begin on one cell form a chain, latest first, in which to look a position up.
    readonly int[] latestOnCell = new int[CellSet.Capacity];
    readonly int[] earlierOnCell = new int[solution.Length];

    /// <summary>The position before each swipe, and the one after the last.</summary>
    public ReadOnlySpan<Position> Positions => positions;

    public ReadOnlySpan<TurnEvents> Turns => turns;

    /// <returns>The weight of all flaws: 0 for a clean win on the last swipe with everything collected.</returns>
    public double Play(Position position, bool mayIdle = false)
    {
        double flaws = 0;
        for (int i = 0; i < solution.Length; i++)
        {
            positions[i] = position;
            var events = turns[i] = model.Play(ref position, solution[i]);
            if (events.HasFlag(TurnEvents.Lost) || (events.HasFlag(TurnEvents.Won) && i < solution.Length - 1))
            {
                position = positions[i];
                turns[i] = TurnEvents.None;
                flaws += 1.5;
            }
            else if (events.HasFlag(TurnEvents.CloseCall) || ((events & TurnEvents.SomethingMoved) == 0 && !mayIdle))
            {
                flaws += 1;
            }
        }

        positions[^1] = position;
        if (!turns[^1].HasFlag(TurnEvents.Won))
            flaws += 1 + 0.4 * model.Grid.Distance(position.Hero, model.GoalIn(position));
        return flaws + 0.6 * (model.CoinCount - position.Coins + model.EvidenceCount - position.Evidence);
    }

    public int TurnsWith(TurnEvents events)
    {
        int count = 0;
        foreach (var turn in turns)
            count += (turn & events) != 0 ? 1 : 0;
        return count;
    }

    /// <summary>Tries every wrong swipe along the solution that was last played.</summary>
    public Slips TryWrongSwipes()
    {
        var slips = new Slips();
        Array.Fill(latestOnCell, -1);
        for (int i = 0; i < solution.Length; i++)
        {
            slips.Shortcuts += LatestSwipeFrom(positions[i]) >= 0 ? 1 : 0;
            earlierOnCell[i] = latestOnCell[positions[i].Hero];
            latestOnCell[positions[i].Hero] = i;
        }

        for (int i = 0; i < solution.Length; i++)
        {
            for (var direction = Person.MoveDirection.Up; direction < Person.MoveDirection.Null; direction++)
            {
                if (direction == solution[i])
                    continue;

                var position = positions[i];
                var events = model.Play(ref position, direction);
                if (events.HasFlag(TurnEvents.Lost))
                {
                    slips.IntoHoles += events.HasFlag(TurnEvents.LostToHole) ? 1 : 0;
                    slips.IntoEnemies += events.HasFlag(TurnEvents.LostToEnemy) ? 1 : 0;
                }
                else if (events.HasFlag(TurnEvents.Won))
                {
                    bool threeStars = position.Coins == model.CoinCount;
                    slips.Shortcuts += i + 1 < (threeStars ? solution.Length : solution.Length / 2) ? 1 : 0;
                }
                else
                {
                    slips.Shortcuts += LatestSwipeFrom(position) > i + 1 ? 1 : 0;
                }
            }
        }

        return slips;
    }

    int LatestSwipeFrom(in Position position)
    {
        int swipe = latestOnCell[position.Hero];
        while (swipe >= 0 && !Position.Same(positions[swipe], position))
            swipe = earlierOnCell[swipe];
        return swipe;
    }

    /// <summary>How many wrong swipes lose at once, and how many skip part of the solution.</summary>
    public record struct Slips(int IntoHoles, int IntoEnemies, int Shortcuts);
}
