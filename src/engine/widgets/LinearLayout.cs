namespace Vorlik.Engine;

/// <summary>
/// Lines up its node's active children in a row or a column and makes the node as large as they need.
/// </summary>
public sealed class LinearLayout : Component, ILayout
{
    public bool IsVertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>The room kept left of and above the children, and that kept right of and below them.</summary>
    public Box Padding { get; init; }

    /// <summary>Where the children lie across the line: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>The node keeps the width that it was given.</summary>
    public bool KeepsWidth { get; set; }

    /// <summary>The node keeps the height that it was given.</summary>
    public bool KeepsHeight { get; set; }

    void ILayout.LayOut()
    {
        int along = IsVertical ? 1 : 0, across = 1 - along;
        List<Node> items = [.. Node.Children.Where(child => child is { Active: true, Floats: false })];
        Vector2 content = Vector2.Zero;
        content[along] = items.Sum(item => item.Size[along]) + Spacing * Math.Max(0, items.Count - 1);
        content[across] = items.Select(item => item.Size[across]).DefaultIfEmpty().Max();

        Vector2 needed = content + Padding.Min + Padding.Max;
        Node.Size = new Vector2(KeepsWidth ? Node.Width : needed.X, KeepsHeight ? Node.Height : needed.Y);

        Vector2 room = Node.Size - Padding.Min - Padding.Max, corner = Padding.Min;
        corner[along] += (room[along] - content[along]) / 2;
        foreach (Node item in items)
        {
            corner[across] = Padding.Min[across] + (room[across] - item.Size[across]) * Align;
            item.Slot = corner + item.Pivot * item.Size;
            corner[along] += item.Size[along] + Spacing;
        }
    }
}
