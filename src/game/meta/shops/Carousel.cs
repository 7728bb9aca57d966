namespace Vorlik.Game.Meta;

/// <summary>A strip of cards that a drag moves by one card and that glides to its stop.</summary>
public abstract class Carousel : HitArea, IDragHandler
{
    const float GlideRate = 3;

    float dragBeginMousePosX;

    /// <summary>Where the strip stands for the first card.</summary>
    public required Node StartPoint { get; init; }

    /// <summary>Where the strip stands for the last card.</summary>
    public required Node EndPoint { get; init; }

    public float dragMinDistance { get; init; } = 70;

    /// <summary>The share of the way that one card takes.</summary>
    public float shiftStep { get; init; } = 0.33f;

    /// <summary>The stop that the strip is heading for, as a share of the way.</summary>
    public float shiftTargetValue { get; private set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Drags and the wheel leave the strip where it is, so that a tutorial keeps its card in sight.</summary>
    public bool IsHeld { get; set; }

    protected abstract Node Strip { get; }

    public void OnDrag_Begin() => dragBeginMousePosX = Run.Input.PointerPosition.X;

    public void OnDrag_End()
    {
        float travel = Run.Input.PointerPosition.X - dragBeginMousePosX;
        if (!IsHeld && MathF.Abs(travel) > dragMinDistance)
            Shift(-Math.Sign(travel));
    }

    /// <summary>Goes on to the next card for 1 and back to the previous one for -1.</summary>
    public virtual void Shift(int direction) => shiftTargetValue += direction * shiftStep;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => dragBeginMousePosX = pointer.PressPosition.X;

    // The strip gives way under the finger, so that the player sees that it can be dragged.
    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            Strip.Position += pointer.Delta with { Y = 0 };
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnDrag_End();

    void IDragHandler.OnWheel(float notches)
    {
        if (!IsHeld)
            Shift(-Math.Sign(notches));
    }

    protected void StopAt(int place) => shiftTargetValue = place * shiftStep;

    protected static void ChangePartnerAnimatorState(IEnumerable<Animator> cards, int centre)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.SetBool("EmptyToChoosen", index == centre);
            card.SetBool("ChoosenToDefault", index != centre);
        }
    }

    protected IEnumerator<Wait> SkinsShifting()
    {
        while (true)
        {
            Vector2 target = Vector2.Lerp(StartPoint.Position, EndPoint.Position, shiftTargetValue);

            // The last fraction of a pixel would take for ever, and keep the screen redrawing.
            Strip.Position = Vector2.Distance(Strip.Position, target) < 0.5f
                ? target
                : Vector2.Lerp(Strip.Position, target, MathF.Min(1, GlideRate * Time.Delta));
            yield return Wait.NextFrame;
        }
    }
}
