namespace Vorlik.Game.Meta;

/// <summary>Glides after a target, and waits at the nearest edge of its parent while the target is beyond it.</summary>
public abstract class GuideArrow : Component
{
    public Node? Target { get; set; }

    /// <summary>The margin kept from the parent's edges.</summary>
    public float offset { get; init; } = 30;

    protected Box ArrowParentRect => Node.Parent?.Bounds ?? Screen.Bounds;

    /// <summary>Where a node is on the canvas, even if it lives in the world.</summary>
    protected Vector2 OnCanvas(Node node) =>
        node.GetInParents<Canvas>() is null && Run.Camera is { } camera
            ? camera.WorldToScreen(node.Position)
            : node.Position;

    /// <param name="rate">The share of the remaining way that would be covered in a second.</param>
    protected void Follow(Vector2 aim, float rate)
    {
        Box area = ArrowParentRect.Grown(new Vector2(-offset));
        Node.Position = Vector2.Clamp(Vector2.Lerp(Node.Position, aim, Share(rate)), area.Min, area.Max);
    }

    protected float Share(float rate) => Math.Min(rate * Time.Delta, 1);
}
