using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Shows a sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours and opacity.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public int SortingOrder { get; set; }

    public float PixelsPerUnit { get; init; } = 10;

    /// <summary>While this mask is shown, the sprite is not seen inside it.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The sprite's size in the node's own space.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public Box Bounds => Box.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix);

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is null)
            return;

        Cut cut = Mask is { IsRunning: true } ? Mask.Cut(Placement.World(Run.Camera).Matrix) : default;
        list.Add(Sprite, Box.Around(Vector2.Zero, Size), placement with { Order = SortingOrder }, Color, cut);
    }
}
