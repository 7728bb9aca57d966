using Icu;

namespace Vorlik.Workbench;

/// <summary>
/// The words of a text in a language written without spaces, as the dictionary of the system's ICU library parts
/// them. Only the workbench and the tests read it: the game itself carries what it found in its tables.
/// </summary>
static class DictionaryWords
{
    static readonly Lock Gate = new();
    static Transliterator? traditional;

    /// <summary>Where each word of the text begins and ends, in order; the marks between words are no word.</summary>
    /// <param name="language">Such as "zh".</param>
    public static IReadOnlyList<Range> Of(string text, string language)
    {
        lock (Gate)
        {
            if (traditional is null)
            {
                Wrapper.Init();
                traditional = Transliterator.CreateInstance("Hans-Hant", Transliterator.UTransDirection.Forward, null);
            }

            // The dictionary knows many more words in traditional characters than in simplified ones (俱乐部 comes
            // apart, 俱樂部 does not), but not all (派头 holds, 派頭 comes apart). A simplified text is parted as its
            // traditional form is, letter for letter, and what either form holds together is one word.
            var words = Words(text, language);
            if (language != "zh" || traditional.Transliterate(text, 2 * text.Length + 16) is not { } form ||
                form.Length != text.Length)
                return words;
            var inside = words.SelectMany(word => Enumerable.Range(word.Start.Value + 1,
                Math.Max(word.End.Value - word.Start.Value - 1, 0))).ToHashSet();
            var joined = new List<Range>();
            foreach (var word in Words(form, language))
            {
                if (joined.Count > 0 && joined[^1].End.Value == word.Start.Value && inside.Contains(word.Start.Value))
                    joined[^1] = new(joined[^1].Start, word.End);
                else
                    joined.Add(word);
            }
            return joined;
        }
    }

    static List<Range> Words(string text, string language) =>
    [
        .. BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.WORD, new Locale(language), text)
            .Select(word => new Range(word.Start, word.End)),
    ];

    /// <summary>The places between two characters of one word, where a line would split it.</summary>
    public static IEnumerable<int> Inside(string text, string language) =>
        Of(text, language).SelectMany(word =>
            Enumerable.Range(word.Start.Value + 1, Math.Max(word.End.Value - word.Start.Value - 1, 0)));
}
