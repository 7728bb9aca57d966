using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// What a run looks like at one moment, back to front. It is refilled for every picture without allocating.
/// </summary>
sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<long> ranks = [];
    readonly List<DrawItem> added = [];
    int hidden;

    /// <summary>What can be seen: nothing that lies under an opaque sheet or picture over the whole screen.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items)[hidden..];

    /// <param name="isOpaque">Whether a picture is known to have no clear pixel at the size at which it is seen.</param>
    public void Fill(Run run, Func<DrawItem, bool> isOpaque)
    {
        added.Clear();
        ranks.Clear();
        var world = Placement.World(run.Camera);
        Visit(run.Scenes.Root, world);
        Visit(run.Scenes.Persistent, world);
        Sort();

        // A scene that goes on under a full-screen advert, loading screen or comic would otherwise be repainted, unseen,
        // and its bitmaps kept.
        hidden = Math.Max(items.Count - 1, 0);
        ReadOnlySpan<DrawItem> all = CollectionsMarshal.AsSpan(items);
        while (hidden > 0 && !CoversTheScreen(all[hidden], isOpaque))
            hidden--;
    }

    /// <summary>
    /// Adds a picture that fills <paramref name="box"/> of the placed node's space, the right way up.
    /// </summary>
    public void Add(IPicture? picture, Box box, in Placement placement, SKColor color, Cut cut = default)
    {
        color = color.WithAlpha((byte)MathF.Round(color.Alpha * placement.Opacity));
        if (color.Alpha == 0 || box.IsEmpty)
            return;

        float unit = 1 / placement.PixelsPerUnit;
        Vector2 size = box.Size * placement.PixelsPerUnit;
        Matrix3x2 matrix = (placement.OnCanvas
            ? new Matrix3x2(unit, 0, 0, unit, box.Min.X, box.Min.Y)
            : new Matrix3x2(unit, 0, 0, -unit, box.Min.X, box.Max.Y)) * placement.Matrix;

        // The margin covers snapping to whole pixels and the soft edge of a turned picture.
        Box extent = picture?.Extent(size) ?? new Box(Vector2.Zero, size);
        Box bounds = extent.Transformed(matrix).Grown(new Vector2(3)).Intersection(placement.Clip);
        if (bounds.IsEmpty)
            return;

        ranks.Add(((long)placement.Order << 32) + added.Count);
        added.Add(new DrawItem(picture, size, matrix, color, bounds, cut));
    }

    // A rank holds the place at which its item was added in its low half, so the ranks alone are sorted, which is
    // much quicker than moving the large items about, and the items are then taken in their order.
    void Sort()
    {
        Span<long> order = CollectionsMarshal.AsSpan(ranks);
        order.Sort();
        items.Clear();
        foreach (long rank in order)
            items.Add(added[(int)(uint)rank]);
    }

    // Nearly every item is ruled out by its bounds alone, which hold all that it can touch.
    static bool CoversTheScreen(in DrawItem item, Func<DrawItem, bool> isOpaque) =>
        Covers(item.Bounds) &&
        item is { Color.Alpha: 255, Cut.Kind: CutKind.None, Matrix: { M12: 0, M21: 0 } } &&
        Covers((item.Picture?.Extent(item.Size) ?? new Box(Vector2.Zero, item.Size))
            .Transformed(item.Matrix).Intersection(item.Bounds)) &&
        (item.Picture is null || isOpaque(item));

    static bool Covers(Box area) =>
        area.Min.X <= 0 && area.Min.Y <= 0 && area.Max.X >= Screen.Width && area.Max.Y >= Screen.Height;

    void Visit(Node node, in Placement parent)
    {
        if (!node.Active)
            return;

        Placement placement = parent.Enter(node);
        if (placement.Opacity <= 0)
            return;

        List<Component> components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsRunning: true } visual)
                visual.Draw(this, placement);
        }

        List<Node> children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], placement);
    }
}
