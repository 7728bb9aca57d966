/*
 * Holds one ray cast result, sorted there by Distance, then Serial.
 */
namespace Vorlik.Engine;

public readonly record struct RayHit(BoxCollider Collider, float Distance)
{
    public Node Node => Collider.Node;
}
