namespace Vorlik.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Visual : Component
{
    internal abstract void Draw(DrawList list, in Placement placement);
}
