namespace Vorlik.Engine;

/// <summary>
/// What a scene switch leaves behind. The old scene becomes litter, and what the new one builds as it starts is soon
/// promoted to the oldest generation, which the collector leaves alone until it has grown much further. One compacting
/// collection, once the new scene is built and painted, gives that memory back to the system before the new scene's
/// tune is mixed on top of it, which is the busiest moment of a switch.
/// </summary>
public static class Litter
{
    /// <summary>How long a new scene is left to build and paint before its litter is swept.</summary>
    public static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.25);

    /// <summary>Collects all that nothing holds any more, and gives the room that it took back to the system.</summary>
    public static void Sweep() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
