namespace Vorlik.Engine;

/// <summary>What an animator does in one state. Both callbacks get the progress, from 0 to 1.</summary>
public sealed record Clip(float Seconds, Func<float, Pose>? Pose = null)
{
    /// <summary>Leaves the node at rest.</summary>
    public static Clip Still { get; } = new(0);

    /// <summary>For what a pose cannot say: other nodes, pictures, colours.</summary>
    public Action<float>? Apply { get; init; }

    public bool Loops { get; init; }

    /// <summary>Plays on while the game time stands still, also on an animator that goes by the game time.</summary>
    public bool RealTime { get; init; }

    /// <summary>The state that follows when the clip ends. Without one the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>The event at the end of the clip.</summary>
    public Action? Ended { get; init; }

    public static Clip Holding(Pose pose) => new(0, _ => pose);
}
