using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>A text that has been set and is ready to draw. It never changes once the typesetter hands it out.</summary>
public sealed class TextBlock
{
    // In ems. Centring the capitals, not the font's ascent and descent, is what looks centred on a button.
    const float CapitalHeight = 0.705f;

    // Built when first drawn: a text that is tried at several sizes is measured at each and drawn at one.
    readonly Lazy<SKTextBlob?> glyphs;
    readonly TextStyle style;
    readonly float outlineWidth;

    internal TextBlock(
        ShapedText text, List<TextLine> lines, TextStyle style, float fontSize, Vector2 size)
    {
        this.style = style;
        outlineWidth = style.OutlineWidth > 0 ? style.OutlineWidth * fontSize / style.Size : 0;
        (FontSize, Size, IsRightToLeft) = (fontSize, size, text.IsRightToLeft);
        Lines = [.. lines.Select(line => text.Text[line.Start..line.End])];

        float lineHeight = size.Y / lines.Count;
        float shareBefore = style.Align switch
        {
            TextAlign.Start => IsRightToLeft ? 1 : 0,
            TextAlign.End => IsRightToLeft ? 0 : 1,
            _ => 0.5f,
        };
        float baseline = (lineHeight + CapitalHeight * fontSize) / 2;
        var ink = SKRect.Empty;
        var placed = new List<Placed>();
        foreach (var line in lines)
        {
            var pen = new Vector2((size.X - line.Width * fontSize) * shareBefore, baseline);
            foreach (var run in text.RunsOf(line))
                placed.Add(Place(run, ref pen, ref ink));
            baseline += lineHeight;
        }
        glyphs = new(() => Build(placed));
        Bounds = SKRect.Inflate(ink, outlineWidth, outlineWidth);
    }

    /// <summary>The width of the widest line by the height of all the lines.</summary>
    public Vector2 Size { get; }

    /// <summary>All that <see cref="Draw"/> may paint: accents, italics and outline reach beyond the size.</summary>
    public SKRect Bounds { get; }

    /// <summary>The least box that holds the lines and all that is painted of them.</summary>
    public Vector2 Needs => Vector2.Max(Size, new Vector2(Bounds.Width, Bounds.Height));

    public float FontSize { get; }

    /// <summary>The text does not fit its box even at the least size, or a word had to be broken.</summary>
    public bool Overflows { get; internal set; }

    public bool IsRightToLeft { get; }

    /// <summary>The characters of each line, less the blanks at its end.</summary>
    internal string[] Lines { get; }

    /// <summary>Draws the text between the canvas's origin and <see cref="Size"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (glyphs.Value is not { } blob)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outlineWidth > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (style.OutlineColor, SKPaintStyle.Stroke, 2 * outlineWidth);
            canvas.DrawText(blob, 0, 0, paint);
        }
        (paint.Color, paint.Style) = (style.Color, SKPaintStyle.Fill);
        canvas.DrawText(blob, 0, 0, paint);
    }

    SKTextBlob? Build(List<Placed> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (run, ids, points) in placed)
        {
            using var font = run.Face.At(FontSize, run.Emphasis);
            builder.AddPositionedRun(ids, font, points);
        }
        return builder.Build();
    }

    Placed Place(GlyphRun run, ref Vector2 pen, ref SKRect ink)
    {
        using var font = run.Face.At(FontSize, run.Emphasis);
        var ids = new ushort[run.Glyphs.Length];
        var points = new SKPoint[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            var at = pen + run.Glyphs[i].Offset * FontSize;
            (ids[i], points[i]) = (run.Glyphs[i].Id, new(at.X, at.Y));
            pen.X += run.Glyphs[i].Advance * FontSize;
        }

        var outlines = new SKRect[ids.Length];
        font.GetGlyphWidths(ids, Span<float>.Empty, outlines);
        for (int i = 0; i < ids.Length; i++)
        {
            // A union with nothing would still reach back to the origin.
            outlines[i].Offset(points[i]);
            if (outlines[i].IsEmpty)
                continue;
            if (ink.IsEmpty)
                ink = outlines[i];
            else
                ink.Union(outlines[i]);
        }
        return new(run, ids, points);
    }

    readonly record struct Placed(GlyphRun Run, ushort[] Ids, SKPoint[] Points);
}
