using static Vorlik.Game.Board.Person;
using static Vorlik.Game.Board.PieceStates;

namespace Vorlik.Game.Scenes;

/// <summary>How the pieces lean, squash, hop and go. Poses turn about the feet; lengths are world units.</summary>
static class PieceMotion
{
    const string Standing = "Standing";

    // Real time: a level's opening story stops the game, and talks about the pieces.
    static readonly Clip PoppingUp = new(0.22f, t => Pose.Rest.Scaled(Ease.Spring(t))) { RealTime = true };

    static readonly IReadOnlyList<Transition> DeathTransitions =
    [
        new(Standing, DieToDefault, From: Die),
        new(Standing, DieToDefault, From: Fall),
        new(Die, ToDie),
    ];

    static readonly IReadOnlyList<Transition> WalkerTransitions =
    [
        .. DeathTransitions,
        .. Directions.All.Select(way => new Transition(Sliding(way), Moving(way))),
        .. Directions.All.Select(way => new Transition(Stopping(way), ToDefault, From: Sliding(way))),
    ];

    /// <summary>For coins and quest objects: a twirl now and then, and a leap when they are taken.</summary>
    public static AnimatorController PickUp { get; } = new()
    {
        Transitions = DeathTransitions,
        [Standing] = PoppingUp,
        [Flourish] = new Clip(0.5f, t => Pose.Rest.Moved(0, 1.1f * Ease.Hump(t)).Turned(7 * Ease.Wobble(t, 1.5f))),
        [Die] = new Clip(0.3f, t => Pose.Rest.Moved(0, 11 * Ease.Out(t))
            .Scaled((1 + t / 3) * MathF.Cos(t * MathF.PI), 1 + t / 3).Faded(3 - 3 * t)),
    };

    /// <param name="force">How hard the slide is; the piece's build scales it further.</param>
    public static AnimatorController Walker(Person piece, float force)
    {
        var states = new AnimatorController
        {
            Transitions = WalkerTransitions,
            [Standing] = PoppingUp,
            [Flourish] = new Clip(0.55f, t => Stretched(0.09f * Ease.Wobble(t, 1.5f))),
            [Win] = new Clip(0.9f, t => Hop(t * 2 % 1, t < 0.5f ? 1 : -1)),
            [Die] = new Clip(0.9f, KnockedOver),
            [Fall] = new Clip(0.55f, Sinking),
        };
        foreach (MoveDirection way in Directions.All)
        {
            states[Sliding(way)] = new Clip(0.06f, t => Leaning(way.Step, Strength() * Ease.Out(t)));
            states[Stopping(way)] = new Clip(0.38f, t => Squashed(way.Step, Strength() * Rebound(t)));
        }

        return states;

        float Strength() => force * (piece.PivotAnimator?.GetFloat(Intensive, 1) ?? 1);
    }

    static string Sliding(MoveDirection way) => $"Sliding{way}";

    static string Stopping(MoveDirection way) => $"Stopping{way}";

    // Taller and thinner, or for a negative amount flatter and wider.
    static Pose Stretched(float amount) => Pose.Rest.Scaled(1 - amount * 0.8f, 1 + amount);

    static Pose Leaning(Vector2 way, float strength) =>
        Stretched(strength * (way.X == 0 ? 0.24f : -0.14f)).Turned(-14 * strength * way.X);

    static Pose Squashed(Vector2 way, float strength) => Stretched(strength * (way.X == 0 ? -0.28f : 0.24f))
        .Moved(2 * strength * way.X, 2.4f * strength * MathF.Max(0, way.Y))
        .Turned(-6 * strength * way.X);

    // Full at the impact, then swinging out.
    static float Rebound(float t) => MathF.Cos(t * 1.5f * MathF.Tau) * (1 - t) * (1 - t);

    static Pose Hop(float t, int side) =>
        Stretched(0.18f * Ease.Wobble(t, 1)).Moved(0, 7 * Ease.Hump(t)).Turned(12 * side * Ease.Hump(t));

    static Pose KnockedOver(float t)
    {
        float flight = MathF.Min(1, t * 2.2f);
        return Pose.Rest.Moved(4.5f * flight, 9 * Ease.Hump(flight) + 2 * flight)
            .Turned(90 * Ease.Out(flight)).Scaled(1 - 0.2f * t).Faded(4 - 4 * t);
    }

    // A startled hop over the pit, then down.
    static Pose Sinking(float t) => Pose.Rest.Moved(0, 8 * t - 30 * t * t)
        .Scaled(1 - 0.4f * Ease.Out(t), 1 - 0.2f * t).Turned(14 * Ease.Wobble(t, 2));
}
