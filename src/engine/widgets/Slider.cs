/*
 * Turns a press or a held pointer into a value between Min and Max. Both pointer handlers go
 * through Follow, which assigns Value; the setter limits it and moves the fill and handle. Changed
 * is raised from Follow alone, after the new value is stored.
 */
namespace Vorlik.Engine;

/// <summary>A value along the node's width, shown by a handle, a filled image or both.</summary>
public sealed class Slider : HitArea, IPressHandler
{
    /// <summary>The player has moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; init; }
    public bool Interactable { get; set; } = true;
    public Node? Handle { get; init; }
    public Image? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            // Math.Max keeps Math.Clamp from throwing when Max is below Min; the value is then
            // Min.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            ShowValue();
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerHeld(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnCreate() => ShowValue();

    void ShowValue()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.Anchor = Handle.Pivot = new Vector2(share, 0.5f);
    }

    void Follow(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        float before = Value;
        // Beyond the node's edges the lerp overshoots, and the setter clamps it. With whole
        // numbers from 0 to 10, three quarters along gives 7.5, stored as 8.
        Value = float.Lerp(Min, Max, (pointer.Position.X - Node.Bounds.Min.X) / Node.Bounds.Size.X);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
