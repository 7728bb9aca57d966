namespace Vorlik.Workbench;

/// <summary>A breadth-first search for a level's shortest wins. One search reuses the memory of the last.</summary>
sealed class Solver
{
    /// <summary>Room that no built-in level exhausts.</summary>
    public const int AmpleRoom = 3_000_000;

    Visit[] visits = new Visit[1024];
    int[] buckets = new int[2048];
    int count;

    /// <param name="model">The level.</param>
    /// <param name="stored">The length of a three-star win known to exist; only shorter ones are sought.</param>
    /// <param name="room">The number of positions at which the search gives up.</param>
    public ShortestWins Solve(BoardModel model, int stored, int room = AmpleRoom)
    {
        Forget();
        Add(model.Start, ways: 1, coinLost: false, firstOfDepth: 0);

        int any = stored, next = 0;
        for (int depth = 1; depth < stored && next < count; depth++)
        {
            if (count > room)
                return new(stored, depth, Math.Min(any, depth), (double)count / room, Exact: false);

            double shortcuts = 0;
            for (int end = count; next < end; next++)
            {
                // Once some win is known, only positions that can still give three stars matter.
                if (visits[next].CoinLost && any < stored)
                    continue;

                for (var direction = Person.MoveDirection.Up; direction < Person.MoveDirection.Null; direction++)
                {
                    var position = visits[next].Position;
                    var events = model.Play(ref position, direction);
                    if (events.HasFlag(TurnEvents.Won))
                    {
                        any = Math.Min(any, depth);
                        shortcuts += position.Coins == model.CoinCount ? visits[next].Ways : 0;
                    }
                    else if ((events & TurnEvents.SomethingMoved) != 0
                        && (events & (TurnEvents.Lost | TurnEvents.EvidenceDestroyed)) == 0)
                    {
                        bool coinLost = visits[next].CoinLost || events.HasFlag(TurnEvents.CoinDestroyed);
                        Add(position, visits[next].Ways, coinLost, firstOfDepth: end);
                    }
                }
            }

            if (shortcuts > 0)
                return new(stored, depth, any, shortcuts, Exact: true);
        }

        return new(stored, stored, any, Shortcuts: 0, Exact: true);
    }

    void Add(in Position position, float ways, bool coinLost, int firstOfDepth)
    {
        int bucket = FindBucket(position);
        if (buckets[bucket] - 1 is >= 0 and int known)
        {
            visits[known].Ways += known >= firstOfDepth ? ways : 0;
            return;
        }

        visits[count] = new() { Position = position, Ways = ways, CoinLost = coinLost, Bucket = bucket };
        buckets[bucket] = ++count;
        if (count == visits.Length)
            Grow();
    }

    // A bucket holds a visit's index plus one, or 0 when it is free.
    int FindBucket(in Position position)
    {
        int mask = buckets.Length - 1;
        int bucket = Position.Hash(position) & mask;
        while (buckets[bucket] != 0 && !Position.Same(visits[buckets[bucket] - 1].Position, position))
            bucket = (bucket + 1) & mask;
        return bucket;
    }

    void Grow()
    {
        Array.Resize(ref visits, count * 2);
        buckets = new int[count * 4];
        for (int i = 0; i < count; i++)
            buckets[visits[i].Bucket = FindBucket(visits[i].Position)] = i + 1;
    }

    void Forget()
    {
        while (count > 0)
            buckets[visits[--count].Bucket] = 0;
    }

    struct Visit
    {
        public Position Position;
        public float Ways;
        public int Bucket;
        public bool CoinLost;
    }
}
