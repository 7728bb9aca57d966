namespace Vorlik.Game.Meta;

/// <summary>Shields the whole screen but for an opening over one thing in the world.</summary>
public sealed class Spotlight : HitArea
{
    Box opening;

    /// <summary>Is put on the opening, such as a pointing hand.</summary>
    public Node? Pointer { get; init; }

    public void Open(Box inWorld)
    {
        Camera camera = Run.Camera!;
        Vector2 corner = camera.WorldToScreen(inWorld.Min), opposite = camera.WorldToScreen(inWorld.Max);
        opening = new Box(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        Pointer?.Position = opening.Center;
        Node.Show();
    }

    protected override bool Catches(Vector2 point) => !opening.Contains(point);
}
