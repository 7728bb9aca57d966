namespace Vorlik.Engine;

/// <summary>
/// Lets the player drag a larger content node behind this one's rectangle; it glides on when let go. The content is
/// pinned to the top left corner, so its position runs from 0 to minus the part that does not fit.
/// </summary>
public sealed class ScrollView : HitArea, IDragHandler, IPressHandler
{
    const float WheelSpeed = 600;
    const float SpeedKeptPerTick = 0.95f;
    const float RestSpeed = 10;

    Vector2 dragged;

    /// <summary>The player has begun to drag or has turned the wheel.</summary>
    public event Action? Grabbed;

    public event Action? Released;

    public required Node Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>The glide, in pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content can travel.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    /// <summary>0 shows the left end of the content and 1 the right end.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? -Content.LocalPosition.X / Range.X : 0;
        set => MoveTo(Content.LocalPosition with { X = -value * Range.X });
    }

    /// <summary>0 shows the bottom of the content and 1 the top.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 + Content.LocalPosition.Y / Range.Y : 1;
        set => MoveTo(Content.LocalPosition with { Y = (value - 1) * Range.Y });
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        Grabbed?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        dragged += pointer.Delta * Axes;
        MoveTo(Content.LocalPosition + pointer.Delta * Axes);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        Released?.Invoke();
    }

    void IDragHandler.OnWheel(float notches)
    {
        Grabbed?.Invoke();
        Velocity += (Vertical ? Vector2.UnitY : Axes) * notches * WheelSpeed;
        Released?.Invoke();
    }

    protected internal override void OnHidden() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnFrame()
    {
        if (IsDragging)
        {
            // Smoothed, since the pointer reports less often than the game ticks.
            Velocity = Vector2.Lerp(Velocity, dragged / Time.RealDelta, 0.2f);
        }
        else if (Velocity != Vector2.Zero)
        {
            MoveTo(Content.LocalPosition + Velocity * Time.RealDelta);
            Velocity = Velocity.Length() > RestSpeed ? Velocity * SpeedKeptPerTick : Vector2.Zero;
        }

        dragged = Vector2.Zero;
    }

    void MoveTo(Vector2 position) => Content.LocalPosition = Vector2.Clamp(position, -Range, Vector2.Zero);
}
