namespace Vorlik.Engine;

/// <summary>
/// The two clocks that ticks drive: real time, and game time, which <see cref="Scale"/> stretches or stops.
/// Both count whole microseconds, so waits that begin together always end together.
/// </summary>
public sealed class TickClock
{
    public const float TickSeconds = 0.01f;
    public const int TicksPerSecond = 100;

    const long TickMicroseconds = 10_000;

    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public long Ticks { get; private set; }

    /// <summary>The game time that the current tick covers, in seconds.</summary>
    public float Delta { get; private set; } = TickSeconds;

    /// <summary>The real time that the current tick covers, in seconds.</summary>
    public float RealDelta => TickSeconds;

    public double GameSeconds => GameMicroseconds / 1e6;
    public double RealSeconds => RealMicroseconds / 1e6;

    internal long GameMicroseconds { get; private set; }
    internal long RealMicroseconds => Ticks * TickMicroseconds;

    internal void Advance()
    {
        Ticks++;
        Delta = TickSeconds * Scale;
        GameMicroseconds += (long)MathF.Round(TickMicroseconds * Scale);
    }
}
