using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Vorlik.Engine;

/// <summary>Sets texts in the fonts of the game's content. Safe on any thread, so parallel runs share one.</summary>
/// <param name="wholeWords">
/// The words of a language, such as "zh", that a line never splits: names, and the words of a script without spaces
/// that the rules cannot tell. It is asked once for each language.
/// </param>
public sealed class Typesetter(ContentLibrary content, Func<string, IEnumerable<string>>? wholeWords = null)
{
    const float ShrinkStep = 0.97f;

    // How much smaller a heading may be set to keep it on one line.
    const float OneLineShrink = 0.9f;

    // A box that was measured from a text must hold that text, in spite of rounding.
    const float Tolerance = 1.0005f;

    readonly Lazy<FontCatalog> fonts = new(() => new(content));
    readonly ConcurrentDictionary<string, IReadOnlyList<string>> wordsOf = [];

    /// <summary>Sets the text at the largest size of its style that fits. The box may be infinite.</summary>
    public TextBlock Set(string text, TextStyle style, Vector2 box)
    {
        var shaped = new ShapedText(text, style, fonts.Value, WholeWords);
        var block = Fit(shaped, style, box * Tolerance);

        // Two lines of a heading are worse than one a little smaller.
        if (style is { Balance: true, Wrap: true } && block.Lines.Length > 1 && !block.Overflows)
        {
            float least = Math.Max(style.MinSize, block.FontSize * OneLineShrink);
            var oneLine = Fit(shaped, style with { Wrap = false, MinSize = least }, box * Tolerance);
            if (!oneLine.Overflows && oneLine.Lines.Length < block.Lines.Length)
                return oneLine;
        }
        return block;
    }

    static TextBlock Fit(ShapedText shaped, TextStyle style, Vector2 box)
    {
        float least = style.MinSize > 0 ? style.MinSize : style.Size;
        for (float size = style.Size; ; size = Math.Max(size * ShrinkStep, least))
        {
            // The outline reaches beyond the first and the last letter of every line.
            float overhang = 2 * style.OutlineWidth * size / style.Size;
            var lines = Lay(shaped, style, size, box.X - overhang);

            // What the letters paint is measured only when their lines fit.
            bool isLast = size <= least;
            if (!lines.Fit(box - new Vector2(overhang, 0)) && !isLast)
                continue;
            var block = lines.Set(shaped, style, size);

            // Some letters and marks reach further still, and the lines may be narrowed to make room for them.
            float reach = block.Bounds.Width - block.Size.X;
            if (style.Wrap && block.Needs.X > box.X && reach > overhang)
                block = Lay(shaped, style, size, box.X - reach).Set(shaped, style, size);

            block.Overflows |= block.Needs.X > box.X || block.Needs.Y > box.Y;
            if (!block.Overflows || isLast)
                return block;
        }
    }

    // Lines of this size whose letters are no wider than this, in pixels.
    static Lines Lay(ShapedText shaped, TextStyle style, float size, float width)
    {
        float room = style.Wrap ? width / size : float.PositiveInfinity;
        var lines = LineBreaker.Break(shaped, room, out Seam seam);
        if (style is { Balance: true, Wrap: true } && lines.Count > 1)
            lines = Balanced(shaped, lines, seam);

        float spacing = style.LineSpacing > 0 ? style.LineSpacing : shaped.LineSpacing;
        var extent = new Vector2(0, lines.Count * spacing);
        foreach (var line in lines)
            extent.X = Math.Max(extent.X, line.Width);
        return new(lines, extent * size, seam);
    }

    // The narrowest room that takes no more lines, and breaks no worse: a lone word on the last line moves up to it.
    static List<TextLine> Balanced(ShapedText shaped, List<TextLine> lines, Seam seam)
    {
        const int Steps = 12;
        float narrow = lines.Max(line => line.Width) / lines.Count, wide = lines.Max(line => line.Width);
        var best = lines;
        for (int step = 0; step < Steps; step++)
        {
            float middle = (narrow + wide) / 2;
            var tried = LineBreaker.Break(shaped, middle, out Seam triedSeam);
            if (tried.Count <= lines.Count && triedSeam <= seam)
                (best, wide) = (tried, middle);
            else
                narrow = middle;
        }
        return best;
    }

    IReadOnlyList<string> WholeWords(string language) => wholeWords is null ? []
        : wordsOf.GetOrAdd(language, code => [.. wholeWords(code).Where(word => word.Length > 1).Distinct()]);

    /// <summary>False if the character would show as an empty box.</summary>
    public bool CanDraw(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || fonts.Value.Has(character.Value);

    readonly record struct Lines(List<TextLine> Breaks, Vector2 Size, Seam Seam)
    {
        public bool Fit(Vector2 box) => Seam != Seam.Cut && Size.X <= box.X && Size.Y <= box.Y;

        /// <summary>It overflows if it had to cut a word.</summary>
        public TextBlock Set(ShapedText shaped, TextStyle style, float size) =>
            new(shaped, Breaks, style, size, Size) { Overflows = Seam == Seam.Cut };
    }
}
