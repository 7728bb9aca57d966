using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>
/// What a run looks like at one moment, back to front. It is refilled for every picture without allocating. A node on
/// which nothing has changed since the last picture, placed as it was then, brings its items and those of all under it
/// from that picture unchanged, so a scene at rest costs little more than what moves on it.
/// </summary>
/// <param name="retains">False for a list that makes every picture anew and keeps no record on the nodes.</param>
sealed class DrawList(bool retains = true)
{
    readonly List<DrawItem> items = [];
    readonly List<long> ranks = [];
    readonly List<Node> live = [];

    // What this picture and the last added, in the order of the tree, with the drawing order of each item.
    List<DrawItem> added = [], before = [];
    List<int> orders = [], ordersBefore = [];

    // Every build of a node's items has a number of its own, and the last picture's top builds are kept.
    long builds, topBuild = -1;
    int hidden;

    /// <summary>What can be seen: nothing that lies under an opaque sheet or picture over the whole screen.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items)[hidden..];

    /// <param name="isOpaque">Whether a picture is known to have no clear pixel at the size at which it is seen.</param>
    public void Fill(Run run, Func<DrawItem, bool> isOpaque)
    {
        (added, before) = (before, added);
        (orders, ordersBefore) = (ordersBefore, orders);
        added.Clear();
        orders.Clear();
        live.Clear();
        var world = Placement.World(run.Camera);
        long lastTop = topBuild;
        topBuild = ++builds;
        int topBefore = lastTop < 0 ? -1 : 0;
        Visit(run.Scenes.Root, world, new Parent(0, topBefore, lastTop, topBuild));
        Visit(run.Scenes.Persistent, world, new Parent(0, topBefore, lastTop, topBuild));

        // What the last picture holds is no longer wanted, and would keep a scene left behind alive a little longer.
        before.Clear();
        ordersBefore.Clear();

        // What draws from beyond its node is drawn anew in every picture.
        if (retains)
        {
            foreach (Node node in live)
                node.Touch();
        }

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

        orders.Add(placement.Order);
        added.Add(new DrawItem(picture, size, matrix, color, bounds, cut));
    }

    // A rank holds the place at which its item was added in its low half, so the ranks alone are sorted, which is
    // much quicker than moving the large items about, and the items are then taken in their order.
    void Sort()
    {
        ranks.Clear();
        for (int i = 0; i < orders.Count; i++)
            ranks.Add(((long)orders[i] << 32) + i);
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

    // A node's items follow its parent's own, its children's follow its own, and its record says where they were.
    void Visit(Node node, in Placement given, in Parent parent)
    {
        if (!retains)
        {
            Build(node, given, default);
            return;
        }

        DrawnLooks drawn = node.Drawn ??= new();
        int start = added.Count;
        bool isKnown = drawn.By == this && drawn.ParentBuild == parent.LastBuild && parent.Before >= 0;
        int then = isKnown ? parent.Before + drawn.Start : -1;
        if (!node.LooksChanged && isKnown && drawn.From == given)
        {
            added.AddRange(CollectionsMarshal.AsSpan(before).Slice(then, drawn.Count));
            orders.AddRange(CollectionsMarshal.AsSpan(ordersBefore).Slice(then, drawn.Count));
        }
        else
        {
            node.LooksChanged = false;
            long lastBuild = drawn.By == this ? drawn.Build : -1, build = ++builds;
            Build(node, given, new Parent(start, then, lastBuild, build));
            drawn.Build = build;
            drawn.From = given;
        }

        drawn.By = this;
        drawn.ParentBuild = parent.Build;
        drawn.Start = start - parent.Start;
        drawn.Count = added.Count - start;
    }

    void Build(Node node, in Placement parent, in Parent self)
    {
        if (!node.Active)
            return;

        Placement placement = parent.Enter(node);
        if (placement.Opacity <= 0)
            return;

        List<Component> components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Visual { IsRunning: true } visual)
                continue;

            visual.Draw(this, placement);
            if (visual.IsLive)
                live.Add(node);
        }

        List<Node> children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], placement, self);
    }

    /// <summary>What a node's children need to know of its items.</summary>
    /// <param name="Start">Where its items begin in this picture.</param>
    /// <param name="Before">Where they began in the last, or -1 if they were not in it.</param>
    /// <param name="LastBuild">The build that the children's records are part of, if they are still good.</param>
    /// <param name="Build">The build that they come to be part of.</param>
    readonly record struct Parent(int Start, int Before, long LastBuild, long Build);
}
