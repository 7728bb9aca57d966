using System.Globalization;
using System.Text;

namespace Vorlik.Engine;

/// <summary>Sets texts in the fonts of the game's content. Safe on any thread, so parallel runs share one.</summary>
public sealed class Typesetter(ContentLibrary content)
{
    const float ShrinkStep = 0.97f;

    // A box that was measured from a text must hold that text, in spite of rounding.
    const float Tolerance = 1.0005f;

    readonly Lazy<FontCatalog> fonts = new(() => new(content));

    /// <summary>Sets the text at the largest size of its style that fits. The box may be infinite.</summary>
    public TextBlock Set(string text, TextStyle style, Vector2 box)
    {
        var shaped = new ShapedText(text, style, fonts.Value);
        float spacing = style.LineSpacing > 0 ? style.LineSpacing : shaped.LineSpacing;
        float least = style.MinSize > 0 ? style.MinSize : style.Size;
        for (float size = style.Size; ; size = Math.Max(size * ShrinkStep, least))
        {
            var room = box * Tolerance / size;
            var lines = LineBreaker.Break(shaped, style.Wrap ? room.X : float.PositiveInfinity, out Seam seam);
            var extent = new Vector2(0, lines.Count * spacing);
            foreach (var line in lines)
                extent.X = Math.Max(extent.X, line.Width);

            bool overflows = seam == Seam.Cut || extent.X > room.X || extent.Y > room.Y;
            if (!overflows || size <= least)
                return new TextBlock(shaped, lines, style, size, extent * size, overflows);
        }
    }

    /// <summary>False if the character would show as an empty box.</summary>
    public bool CanDraw(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || fonts.Value.Has(character.Value);
}
