using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Looks straight at the world from its node's position, and gives the scene its background colour.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Box.Around(Node.Position, Screen.Size / PixelsPerUnit);

    float PixelsPerUnit => Screen.Height / 2f / OrthographicSize;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(Node.Position));

    public Vector2 ScreenToWorld(Vector2 point) =>
        Node.Position + (point - Screen.Size / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal Matrix3x2 Projection(Vector2 from) =>
        Matrix3x2.CreateTranslation(-from)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    protected internal override void OnCreate() => Run.Camera = this;

    protected internal override void OnDestroy()
    {
        if (Run.Camera == this)
            Run.Camera = null;
    }
}
