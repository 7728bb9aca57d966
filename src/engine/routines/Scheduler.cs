/*
 * Runs a new routine at once up to its first wait; Resume then advances those that are due.
 * Stopping only marks a routine, and Resume drops the marked ones after its pass, so the list
 * never shrinks while it is walked. Delayed calls are one-wait routines in the same list, but go
 * on while their owner is hidden.
 */
namespace Vorlik.Engine;

/// <summary>Resumes a run's routines and delayed calls, always in the order in which they were started.</summary>
sealed class Scheduler(Run run)
{
    readonly List<Routine> routines = [];
    readonly Action<Routine> advance = routine => routine.Advance(run.Time);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, isDelayedCall: false);
        // A hidden owner gets a routine that has already ended, so waiting for it does not hang.
        if (owner.Node.IsShown)
            Begin(routine);
        else
            routine.Stop();
        return routine;
    }

    public void CallLater(Component owner, float seconds, Action action)
    {
        // The first step runs now, so the delay counts from this call: 0.5 s asked at 2 s of game
        // time falls due at 2.5 s.
        Begin(new Routine(owner, Call(), isDelayedCall: true));

        IEnumerator<Wait> Call()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines(Component owner) => Stop(owner, delayedCalls: false);

    public void CancelDelayedCalls(Component owner) => Stop(owner, delayedCalls: true);

    public bool HasDelayedCall(Component owner) =>
        routines.Exists(routine => routine is { IsRunning: true, IsDelayedCall: true } && routine.Owner == owner);

    public void StopRoutinesOfHidden()
    {
        foreach (Routine routine in routines)
        {
            if (!routine.IsDelayedCall && !routine.Owner.Node.IsShown)
                routine.Stop();
        }
    }

    public void Resume()
    {
        TickClock time = run.Time;
        bool anyEnded = false;

        // By index: a routine may start others.
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsDelayedCall && !routine.Owner.Exists)
                routine.Stop();
            // One begun during this pass already has the present tick as LastTick, so it is not
            // advanced twice.
            if (routine.IsRunning && routine.LastTick < time.Ticks && routine.IsDue(time))
                run.Guard(routine, advance);
            anyEnded |= !routine.IsRunning;
        }

        if (anyEnded)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Begin(Routine routine)
    {
        // Listed before its first step, so that routines started by that step come after it.
        routines.Add(routine);
        run.Guard(routine, advance);
    }

    void Stop(Component owner, bool delayedCalls)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }
}
