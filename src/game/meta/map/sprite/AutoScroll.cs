/*
 * Glides the map until a target node stands mid-screen. SetTarget drops whatever glide is running
 * and calls Scroll, which starts EaseToTarget as a routine and keeps it in Scrolling. The limits
 * come from MapSwiper in OnStart, and the screen height from MapScaler. A press, drag, wheel turn
 * or key ends the glide.
 */
namespace Vorlik.Game.Meta;

/// <summary>Eases the sprite map from its foot to a button, until the player takes over.</summary>
public sealed class AutoScroll : Component, IPressHandler, IDragHandler
{
    public required MapSwiper MapSwiper { get; init; }
    public required MapScaler MapScaler { get; init; }
    public required Node Map { get; init; }
    public Node? TargetObject { get; private set; }

    /// <summary>How far short of the button the ease begins.</summary>
    public float DeltaDistance { get; init; } = 10;

    public float ScrollSpeed { get; init; } = 0.005f;
    public required Curve SpeedCurve { get; init; }

    /// <summary>The limits, named as <see cref="Meta.MapSwiper"/> names them.</summary>
    public float MinY { get; private set; }

    public float MaxY { get; private set; }
    public Routine? Scrolling { get; private set; }

    bool IsPlayerActive => Run.Input.IsPointerHeld || Enum.GetValues<Key>().Any(Run.Input.WasPressed);

    public void Scroll()
    {
        if (Scrolling is not null)
            return;

        Routine ease = StartRoutine(EaseToTarget());
        // The routine can end before StartRoutine returns, for instance without a target; storing
        // it then would make Scroll return early from then on.
        Scrolling = ease.IsRunning ? ease : null;
    }

    public void SetTarget(Node Object)
    {
        StopAllRoutines();
        (Scrolling, TargetObject) = (null, Object);
        Scroll();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => StopAllRoutines();

    void IDragHandler.OnDrag(PointerEvent pointer) => StopAllRoutines();

    void IDragHandler.OnWheel(float notches) => StopAllRoutines();

    protected override void OnStart()
    {
        Vector2 limits = MapSwiper.GetLimits();
        (MinY, MaxY) = (limits.X, limits.Y);
    }

    IEnumerator<Wait> EaseToTarget()
    {
        if (TargetObject is null)
            yield break;

        // With the foot at -5, the target at 3 and a screen 10 high, centred is -5 - 8 + 5 = -8.
        // If MinY is -5, first is 2 clamped to -5, and the glide runs from -5 to -8.
        float foot = Map.Position.Y;
        float centred = foot - MathF.Abs(foot - TargetObject.Position.Y) + MapScaler.ScreenSize().Y / 2;
        // MinY is the upper bound despite its name, so MaxY goes first in Clamp.
        float first = Math.Clamp(centred + DeltaDistance, MaxY, MinY), end = Math.Clamp(centred, MaxY, MinY);
        for (float time = ScrollSpeed; ; time += ScrollSpeed)
        {
            float progress = Math.Clamp(SpeedCurve.Evaluate(time), 0, 1);
            Map.Position = Map.Position with { Y = float.Lerp(first, end, progress) };
            if (progress == 1 || first == end || IsPlayerActive)
                break;

            yield return Wait.Seconds(0.01f);
        }

        Scrolling = null;
    }
}
