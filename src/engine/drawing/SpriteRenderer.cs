using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Shows a sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set => Look(ref field, value); }

    /// <summary>Multiplies the sprite's colours and opacity.</summary>
    public SKColor Color { get; set => Look(ref field, value); } = SKColors.White;

    public int SortingOrder { get; set => Look(ref field, value); }

    public float PixelsPerUnit { get; init; } = 10;

    /// <summary>While this mask is shown, the sprite is not seen inside it.</summary>
    public SpriteMask? Mask { get; set => Look(ref field, value); }

    /// <summary>The sprite's size in the node's own space.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public Box Bounds => Box.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix);

    // A mask is a node of its own, which may move without this one.
    internal override bool IsLive => Mask is { IsRunning: true };

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is null)
            return;

        Cut cut = Mask is { IsRunning: true } ? Mask.Cut(Placement.World(Run.Camera).Matrix) : default;
        list.Add(Sprite, Box.Around(Vector2.Zero, Size), placement with { Order = SortingOrder }, Color, cut);
    }
}
