namespace Vorlik.Engine;

/// <summary>
/// Where the pointer is, where it was pressed and how far it has just moved, in canvas pixels (y down).
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
