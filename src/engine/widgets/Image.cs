using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Fills its node's rectangle with a sprite, or with plain colour when it has none.</summary>
public sealed class Image : Visual
{
    public enum FillKind
    {
        /// <summary>From the left edge.</summary>
        Linear,

        /// <summary>Clockwise from twelve o'clock.</summary>
        Radial,
    }

    public Sprite? Sprite { get; set => Look(ref field, value); }
    public SKColor Color { get; set => Look(ref field, value); } = SKColors.White;

    /// <summary>
    /// Fits the sprite inside the rectangle instead of stretching it. A sliced sprite always stretches.
    /// </summary>
    public bool KeepsAspect { get; init; } = true;

    public FillKind Fill { get; init; }

    /// <summary>The share of the image that is shown.</summary>
    public float FillAmount { get; set => Look(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The scale of the sprite that <see cref="SetNativeSize"/> goes by.</summary>
    public float NativeScale { get; init; } = 1;

    /// <summary>Shown in place of the sprite while a button is in another state than its usual one.</summary>
    internal Sprite? Override { get; set => Look(ref field, value); }

    public void SetNativeSize() => Node.Size = Sprite?.Size * NativeScale ?? Node.Size;

    /// <summary>The room that the sprite leaves for what is laid on it, in the node's own space, if its file says.</summary>
    public RoundedBox? Inside
    {
        get
        {
            Box shown = Shown;
            return Sprite?.Inside(shown.Size) is { } room
                ? room with { Box = new Box(room.Box.Min + shown.Min, room.Box.Max + shown.Min) }
                : null;
        }
    }

    Box Shown
    {
        get
        {
            Box box = Node.Rectangle;
            if (!KeepsAspect || Sprite is not { IsSliced: false })
                return box;
            Vector2 fit = box.Size / Sprite.Size;
            return Box.Around(box.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        Box box = Shown;

        if (FillAmount == 1)
        {
            list.Add(Override ?? Sprite, box, placement, Color);
        }
        else if (Fill == FillKind.Radial)
        {
            var pie = new Cut(CutKind.Pie, box.Transformed(placement.Matrix), new Vector2(FillAmount));
            list.Add(Override ?? Sprite, box, placement, Color, pie);
        }
        else
        {
            Box shown = box with { Max = box.Max with { X = float.Lerp(box.Min.X, box.Max.X, FillAmount) } };
            Box clip = placement.Clip.Intersection(shown.Transformed(placement.Matrix));
            list.Add(Override ?? Sprite, box, placement with { Clip = clip }, Color);
        }
    }
}
