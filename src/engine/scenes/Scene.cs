namespace Vorlik.Engine;

/// <summary>
/// A named scene. Its components are created and started in the order in which the builder lists them.
/// </summary>
public sealed record Scene(string Name, Func<Node> Build);
