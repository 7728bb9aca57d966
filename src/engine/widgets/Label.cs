using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Text inside its node's rectangle, on a canvas or in the world.</summary>
public sealed class Label(TextStyle style) : Visual, ILayout
{
    SetText? set;

    public string Text { get; set => Change(ref field, value); } = "";
    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public Font Font { get => Style.Font; set => Style = Style with { Font = value }; }
    public SKColor Color { get => Style.Color; set => Style = Style with { Color = value }; }

    /// <summary>When set, the node is as wide as its text, up to this width.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>When set, the node is as high as its text, up to this height.</summary>
    public float? MaxHeight { get; init; }

    /// <summary>Where the text lies in a higher rectangle: 0 at the top, 1 at the bottom.</summary>
    public float VerticalAlign { get; init; } = 0.5f;

    /// <summary>In the world only: the place in the drawing order. There the sizes are pixels of the canvas.</summary>
    public int SortingOrder { get; set => Look(ref field, value); }

    /// <summary>The text as it is set at the moment.</summary>
    public TextBlock Block => Current.Block;

    /// <summary>The height that shows every line at the present width.</summary>
    public float PreferredHeight =>
        Run.App.Typesetter.Set(Text, Style, Room with { Y = float.PositiveInfinity }).Needs.Y;

    /// <summary>Where the letters, their marks and their outline are painted, in the node's own space.</summary>
    public Box Ink
    {
        get
        {
            SKRect ink = Block.Bounds;
            Vector2 corner = Corner;
            return new Box(corner + new Vector2(ink.Left, ink.Top), corner + new Vector2(ink.Right, ink.Bottom));
        }
    }

    /// <summary>The box that the text is set in: the node's, or the limits of one that grows with its text.</summary>
    internal Vector2 Room => new(MaxWidth ?? Node.Width, MaxHeight ?? Node.Height);

    // The lines' box lies in the node's rectangle as the alignments say, moved as little as it takes to keep in it
    // what is painted: an outline or an accent would otherwise reach beyond a box that is as tight as the lines.
    Vector2 Corner
    {
        get
        {
            float start = Block.IsRightToLeft ? 1 : 0;
            float side = Style.Align switch { TextAlign.Start => start, TextAlign.End => 1 - start, _ => 0.5f };
            Box box = Node.Rectangle;
            Vector2 corner = box.Min + (Node.Size - Block.Size) * new Vector2(side, VerticalAlign);
            SKRect ink = Block.Bounds;
            return new Vector2(
                corner.X + Inward(box.Min.X, box.Max.X, corner.X + ink.Left, corner.X + ink.Right),
                corner.Y + Inward(box.Min.Y, box.Max.Y, corner.Y + ink.Top, corner.Y + ink.Bottom));
        }
    }

    SetText Current
    {
        get
        {
            if (set?.Room != Room)
                set = new SetText(Run.App.Typesetter.Set(Text, Style, Room), Room, Style.OutlineWidth);
            return set;
        }
    }

    void ILayout.LayOut()
    {
        if (MaxWidth is not null)
            Node.Width = Block.Needs.X;
        if (MaxHeight is not null)
            Node.Height = Block.Needs.Y;
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length == 0)
            return;

        Vector2 corner = Corner;
        var box = new Box(corner / placement.PixelsPerUnit, (corner + Block.Size) / placement.PixelsPerUnit);
        list.Add(
            Current, box, placement.OnCanvas ? placement : placement with { Order = SortingOrder }, SKColors.White);
    }

    // How far ink between these edges must move to lie between those; to the middle if it is too large for them.
    static float Inward(float min, float max, float inkMin, float inkMax) => inkMax - inkMin >= max - min
        ? (min + max - inkMin - inkMax) / 2
        : Math.Max(min - inkMin, 0) + Math.Min(max - inkMax, 0);

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        set = null;
        LooksChanged();
        if (IsCreated && (MaxWidth ?? MaxHeight) is not null)
            Node.InvalidateLayout();
    }

    sealed class SetText(TextBlock block, Vector2 room, float outline) : IPicture
    {
        public TextBlock Block => block;
        public Vector2 Room => room;

        // Accents, italics and the outline reach beyond the lines' own box.
        public Box Extent(Vector2 size) =>
            new Box(Vector2.Zero, size).Grown(new Vector2(MathF.Ceiling(outline + block.FontSize / 3)));

        public void Paint(SKCanvas canvas, Vector2 size) => block.Draw(canvas);
    }
}
