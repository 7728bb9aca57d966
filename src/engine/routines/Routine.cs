namespace Vorlik.Engine;

/// <summary>Work that spans ticks, written as an iterator of waits.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long due;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }
    internal long LastTick { get; private set; }

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    public override string ToString() => $"a routine of {Owner}";

    internal bool IsDue(TickClock time) => wait.Condition is not null || Now(time) >= due;

    internal void Advance(TickClock time)
    {
        if (wait.Condition?.Invoke() == false)
            return;

        // An iterator that threw has no more steps, so a faulty routine ends at its next turn.
        wait = default;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        due = Now(time) + wait.Microseconds;
        LastTick = time.Ticks;
    }

    long Now(TickClock time) => wait.InGameTime ? time.GameMicroseconds : time.RealMicroseconds;
}
