namespace Vorlik.Engine;

/// <summary>Nothing under this node is seen or can be pressed outside the node's rectangle.</summary>
public sealed class ClipArea : Component;
