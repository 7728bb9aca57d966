namespace Vorlik.Game.Meta;

/// <summary>Fits the sprite map to the screen's width and stands its origin, its foot, on the lower edge.</summary>
public sealed class MapScaler : Component
{
    public required Node Map { get; init; }
    public required SpriteRenderer MapTile { get; init; }

    /// <summary>The screen in world units.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    public Vector2 ScreenSize() => new(Width, Height);

    public void ScaleFactor()
    {
        Vector2 view = Run.Camera?.View.Size ?? Screen.Size;
        (Width, Height) = (view.X, view.Y);
        Map.LocalScale *= Width / MapTile.Bounds.Size.X;
    }

    public void SetStartPosition() => Map.Position = Map.Position with { Y = -Height / 2 };

    protected override void OnCreate()
    {
        ScaleFactor();
        SetStartPosition();
    }
}
