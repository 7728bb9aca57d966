namespace Vorlik.Workbench;

/// <summary>Finds the texts on screen that a player could not read whole.</summary>
static class TextCheck
{
    const float SmallestSize = 12;

    // Less than this is antialiasing, not a letter.
    const float Slack = 0.5f;

    public static IEnumerable<string> Faults(Run run) =>
        from label in run.Scenes.FindAll<Label>()
        where label.IsRunning && label.Text.Length > 0
        let fault = Fault(label)
        where fault is not null
        select $"\"{label.Text}\" {fault} ({label.Node})";

    static string? Fault(Label label)
    {
        if (label.Block.Overflows)
            return "overflows its box";
        if (label.Block.FontSize < SmallestSize)
            return $"has shrunk to {label.Block.FontSize} pixels";
        if (Outside(label.Ink, label.Node.Rectangle) is { } side)
            return $"paints {side} outside its box";
        if (RoomOf(label.Node) is var (picture, room) && !Holds(room, picture, label.Node))
            return $"does not lie inside the outline of {picture.Name}";

        // What scrolls is meant to be partly out of sight.
        bool isFixed = label.Node.GetInParents<Canvas>() is not null && label.Node.GetInParents<ClipArea>() is null;
        Box bounds = label.Node.Bounds;
        return isFixed && bounds.Overlaps(Screen.Bounds) && bounds.Union(Screen.Bounds) != Screen.Bounds
            ? "is cut by the edge of the screen"
            : null;
    }

    /// <summary>How far, and on which side, the ink reaches beyond the box; nothing when it stays in.</summary>
    static string? Outside(Box ink, Box box)
    {
        (string Side, float Reach)[] reaches =
        [
            ("above", box.Min.Y - ink.Min.Y), ("below", ink.Max.Y - box.Max.Y),
            ("left", box.Min.X - ink.Min.X), ("right", ink.Max.X - box.Max.X),
        ];
        var (side, reach) = reaches.MaxBy(each => each.Reach);
        return reach > Slack ? $"{reach:0.#} pixels {side}" : null;
    }

    // The nearest picture under the label that says where its room lies.
    static (Node Picture, RoundedBox Room)? RoomOf(Node label)
    {
        for (Node? node = label.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Image>()?.Inside is { } room)
                return (node, room);
        }
        return null;
    }

    /// <summary>Whether a label whose middle lies on a picture lies in its room. One that hangs beside it need not.</summary>
    static bool Holds(RoundedBox room, Node picture, Node label)
    {
        Box box = label.Rectangle;
        Vector2[] corners =
        [
            .. new Vector2[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) }
                .Select(corner => picture.ToLocal(Vector2.Transform(corner, label.WorldMatrix))),
        ];
        var grown = room with { Box = room.Box.Grown(new Vector2(Slack)), Radius = room.Radius + Slack };
        Vector2 middle = (corners[0] + corners[1]) / 2;
        return !picture.Rectangle.Contains(middle) || corners.All(grown.Contains);
    }
}
