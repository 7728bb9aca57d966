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
    public int SortingOrder { get; set; }

    /// <summary>The text as it is set at the moment.</summary>
    public TextBlock Block => Current.Block;

    /// <summary>The height that shows every line at the present width.</summary>
    public float PreferredHeight =>
        Run.App.Typesetter.Set(Text, Style, Room with { Y = float.PositiveInfinity }).Size.Y;

    Vector2 Room => new(MaxWidth ?? Node.Width, MaxHeight ?? Node.Height);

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
            Node.Width = Block.Size.X;
        if (MaxHeight is not null)
            Node.Height = Block.Size.Y;
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length == 0)
            return;

        float start = Block.IsRightToLeft ? 1 : 0;
        float side = Style.Align switch { TextAlign.Start => start, TextAlign.End => 1 - start, _ => 0.5f };
        Vector2 corner = Node.Rectangle.Min + (Node.Size - Block.Size) * new Vector2(side, VerticalAlign);
        var box = new Box(corner / placement.PixelsPerUnit, (corner + Block.Size) / placement.PixelsPerUnit);
        list.Add(
            Current, box, placement.OnCanvas ? placement : placement with { Order = SortingOrder }, SKColors.White);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        set = null;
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
