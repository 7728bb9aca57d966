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
/// zero-width spaces that the Thai texts carry between their words. The words that the typesetter is told to keep
/// whole, such as names, and a word joiner (U+2060) forbid a break that no rule could know of.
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
                LeaveNoWordAlone(shaped, lines, paragraph, width);
                start = end + 1;
                paragraph = lines.Count;
            }
            else if (!Scripts.IsBlank(text[end]))
            {
                letterEnd = end;
                switch (Between(shaped, end))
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
    static Seam? Between(ShapedText shaped, int index)
    {
        string text = shaped.Text;
        if (shaped.IsKept(index))
            return null;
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
            return shaped.Language == "ja" ? Japanese(text.AsSpan(0, index), text.AsSpan(index)) : Seam.Word;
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

        // Kanji and katakana side by side make one word: 誕生日カード, コーヒー飲み放題, ヴォーリック巡査.
        bool isWordLetter(char c) => Scripts.IsHan(c) || Scripts.IsKatakana(c);
        return isWordLetter(last) && isWordLetter(next) ? Seam.Phrase : Seam.Word;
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

    // A paragraph's last line is never one word alone, if the line before can spare it one: the line before gives
    // it its last word, or more, from the end of a sentence or a clause if one lies in the second half of that line.
    // A word is what no break may part: a word between spaces or Thai break marks, a Chinese character or a word
    // kept whole, a Japanese phrase.
    static void LeaveNoWordAlone(ShapedText shaped, List<TextLine> lines, int paragraph, float width)
    {
        if (lines.Count - paragraph < 2 || MayBreakWithin(shaped, lines[^1]))
            return;

        string text = shaped.Text;
        TextLine before = lines[^2], last = lines[^1];
        int? latest = null;
        for (int place = last.Start - 1; place > before.Start; place--)
        {
            if (!MayBreakBefore(shaped, place) || (shaped.Language == "ja" && !EndsPhraseSurely(text, place)))
                continue;
            if (shaped.Line(place, last.End).Width > width)
                break;

            // Not the second half of a word that the line had parted at its hyphen.
            if (!MayBreakWithin(shaped, shaped.Line(place, last.End)))
                continue;
            latest ??= place;
            if (shaped.Line(before.Start, place).Width < before.Width / 2)
                break;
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

    // Where a Japanese line may well end, but a word may not (付け / 合わせ): after a mark or a particle.
    static bool EndsPhraseSurely(string text, int place) =>
        !char.IsLetterOrDigit(text[place - 1]) || IsParticle(text.AsSpan(0, place));

    // Between two words, not after the hyphen inside one: "хот-дог" is one word to the reader.
    static bool MayBreakWithin(ShapedText shaped, TextLine line)
    {
        string text = shaped.Text;
        for (int place = line.Start + 1; place < line.End; place++)
        {
            bool isBetweenWords = Scripts.IsBlank(text[place - 1]) || Scripts.IsWide(text[place - 1])
                || Scripts.IsWide(text[place]);
            if (isBetweenWords && MayBreakBefore(shaped, place))
                return true;
        }
        return false;
    }

    static bool MayBreakBefore(ShapedText shaped, int place) =>
        !Scripts.Clings(shaped.Text[place]) && !Scripts.IsBlank(shaped.Text[place]) &&
        Between(shaped, place) == Seam.Word;
}
