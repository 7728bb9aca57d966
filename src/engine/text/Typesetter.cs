using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Vorlik.Engine;

/// <summary>Sets texts in the fonts of the game's content. Safe on any thread, so parallel runs share one.</summary>
/// <param name="wholeWords">
/// The words of a language, such as "zh", that a line never splits, such as names: those of two words are parted only
/// where nothing else will do. It is asked once for each language, when a text of it is first to be broken.
/// </param>
public sealed class Typesetter(ContentLibrary content, Func<string, IEnumerable<string>>? wholeWords = null)
{
    const float ShrinkStep = 0.97f;

    // How much smaller a heading may be set to keep it on one line.
    const float OneLineShrink = 0.9f;

    // How much smaller a text may be set to keep a number or a clause together.
    const float SmallerToMend = 0.85f;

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

    // The largest size whose lines fit the box. Where even those have to tear a word, part a number or open a line
    // with a particle, a somewhat smaller size that need not is better read, and a much smaller one where a word
    // would be torn; it is searched for, within the style's least size.
    static TextBlock Fit(ShapedText shaped, TextStyle style, Vector2 box)
    {
        float least = style.MinSize > 0 ? style.MinSize : style.Size;
        (TextBlock Block, Fault Worst)? best = null;
        float floor = least;
        for (float size = style.Size; ; size = Math.Max(size * ShrinkStep, least))
        {
            bool isLast = size <= least || size <= floor;
            var (block, worst) = FitAt(shaped, style, size, box, isLast && best is null, best?.Worst ?? Fault.Cut + 1);
            if (block is not null)
            {
                if (best is null)
                    floor = Math.Max(least, worst >= Fault.Torn ? least : size * SmallerToMend);
                best = (block, worst);
            }
            if (isLast || best?.Worst < Fault.Bound)
                return best!.Value.Block;
        }
    }

    // The text set at this size if it fits with a lighter fault than the one given, with the worst fault of its
    // lines; if it must be set all the same, as it overflows.
    static (TextBlock? Block, Fault Worst) FitAt(
        ShapedText shaped, TextStyle style, float size, Vector2 box, bool isLast, Fault lighterThan)
    {
        // The outline reaches beyond the first and the last letter of every line.
        float overhang = 2 * style.OutlineWidth * size / style.Size;
        var lines = Lay(shaped, style, size, box - new Vector2(overhang, 0));

        // What the letters paint is measured only when their lines fit, and read better than those already found:
        // each size measured fills the font cache.
        if ((!lines.Fit(box - new Vector2(overhang, 0)) || lines.Worst >= lighterThan) && !isLast)
            return (null, Fault.Cut);
        var block = lines.Set(shaped, style, size);

        // Some letters and marks reach further still, and the lines may be narrowed to make room for them.
        float reach = block.Bounds.Width - block.Size.X;
        if (style.Wrap && block.Needs.X > box.X && reach > overhang)
        {
            lines = Lay(shaped, style, size, box - new Vector2(reach, 0));
            block = lines.Set(shaped, style, size);
        }

        block.Overflows |= block.Needs.X > box.X || block.Needs.Y > box.Y;
        return (block.Overflows && !isLast) || lines.Worst >= lighterThan ? (null, Fault.Cut) : (block, lines.Worst);
    }

    // Lines of this size in a box of this size, in pixels.
    static Lines Lay(ShapedText shaped, TextStyle style, float size, Vector2 box)
    {
        float room = style.Wrap ? box.X / size : float.PositiveInfinity;
        float spacing = style.LineSpacing > 0 ? style.LineSpacing : shaped.LineSpacing;
        int most = float.IsFinite(box.Y) ? Math.Max(1, (int)(box.Y / (spacing * size))) : int.MaxValue;
        var (lines, worst) = LineBreaker.Break(shaped, room, most, style is { Balance: true, Wrap: true });

        var extent = new Vector2(0, lines.Count * spacing);
        foreach (var line in lines)
            extent.X = Math.Max(extent.X, line.Width);
        return new(lines, extent * size, worst);
    }

    IReadOnlyList<string> WholeWords(string language) => wholeWords is null ? []
        : wordsOf.GetOrAdd(language, code => [.. wholeWords(code).Where(word => word.Length > 1).Distinct()]);

    /// <summary>False if the character would show as an empty box.</summary>
    public bool CanDraw(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || fonts.Value.Has(character.Value);

    readonly record struct Lines(List<TextLine> Breaks, Vector2 Size, Fault Worst)
    {
        public bool Fit(Vector2 box) => Worst < Fault.Name && Size.X <= box.X && Size.Y <= box.Y;

        /// <summary>It overflows if it had to cut a word or a name.</summary>
        public TextBlock Set(ShapedText shaped, TextStyle style, float size) =>
            new(shaped, Breaks, style, size, Size) { Overflows = Worst >= Fault.Name };
    }
}
