namespace Vorlik.Game.Meta;

/// <summary>Points the way to something off the screen, and fades away once that is in sight.</summary>
public sealed class HelpArrow : GuideArrow
{
    const float FollowRate = 3;
    const float FadeRate = 13;
    const float LookSeconds = 0.3f;

    public bool targetIsVisible { get; private set; }

    /// <summary>Turns the node, whose picture must point to the right, toward the target.</summary>
    public bool LookAtTarget { get; init; } = true;

    protected override void OnStart() => StartRoutine(WatchTarget());

    protected override void OnFrame()
    {
        if (Target is not { Exists: true })
        {
            Node.Opacity = 0;
            return;
        }

        Vector2 aim = OnCanvas(Target);
        Follow(aim, FollowRate);
        if (LookAtTarget)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(aim.Y - Node.Position.Y, aim.X - Node.Position.X));
        Node.Opacity = float.Lerp(Node.Opacity, targetIsVisible ? 0 : 1, Share(FadeRate));
    }

    IEnumerator<Wait> WatchTarget()
    {
        while (true)
        {
            yield return Wait.Seconds(LookSeconds);
            targetIsVisible = Target?.IsVisibleFrom(Run.Camera) ?? targetIsVisible;
        }
    }
}
