namespace Vorlik.Game.Level;

/// <summary>Zooms the camera so that the board and a margin on each side fill the width of the screen.</summary>
public sealed class CameraScale : Component
{
    public enum ResizeType { Vertical, Horizontal, Combined }

    public Camera? MainCamera { get; init; }

    public SpriteRenderer? Background { get; init; }

    /// <summary>Where the camera stands after the fit.</summary>
    public Vector2 CameraPosition { get; init; }

    public EdgeCollider? ColliderEdge { get; init; }

    /// <summary>The margin, in world units.</summary>
    public float Delta { get; init; } = 5;

    /// <summary>Only <see cref="ResizeType.Horizontal"/> fits the board; the others leave the camera alone.</summary>
    public ResizeType FieldScaleType { get; init; } = ResizeType.Horizontal;

    public ResizeType BackgroundScaleType { get; init; } = ResizeType.Horizontal;

    public void ScaleWithFieldSize()
    {
        if (MainCamera is null || TerrainMatrix.instance is not { } board || FieldScaleType != ResizeType.Horizontal)
            return;

        Box field = board.TileSprite(0, 0).Bounds.Union(board.TileSprite(board.Width - 1, 0).Bounds);
        MainCamera.OrthographicSize *= Reach(field.Grown(new Vector2(Delta))).X / Reach(MainCamera.View).X;
        MainCamera.Node.Position = CameraPosition;
    }

    public void SetColliderWithCameraSize()
    {
        if (MainCamera?.View.Max is { X: var x, Y: var y })
            ColliderEdge?.Points = [new(-x, -y), new(-x, y), new(x, y), new(x, -y), new(-x, -y)];
    }

    public void ScaleBackgroundWithCameraSize()
    {
        if (MainCamera is null || Background?.Sprite is null)
            return;

        Vector2 scale = Reach(MainCamera.View) / Background.Size;
        float tall = 2 * MathF.Abs(MainCamera.View.Min.Y) / Background.Size.Y;
        Background.Node.LocalScale = BackgroundScaleType switch
        {
            ResizeType.Horizontal => new Vector2(scale.X),
            ResizeType.Vertical => new Vector2(tall),
            _ => scale with { Y = tall + 2 * MathF.Abs(CameraPosition.Y) / Background.Size.Y },
        };
    }

    // How far a box reaches from the origin, both ways together.
    static Vector2 Reach(Box box) => Vector2.Abs(box.Min) + Vector2.Abs(box.Max);
}
