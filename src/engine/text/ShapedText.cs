using System.Globalization;
using System.Text;

namespace Vorlik.Engine;

/// <summary>A text as runs of glyphs, in ems: shaped once, it can be broken into lines at any size.</summary>
sealed class ShapedText
{
    readonly List<GlyphRun> runs = [];

    // The width of the text before each character.
    readonly float[] offsets;

    // Where a line may not begin, because a word that is kept whole goes on there. Found when first asked for, as a
    // text that fits on one line never asks.
    readonly Lazy<bool[]?> kept;

    /// <param name="wholeWords">The words of a language that no line may split.</param>
    public ShapedText(
        string source, TextStyle style, FontCatalog fonts, Func<string, IReadOnlyList<string>>? wholeWords = null)
    {
        (Text, var marks) = MarkedText.Parse(source, style.Tags);
        IsRightToLeft = Bidi.IsRightToLeft(Text);
        string language = Language = style.Language?.Split('-')[0] ?? GuessLanguage(Text);
        int[] levels = Bidi.Levels(Text, IsRightToLeft);

        // The faces of Chinese and Japanese set quotes and dashes full-width. In a text with none of their letters,
        // such as an English one in a Chinese game, those belong to the text's own letters.
        var faces = ChooseFaces(style.Font, Text.Any(Scripts.IsWide) ? language : null, fonts, marks);

        offsets = new float[Text.Length + 1];
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + 1;
            if (faces[start] is not { } face)
                continue;
            while (end < Text.Length && (faces[end], levels[end], marks[end]) == (face, levels[start], marks[start]))
                end++;

            var glyphs = face.Shape(Text, start, end, levels[start] % 2 == 1, marks[start], language);
            runs.Add(new(face, marks[start], levels[start], glyphs));
            LineSpacing = Math.Max(LineSpacing, face.LineSpacing);
            foreach (var glyph in glyphs)
                offsets[glyph.Cluster + 1] += glyph.Advance;
        }
        for (int i = 1; i < offsets.Length; i++)
            offsets[i] += offsets[i - 1];
        kept = new(() => wholeWords?.Invoke(language) is { Count: > 0 } words ? Keep(Text, words) : null);
    }

    public string Text { get; }

    public bool IsRightToLeft { get; }

    /// <summary>Such as "ja", given by the style or guessed from the letters.</summary>
    public string Language { get; }

    /// <summary>The line height that the tallest of its scripts needs.</summary>
    public float LineSpacing { get; } = FontCatalog.UsualLineSpacing;

    /// <summary>Whether this character goes on with a word that is kept whole, so that no line may begin at it.
    /// </summary>
    public bool IsKept(int index) => kept.Value is { } inside && inside[index];

    /// <summary>The line that shows these characters, less the blanks at its end.</summary>
    public TextLine Line(int start, int end)
    {
        while (end > start && Scripts.IsBlank(Text[end - 1]))
            end--;
        return new(start, end, offsets[end] - offsets[start]);
    }

    /// <summary>A line's glyphs from left to right.</summary>
    public List<GlyphRun> RunsOf(TextLine line)
    {
        var parts = new List<GlyphRun>();
        foreach (var run in runs)
        {
            var glyphs = Array.FindAll(run.Glyphs, glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End);
            if (glyphs.Length > 0)
                parts.Add(run with { Glyphs = glyphs });
        }
        Bidi.Reorder(parts);
        return parts;
    }

    // Inside every place where one of the words stands, after each of its letters but the last, in any case: "Hot Dog"
    // is a name in "a hot dog" too.
    static bool[]? Keep(string text, IReadOnlyList<string> words)
    {
        bool[]? kept = null;
        foreach (string word in words)
        {
            for (int at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                kept ??= new bool[text.Length + 1];
                for (int i = at + 1; i < at + word.Length; i++)
                    kept[i] = true;
            }
        }
        return kept;
    }

    static string GuessLanguage(string text) => text.Any(Scripts.IsKana) ? "ja" : text.Any(Scripts.IsHan) ? "zh"
        : text.Any(c => c is >= '\u0E00' and <= '\u0E7F') ? "th" : "en";

    // A control character, such as a line break, has no face. A bold face of its own takes its bold off the marks.
    Face?[] ChooseFaces(Font font, string? language, FontCatalog fonts, Emphasis[] marks)
    {
        var faces = new Face?[Text.Length];
        for (int i = 0; i < Text.Length; i++)
        {
            if (char.IsControl(Text[i]))
                continue;
            bool isInvisible = char.GetUnicodeCategory(Text[i]) == UnicodeCategory.Format;
            Rune.DecodeFromUtf16(Text.AsSpan(i), out var rune, out _);
            if (i > 0 && faces[i - 1] is { } previous && (isInvisible || Scripts.Clings(Text[i])))
                (faces[i], marks[i]) = (previous, marks[i - 1]);
            else
                (faces[i], marks[i]) = fonts.FaceFor(rune.Value, font, language, marks[i]);
        }
        return faces;
    }
}
