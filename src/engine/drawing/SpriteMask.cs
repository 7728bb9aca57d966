namespace Vorlik.Engine;

/// <summary>
/// A box in the world that hides the sprites tied to it. Its top edge can sag, like the near rim of a pit.
/// </summary>
public sealed class SpriteMask : Component
{
    public Vector2 Size { get; init; }

    /// <summary>The width and the depth of the half ellipse that is scooped out of the top edge.</summary>
    public Vector2 Dip { get; init; }

    internal Cut Cut(Matrix3x2 view)
    {
        Box area = Box.Around(Vector2.Zero, Size).Transformed(Node.WorldMatrix * view);
        return new Cut(CutKind.Mask, area, Dip * area.Size / Size);
    }
}
