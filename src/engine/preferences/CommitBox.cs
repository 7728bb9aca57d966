namespace Vorlik.Engine;

/// <summary>
/// Hands the newest commit from the game's thread to the saving thread, and lets that thread sleep until a commit
/// comes, the game quits or a time on the clock is reached, in one wait of its own: a game at rest wakes no other
/// thread, and the saving thread itself only when there is something to do.
/// </summary>
sealed class CommitBox : IDisposable
{
    readonly object gate = new();
    readonly TimeProvider clock;
    readonly long start;
    readonly ITimer? nudges;

    // Only the newest commit is worth writing.
    IReadOnlyDictionary<string, PreferenceValue>? newest;
    bool closed;

    /// <param name="nudge">How often a clock other than the system's wakes the waiting thread.</param>
    public CommitBox(TimeProvider clock, TimeSpan nudge)
    {
        this.clock = clock;
        start = clock.GetTimestamp();
        // The system's clock is waited on directly. Any other, such as a test's, moves by rules of its own, so a timer
        // of that clock wakes the thread, which then sees whether the time has come.
        if (clock != TimeProvider.System)
            nudges = clock.CreateTimer(_ => Wake(), null, nudge, nudge);
    }

    /// <summary>The time on the clock since the box was made.</summary>
    public TimeSpan Now => clock.GetElapsedTime(start);

    /// <summary>Replaces any commit that the saving thread has not taken yet.</summary>
    public void Put(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        lock (gate)
        {
            newest = values;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Ends the waiting: the commit still in the box, if any, is the last.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// Waits until a commit is in the box, the box is closed, or <see cref="Now"/> reaches <paramref name="until"/>,
    /// and takes the commit if there is one. False once the box is closed.
    /// </summary>
    public bool Wait(TimeSpan until, out IReadOnlyDictionary<string, PreferenceValue>? commit)
    {
        lock (gate)
        {
            while (newest is null && !closed && until - Now is { Ticks: > 0 } left)
                Monitor.Wait(gate, (int)Math.Min(Math.Ceiling(left.TotalMilliseconds), int.MaxValue));
            commit = newest;
            newest = null;
            return !closed;
        }
    }

    public void Dispose() => nudges?.Dispose();

    void Wake()
    {
        lock (gate)
            Monitor.Pulse(gate);
    }
}
