namespace Vorlik.Engine;

/// <summary>
/// Orders text that mixes directions, such as a Latin name or a number in an Arabic sentence. This is the implicit
/// half of Unicode's bidirectional algorithm; explicit embeddings are not obeyed. Odd levels read from right to left.
/// </summary>
static class Bidi
{
    enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Goes by most of the letters, not the first: a Hebrew sentence may open with a Latin name.</summary>
    public static bool IsRightToLeft(string text)
    {
        int balance = 0;
        foreach (char c in text)
        {
            // Hebrew and Arabic leave out their vowels, so a letter of theirs stands for about two.
            if (char.IsLetter(c))
                balance += Scripts.IsRightToLeft(c) ? 2 : -1;
        }
        return balance > 0;
    }

    public static int[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = Classify(text, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutrals(kinds, outer);

        var levels = new int[text.Length];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Number || rightToLeft ? 2 : 0;
        return levels;
    }

    /// <summary>Turns a line's runs from reading order into their order from left to right.</summary>
    public static void Reorder(List<GlyphRun> runs)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < runs.Count; start = end + 1)
            {
                for (end = start; end < runs.Count && runs[end].Level >= level;)
                    end++;
                runs.Reverse(start, end - start);
            }
        }
    }

    static Kind[] Classify(string text, Kind outer)
    {
        var kinds = new Kind[text.Length];
        var lastLetter = outer;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (i > 0 && Scripts.Clings(c))
                kinds[i] = kinds[i - 1];
            else if (IsPartOfNumber(text, i))
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (Scripts.IsRightToLeft(c))
                kinds[i] = lastLetter = Kind.Right;
            else if (char.IsLetter(c) || c == '\u200E')
                kinds[i] = lastLetter = Kind.Left;
            else if (c == '\n')
                kinds[i] = lastLetter = outer;
        }
        return kinds;
    }

    static bool IsPartOfNumber(string text, int i)
    {
        bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            '.' or ',' or ':' or '/' or '+' or '-' => afterDigit && beforeDigit,
            '%' or '$' or '€' or '#' or '°' => afterDigit || beforeDigit,
            char c => char.IsDigit(c),
        };
    }

    // Both brackets of a pair must face the same way, or one of them ends up on the wrong side of its contents.
    static void ResolveBrackets(string text, Kind[] kinds, Kind outer)
    {
        var inner = outer == Kind.Left ? Kind.Right : Kind.Left;
        for (int open = 0; open < text.Length; open++)
        {
            int close = text[open] switch { '(' => text.IndexOf(')', open), '[' => text.IndexOf(']', open), _ => -1 };
            if (close < 0)
                continue;
            bool staysInner = !kinds[open..close].Any(kind => Side(kind) == outer)
                && Side(kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, outer)) == inner;
            kinds[open] = kinds[close] = staysInner ? inner : outer;
        }
    }

    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral;)
                end++;
            var before = start > 0 ? Side(kinds[start - 1]) : outer;
            var after = end < kinds.Length ? Side(kinds[end]) : outer;
            kinds.AsSpan(start..end).Fill(before == after ? before : outer);
        }
    }

    static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
