/*
 * Strips bold and italic tags from a text in one pass, keeping one mark for each character that
 * remains, so that Text and Marks share their indices.
 */
using System.Text;

namespace Vorlik.Engine;

/// <summary>A text without its tags, and the emphasis that they gave to each of its characters.</summary>
readonly record struct MarkedText(string Text, Emphasis[] Marks)
{
    static readonly (string Tag, Emphasis Emphasis, bool Opens)[] Tags =
    [
        ("<b>", Emphasis.Bold, true), ("</b>", Emphasis.Bold, false),
        ("<i>", Emphasis.Italic, true), ("</i>", Emphasis.Italic, false),
    ];

    public static MarkedText Parse(string source, bool obeyTags)
    {
        // Comes before any marks are made, as it can shorten the text: a CR LF pair becomes one
        // character.
        source = source.ReplaceLineEndings("\n").Replace('\t', ' ');
        if (!obeyTags)
            return new(source, new Emphasis[source.Length]);

        var text = new StringBuilder();
        var marks = new List<Emphasis>();
        var current = Emphasis.None;
        for (int i = 0; i < source.Length;)
        {
            if (TagAt(source.AsSpan(i)) is var (tag, emphasis, opens))
            {
                // Bits, not a count: one closing tag ends an emphasis however often it was opened,
                // and one never closed lasts to the end.
                current = opens ? current | emphasis : current & ~emphasis;
                i += tag.Length;
            }
            else
            {
                text.Append(source[i++]);
                marks.Add(current);
            }
        }
        return new(text.ToString(), [.. marks]);
    }

    /// <summary>
    /// Compares exactly, so a tag in capitals stays in the text as plain characters.
    /// </summary>
    static (string, Emphasis, bool)? TagAt(ReadOnlySpan<char> text)
    {
        foreach (var entry in Tags)
        {
            if (text.StartsWith(entry.Tag))
                return entry;
        }
        return null;
    }
}
