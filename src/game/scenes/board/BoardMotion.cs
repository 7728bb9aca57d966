namespace Vorlik.Game.Scenes;

/// <summary>The movements of the camera and of the marks on the board.</summary>
static class BoardMotion
{
    /// <summary>A nudge when the hero hits something, as if he had shoved the whole board.</summary>
    public static AnimatorController Camera { get; } = Nudges();

    public static Clip Glow { get; } =
        new(1.4f, t => Pose.Rest.Scaled(1 + 0.3f * Ease.Hump(t)).Faded(0.6f + 0.4f * Ease.Hump(t))) { Loops = true };

    /// <summary>For an arrow that points left.</summary>
    public static Clip Beckon { get; } = new(0.7f, t => Pose.Rest.Moved(0.8f - 2 * Ease.Hump(t), 0)) { Loops = true };

    public static Clip Throb { get; } = new(0.8f, t => Pose.Rest.Scaled(1 - 0.1f * Ease.Hump(t))) { Loops = true };

    /// <summary>A wall gives a little under a piece that touches it.</summary>
    public static AnimatorController Wall { get; } = new()
    {
        [TileStates.Idle] = Clip.Still,
        [WallScaling.Push] = new(0.24f, t => Pose.Rest.Scaled(1 - 0.06f * Ease.Hump(t))) { Then = TileStates.Idle },
    };

    static AnimatorController Nudges()
    {
        var states = new AnimatorController { ["Still"] = Clip.Still };
        foreach (Person.MoveDirection way in Directions.All)
        {
            states[PieceStates.CameraShift(way)] =
                new Clip(0.16f, t => Pose.Rest with { Offset = -way.Step * Ease.Wobble(t, 1) }) { Then = "Still" };
        }

        return states;
    }
}
