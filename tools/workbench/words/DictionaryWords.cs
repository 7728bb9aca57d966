using Icu;

namespace Vorlik.Workbench;

/// <summary>
/// The words of a text in a language written without spaces, as the dictionary of the system's ICU library parts
/// them. Only the workbench and the tests read it: the game itself carries what it found in its tables.
/// </summary>
static class DictionaryWords
{
    static readonly Lock Gate = new();
    static bool isReady;

    /// <summary>Where each word of the text begins and ends, in order; the marks between words are no word.</summary>
    /// <param name="language">Such as "zh".</param>
    public static IReadOnlyList<Range> Of(string text, string language)
    {
        lock (Gate)
        {
            if (!isReady)
            {
                Wrapper.Init();
                isReady = true;
            }
            return
            [
                .. BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.WORD, new Locale(language), text)
                    .Select(word => new Range(word.Start, word.End)),
            ];
        }
    }

    /// <summary>The places between two characters of one word, where a line would split it.</summary>
    public static IEnumerable<int> Inside(string text, string language) =>
        Of(text, language).SelectMany(word =>
            Enumerable.Range(word.Start.Value + 1, Math.Max(word.End.Value - word.Start.Value - 1, 0)));
}
