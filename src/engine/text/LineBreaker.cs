namespace Vorlik.Engine;

/// <summary>The worst place at which a text had to be broken into lines.</summary>
enum Seam
{
    /// <summary>After a space or a dash, between two Chinese characters, after a Japanese phrase.</summary>
    Word,

    /// <summary>Inside a Japanese phrase, which a line was too narrow to hold.</summary>
    Phrase,

    /// <summary>Through a word that was wider than the room.</summary>
    Cut,
}

/// <summary>
/// Breaks a text into lines: after spaces and dashes, between Chinese characters, after Japanese phrases, and at the
/// zero-width spaces that the Thai texts carry between their words. A word joiner (U+2060) forbids a break that no
/// rule could know of, such as inside a name.
/// </summary>
static class LineBreaker
{
    public const char WordJoiner = '\u2060';

    const string NeverFirst = "!?:;,.)]}»”…%—–、。，．・：；！？）」』】》〉〜～ー々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿๆ";
    const string NeverLast = "([{«¿¡（「『【《〈";

    /// <param name="width">The room in ems.</param>
    /// <param name="seam">The worst place at which a line had to end.</param>
    public static List<TextLine> Break(ShapedText shaped, float width, out Seam seam)
    {
        string text = shaped.Text;
        bool isJapanese = shaped.Language == "ja";
        var lines = new List<TextLine>();
        seam = Seam.Word;
        int paragraph = 0;
        for (int start = 0, wordEnd = 0, phraseEnd = 0, letterEnd = 0, end = 0; end <= text.Length; end++)
        {
            bool isLast = end == text.Length || text[end] == '\n';
            if (!isLast && (end == start || Scripts.Clings(text[end])))
                continue;

            if (shaped.Line(start, end).Width > width && letterEnd > start)
            {
                var (place, kind) = wordEnd > start ? (wordEnd, Seam.Word)
                    : phraseEnd > start ? (phraseEnd, Seam.Phrase)
                    : (letterEnd, Seam.Cut);
                seam = (Seam)Math.Max((int)seam, (int)kind);
                lines.Add(shaped.Line(start, place));
                start = letterEnd = end = place;
            }
            else if (isLast)
            {
                lines.Add(shaped.Line(start, end));
                LeaveNoCharacterAlone(shaped, lines, paragraph, width, isJapanese);
                start = end + 1;
                paragraph = lines.Count;
            }
            else if (!Scripts.IsBlank(text[end]))
            {
                letterEnd = end;
                switch (Between(text, end, isJapanese))
                {
                    case Seam.Word:
                        wordEnd = end;
                        break;
                    case Seam.Phrase:
                        phraseEnd = end;
                        break;
                }
            }
        }
        return lines;
    }

    /// <summary>What a line that ends before this character would break: a word, a phrase, or no line at all.</summary>
    static Seam? Between(string text, int index, bool isJapanese)
    {
        int last = index - 1;
        while (last > 0 && Scripts.IsBlank(text[last]))
            last--;
        char before = text[last], after = text[index];

        if (after == WordJoiner || (before == WordJoiner && last == index - 1))
            return null;

        // Even across a space, as French sets its marks: "Halte !"
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return null;
        if (last < index - 1)
            return Seam.Word;

        // These quotes open in Chinese, where no space tells us so.
        if (before == '“')
            return null;
        if (Scripts.IsWide(before) || Scripts.IsWide(after))
        {
            // A name in katakana is one word, however long.
            if (Scripts.IsKatakana(before) && Scripts.IsKatakana(after))
                return null;

            // A number keeps the word that counts with it: 1手, 70レベル, 十三根 is written 13根.
            if (char.IsDigit(before) && char.IsLetter(after))
                return Seam.Phrase;
            return isJapanese ? Japanese(text.AsSpan(0, index), text.AsSpan(index)) : Seam.Word;
        }
        bool isInsideWord = last > 0 && !Scripts.IsBlank(text[last - 1]) && char.IsLetter(after);
        return isInsideWord && before is '-' or '–' or '—' or '…' ? Seam.Word : null;
    }

    // Japanese has no spaces, but a phrase mostly ends where its kana do: after the endings and the particles that
    // follow a word. Inside a word of kanji, or between a kanji and its kana ending (捕まえろ), a line ends only when
    // the phrase is wider than the line.
    static Seam Japanese(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        char last = before[^1], next = after[0];
        if (!char.IsLetterOrDigit(last))
            return Seam.Word;

        // お and ご begin the word that they honour: のお出まし parts as の / お出まし.
        if (IsHonour(after))
            return Seam.Word;
        if (last is 'お' or 'ご' && Scripts.IsHan(next))
            return Seam.Phrase;
        if (Scripts.IsHiragana(next))
            return IsParticle(before) ? Seam.Word : Seam.Phrase;
        if (Scripts.IsHiragana(last))
            return Seam.Word;
        return Scripts.IsHan(last) && Scripts.IsHan(next) ? Seam.Phrase : Seam.Word;
    }

    static bool IsHonour(ReadOnlySpan<char> text) => text is ['お' or 'ご', var word, ..] && Scripts.IsHan(word);

    // A particle that ends a phrase after a word, and cannot be the kana ending of a kanji: を always, the others
    // after katakana, which has no endings, and after kanji only those that never begin an ending or a longer particle
    // (not が as in 曲がる, で as in できる or ではない, に as in 何にも).
    static bool IsParticle(ReadOnlySpan<char> before)
    {
        if (before[^1] == 'を')
            return true;
        if (before.Length < 2)
            return false;
        char word = before[^2];
        return Scripts.IsKatakana(word) ? "はがにでとへもの".Contains(before[^1])
            : Scripts.IsHan(word) && "はへの".Contains(before[^1]);
    }

    // A paragraph's last line is never one character and its marks: the line before gives it more, from the end of a
    // sentence or a clause if one lies in the second half of that line, or else from its last word that may go.
    static void LeaveNoCharacterAlone(
        ShapedText shaped, List<TextLine> lines, int paragraph, float width, bool isJapanese)
    {
        string text = shaped.Text;
        if (lines.Count - paragraph < 2 || Letters(text, lines[^1].Start, lines[^1].End) != 1)
            return;

        TextLine before = lines[^2], last = lines[^1];
        int? latest = null;
        for (int place = last.Start - 1; place > before.Start; place--)
        {
            bool mayBreak = !Scripts.Clings(text[place]) && !Scripts.IsBlank(text[place])
                && Between(text, place, isJapanese) == Seam.Word;
            if (!mayBreak)
                continue;
            if (shaped.Line(place, last.End).Width > width || shaped.Line(before.Start, place).Width < before.Width / 2)
                break;
            latest ??= place;
            if (!char.IsLetterOrDigit(text[shaped.Line(before.Start, place).End - 1]))
            {
                latest = place;
                break;
            }
        }
        if (latest is int end)
        {
            lines[^2] = shaped.Line(before.Start, end);
            lines[^1] = shaped.Line(end, last.End);
        }
    }

    static int Letters(string text, int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
        {
            if (char.IsLetterOrDigit(text[i]) && !char.IsLowSurrogate(text[i]))
                count++;
        }
        return count;
    }
}
