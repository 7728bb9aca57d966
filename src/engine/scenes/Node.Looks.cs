namespace Vorlik.Engine;

// What the last picture made of a node, so that the next can take it as it was when nothing on it has changed.
public sealed partial class Node
{
    /// <summary>
    /// Set when anything that the node or a node under it shows may have changed since the last picture was made of
    /// it. A node is born changed.
    /// </summary>
    internal bool LooksChanged { get; set; } = true;

    /// <summary>The record that the last picture kept of this node and all under it.</summary>
    internal DrawnLooks? Drawn;

    /// <summary>Says that what this node shows may have changed, and with it what each node above it shows.</summary>
    internal void Touch()
    {
        for (Node? node = this; node is not null; node = node.Parent)
            node.LooksChanged = true;
    }
}
