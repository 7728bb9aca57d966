namespace Vorlik.Game.Meta;

/// <summary>Glides the carousel of locations to one of its pages.</summary>
public sealed class SwipeDirector : Component
{
    const float Speed = 3;

    // The glide only ever nears its target, so the last half pixel is jumped.
    const float ArrivalPixels = 0.5f;

    public required ScrollView Content { get; init; }

    /// <summary>One page, as a share of the carousel's travel.</summary>
    public float shiftStep { get; init; } = 0.33f;

    public float shiftTargetValue { get; private set; }

    public void OnClick_MoveWithButton(int i) => ChangeShiftTargetValue(i);

    public void ChangeShiftTargetValue(int page)
    {
        shiftTargetValue = Math.Clamp(shiftStep * page, 0, 1);
        StartRoutine(Glide());
    }

    public void Stop() => StopAllRoutines();

    IEnumerator<Wait> Glide()
    {
        while (MathF.Abs(Content.HorizontalPosition - shiftTargetValue) * Content.Range.X > ArrivalPixels)
        {
            Content.HorizontalPosition = float.Lerp(Content.HorizontalPosition, shiftTargetValue, Speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        Content.HorizontalPosition = shiftTargetValue;
    }
}
