namespace Vorlik.Game.Scenes;

/// <summary>The small movements that the whole interface shares.</summary>
public static class Motion
{
    /// <summary>A heartbeat with a rest, for what wants to be pressed.</summary>
    public static Clip Beat { get; } =
        new(1.2f, t => Pose.Rest.Scaled(1 + 0.14f * Ease.Hump(MathF.Min(1, t * 2.5f)))) { Loops = true };

    /// <summary>A slow float, for pointers and markers.</summary>
    public static Clip Bob { get; } = new(1.1f, t => Pose.Rest.Moved(0, -8 * Ease.Hump(t))) { Loops = true };

    /// <summary>A slow turn, for rays behind a reward.</summary>
    public static Clip Turn { get; } = new(24, t => Pose.Rest.Turned(360 * t)) { Loops = true };

    public static Pose SpringIn(float t) => Pose.Rest.Scaled(float.Lerp(0.6f, 1, Ease.Spring(t))).Faded(t * 2.5f);

    /// <summary>Has the node spring in whenever it is shown.</summary>
    public static Node Springing(this Node node) => node.Animated(new() { ["Appear"] = new Clip(0.2f, SpringIn) });

    /// <summary>Plays a clip on the node whenever it is shown, on the real clock.</summary>
    public static Node Looping(this Node node, Clip clip) => node.Animated(new() { ["Loop"] = clip });

    /// <summary>
    /// Gives the node an animator on the real clock, so that it moves while a window has stopped the game.
    /// </summary>
    public static Node Animated(this Node node, AnimatorController states) =>
        node.With(new Animator(states) { RealTime = true });
}
