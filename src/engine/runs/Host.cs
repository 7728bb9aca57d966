using Microsoft.Extensions.Logging;

namespace Vorlik.Engine;

/// <summary>
/// All that a run takes from the outside. Given the same host and the same input, a run repeats itself.
/// </summary>
public sealed record Host
{
    public required Preferences Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required ILogger Log { get; init; }

    /// <summary>The wall clock. Waits and animations count ticks instead: see <see cref="TickClock"/>.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }
    public required HttpClient Http { get; init; }

    /// <summary>How long a web request may take in real time before the run goes on without its answer.</summary>
    public TimeSpan WebTimeout { get; init; } = WebClient.Timeout;

    /// <summary>Where the run may keep files of its own; none when it must leave no trace.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Lets an exception in a component end the run, where a player's run logs it and goes on.</summary>
    public bool FailsFast { get; init; }
}
