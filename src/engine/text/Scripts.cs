using System.Globalization;

namespace Vorlik.Engine;

/// <summary>What setting a text needs to know about a character.</summary>
static class Scripts
{
    public const char ZeroWidthSpace = '\u200B';

    public static bool IsKana(char c) => c is >= '\u3040' and <= '\u30FF';

    public static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>The letters of katakana and the mark that lengthens them, but not the dot between words.</summary>
    public static bool IsKatakana(char c) =>
        c is >= '\u30A1' and <= '\u30FA' or >= '\u30FC' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF'
            or >= '\uFF66' and <= '\uFF9F';

    public static bool IsHan(char c) => c is >= '\u3400' and <= '\u9FFF';

    /// <summary>Chinese and Japanese letters and their full-width punctuation, which are set without spaces.</summary>
    public static bool IsWide(char c) => c is >= '\u3000' and <= '\u30FF' or >= '\uFF01' and <= '\uFF60' || IsHan(c);

    public static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' or '\u200F';

    /// <summary>A mark, a joiner or the second half of a pair: it is nothing without the character before it.</summary>
    public static bool Clings(char c) =>
        c is '\u200C' or '\u200D' || char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Takes no room at the end of a line.</summary>
    public static bool IsBlank(char c) => c is ' ' or ZeroWidthSpace or '\u3000';
}
