namespace Vorlik.Engine;

/// <summary>What a routine waits for. However short the wait, the routine goes on in a later tick.</summary>
public readonly struct Wait
{
    Wait(long microseconds, bool inGameTime, Func<bool>? condition = null)
    {
        Microseconds = microseconds;
        InGameTime = inGameTime;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    internal long Microseconds { get; }
    internal bool InGameTime { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which the time scale stretches or stops.</summary>
    public static Wait Seconds(float seconds) => new(ToMicroseconds(seconds), inGameTime: true);

    public static Wait RealSeconds(float seconds) => new(ToMicroseconds(seconds), inGameTime: false);

    public static Wait Until(Func<bool> condition) => new(0, inGameTime: false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    static long ToMicroseconds(float seconds) => (long)Math.Round(seconds * 1e6);
}
