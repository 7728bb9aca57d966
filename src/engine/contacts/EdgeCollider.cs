namespace Vorlik.Engine;

/// <summary>A chain of points in the node's space that marks a boundary.</summary>
public sealed class EdgeCollider : Component
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];
}
