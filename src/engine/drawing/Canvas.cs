namespace Vorlik.Engine;

/// <summary>
/// Draws its node and all under it on the screen instead of in the world, at a place in the drawing order that it
/// shares with the sprites. A canvas inside another only changes that place.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set => Look(ref field, value); }

    /// <summary>A node that covers the screen, for the top of an interface tree.</summary>
    public static Node FullScreen(string name, int sortingOrder) =>
        new Node(name) { Size = Screen.Size }.Pinned(Anchors.TopLeft).With(new Canvas { SortingOrder = sortingOrder });
}
