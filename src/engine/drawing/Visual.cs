namespace Vorlik.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Visual : Component
{
    internal abstract void Draw(DrawList list, in Placement placement);

    /// <summary>
    /// Whether it may look different in every picture without being told, for it draws from something beyond its node:
    /// then no picture takes it unchanged from the last.
    /// </summary>
    internal virtual bool IsLive => false;
}
