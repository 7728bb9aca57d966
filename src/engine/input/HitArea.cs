namespace Vorlik.Engine;

/// <summary>
/// Makes its node's rectangle catch the pointer and shield what is under it. Pictures and texts alone catch nothing.
/// </summary>
public class HitArea : Component
{
    /// <summary>
    /// Whether a point of the canvas that lies in the rectangle is caught, for an area with a hole in it.
    /// </summary>
    protected internal virtual bool Catches(Vector2 point) => true;
}
