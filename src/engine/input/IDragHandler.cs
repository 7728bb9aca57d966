namespace Vorlik.Engine;

/// <summary>Takes a press on its node, or under it, once the pointer has travelled a little.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The wheel was turned over the node; positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
