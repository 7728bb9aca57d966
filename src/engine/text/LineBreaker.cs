namespace Vorlik.Engine;

/// <summary>
/// Breaks a text into lines: after spaces and dashes, between Chinese and Japanese characters, and at the zero-width
/// spaces that the Thai texts carry between their words.
/// </summary>
static class LineBreaker
{
    const string NeverFirst = "!?:;,.)]}»”…%—–、。，．・：；！？）」』】》〉〜～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆ";
    const string NeverLast = "([{«¿¡（「『【《〈";

    /// <param name="width">The room in ems.</param>
    /// <param name="brokeWord">Whether a word was wider than the room, and was cut.</param>
    public static List<TextLine> Break(ShapedText shaped, float width, out bool brokeWord)
    {
        string text = shaped.Text;
        var lines = new List<TextLine>();
        brokeWord = false;
        for (int start = 0, wordEnd = 0, letterEnd = 0, end = 0; end <= text.Length; end++)
        {
            bool isLast = end == text.Length || text[end] == '\n';
            if (!isLast && (end == start || Scripts.Clings(text[end])))
                continue;

            if (shaped.Line(start, end).Width > width && letterEnd > start)
            {
                brokeWord |= wordEnd <= start;
                end = wordEnd > start ? wordEnd : letterEnd;
                lines.Add(shaped.Line(start, end));
                start = letterEnd = end;
            }
            else if (isLast)
            {
                lines.Add(shaped.Line(start, end));
                start = end + 1;
            }
            else if (!Scripts.IsBlank(text[end]))
            {
                letterEnd = end;
                if (MayBreakBefore(text, end))
                    wordEnd = end;
            }
        }
        return lines;
    }

    static bool MayBreakBefore(string text, int index)
    {
        int last = index - 1;
        while (last > 0 && Scripts.IsBlank(text[last]))
            last--;
        char before = text[last], after = text[index];

        // Even across a space, as French sets its marks: "Halte !"
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (last < index - 1)
            return true;
        // These quotes open in Chinese, where no space tells us so.
        if (before == '“')
            return false;
        bool isInsideWord = last > 0 && !Scripts.IsBlank(text[last - 1]) && char.IsLetter(after);
        return Scripts.IsWide(before) || Scripts.IsWide(after) || (isInsideWord && before is '-' or '–' or '—' or '…');
    }
}
