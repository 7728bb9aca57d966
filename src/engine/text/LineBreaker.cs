using System.Buffers;

namespace Vorlik.Engine;

/// <summary>What a layout had to do to a text that a reader would rather it had not, from the lightest.</summary>
enum Fault
{
    None,

    /// <summary>A paragraph ends on one word alone.</summary>
    LoneWord,

    /// <summary>A line opened by a particle, or a line that leaves a word without the one that it binds to.</summary>
    Bound,

    /// <summary>A number parted from its counter, or from the rest of the number.</summary>
    Parted,

    /// <summary>A word of Chinese or Japanese, or a word of marks, split between two lines.</summary>
    Torn,

    /// <summary>A name that is kept whole split between two lines.</summary>
    Name,

    /// <summary>Through a word that was wider than the room.</summary>
    Cut,
}

/// <summary>The lines of a text and the worst that they do to it.</summary>
readonly record struct Layout(List<TextLine> Lines, Fault Worst);

/// <summary>
/// Breaks a text into lines, choosing all the breaks of a paragraph together as the one layout that costs the least:
/// the room that each line leaves empty, squared, and a price for every fault, each far above the one below. Lines
/// break after spaces and dashes, after the zero-width spaces that the Thai, Chinese and Japanese texts carry between
/// their words (or phrases), and around the marks of Chinese and Japanese that end a sentence or open a quotation.
/// Between two Chinese or Japanese letters with no mark, a line tears a word.
/// </summary>
static class LineBreaker
{
    const string NeverFirst = "!?:;,.)]}»”…%—–、。，．・：；！？）」』】》〉〜～ー々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿๆ";
    const string NeverLast = "([{«¿¡（「『【《〈";

    // After these a line may always end in Chinese or Japanese; before these it may always begin.
    const string WideEnds = "。！？、，；：…";
    const string WideOpenings = "「『（《【〈“‘";
    const string SentenceEnds = ".!?。！？…";
    const string ClauseEnds = ",;:、，；：";
    static readonly SearchValues<char> SentenceMarks = SearchValues.Create(SentenceEnds);

    // What each fault adds to a layout's cost. A line left quite empty costs SlackCost, so no slack outweighs a fault.
    const float SlackCost = 10;
    const float HeadingLineCost = 300;
    static readonly float[] FaultCost = [0, 100, 1e3f, 1e4f, 1e5f, 1e6f, 1e8f];

    // A line that ends after a sentence reads best, after a clause well, between words of a clause least well. A
    // reader would rather see a line end a sentence than fill it: a line that ends one and leaves half its room empty
    // costs about as much as a full one that parts two words of a clause. Chinese, Japanese and Thai, whose lines may
    // end between any two words, pay twice that between words, so that their lines end where a reader pauses: 别查了。 /
    // 你手里不过是本绿皮账本。, ขอบคุณ แมรี / ผมจะสอบให้กรอบเลย, rather than a full line that parts two words that
    // belong together.
    const float SentenceBreak = 0, ClauseBreak = 1.5f, WordBreak = 3;

    // A Russian line that ends on a little word that leads into the next reads badly, worse than any slack; but it is
    // no fault that shrinks the text, and a lone last word costs more.
    const float LeaningBreak = 30;
    const float MarkTorn = 3e5f;

    /// <param name="width">The room in ems.</param>
    /// <param name="most">How many lines the box can hold; more are laid only if no fewer can hold the text.</param>
    /// <param name="balance">All lines, the last too, are to be as even as they can be, in as few lines as can be.
    /// </param>
    public static Layout Break(ShapedText shaped, float width, int most = int.MaxValue, bool balance = false)
    {
        // A text whose every paragraph fits on a line of its own has nothing to choose.
        var paragraphs = Paragraphs(shaped);
        bool isShort = paragraphs.Count <= most && paragraphs.All(line => line.Width <= width);
        if (isShort || float.IsPositiveInfinity(width))
            return new(paragraphs, Fault.None);

        // The best layout of any length is the best of those that fit, if it fits; only if it has more lines than the
        // box holds is the best of fewer lines searched for, and failing that, the text overflows.
        var places = Places(shaped);
        var best = Search(shaped, places, width, 0, balance)!.Value;
        return best.Lines.Count <= most ? best : Search(shaped, places, width, Math.Max(most, 1), balance) ?? best;
    }

    static List<TextLine> Paragraphs(ShapedText shaped)
    {
        var lines = new List<TextLine>();
        for (int start = 0, end; start <= shaped.Text.Length; start = end + 1)
        {
            end = shaped.Text.IndexOf('\n', start) is var next and >= 0 ? next : shaped.Text.Length;
            lines.Add(shaped.Line(start, end));
        }
        return lines;
    }

    // The cheapest path through the places; with a limit, the cheapest of at most that many lines, if there is one.
    static Layout? Search(ShapedText shaped, List<Place> places, float width, int limit, bool balance)
    {
        // With a limit, a path is priced for each count of lines that reaches its place.
        int count = places.Count, depth = limit + 1, size = count * depth;
        var cost = ArrayPool<double>.Shared.Rent(size);
        var from = ArrayPool<int>.Shared.Rent(size);
        try
        {
            Array.Fill(cost, double.PositiveInfinity, 0, size);
            cost[0] = 0;
            int paragraphStart = 0;
            for (int a = 0; a < count - 1; a++)
            {
                if (places[a].IsParagraphEnd)
                    paragraphStart = a;
                for (int b = a + 1; b < count; b++)
                {
                    float used = shaped.Line(places[a].Start, places[b].End).Width;
                    if (used > width && b > a + 1)
                        break;
                    double price = Price(shaped.Text, places, a, b, paragraphStart, used, width, balance);
                    for (int lines = 0; lines < depth; lines++)
                    {
                        int next = limit == 0 ? 0 : lines + 1;
                        if (next >= depth)
                            break;
                        double total = cost[lines * count + a] + price;
                        if (total < cost[next * count + b])
                            (cost[next * count + b], from[next * count + b]) = (total, a);
                    }
                    if (places[b].IsParagraphEnd)
                        break;
                }
            }

            int layer = -1;
            for (int lines = 0; lines < depth; lines++)
            {
                double total = cost[lines * count + count - 1];
                if (!double.IsPositiveInfinity(total) && (layer < 0 || total < cost[layer * count + count - 1]))
                    layer = lines;
            }
            if (layer < 0)
                return null;

            var ends = new List<int>();
            for (int b = count - 1, lines = layer; b > 0; lines = limit == 0 ? 0 : lines - 1)
            {
                ends.Add(b);
                b = from[lines * count + b];
            }
            ends.Reverse();
            return Lay(shaped, places, ends, width);
        }
        finally
        {
            ArrayPool<double>.Shared.Return(cost);
            ArrayPool<int>.Shared.Return(from);
        }
    }

    // The lines that end at these places, and the worst of their faults.
    static Layout Lay(ShapedText shaped, List<Place> places, List<int> ends, float width)
    {
        var lines = new List<TextLine>(ends.Count);
        var worst = Fault.None;
        int start = 0, paragraphStart = 0;
        foreach (int end in ends)
        {
            var line = shaped.Line(places[start].Start, places[end].End);
            lines.Add(line);
            var fault = line.Width > width ? Fault.Cut : FaultOf(shaped.Text, places, start, end, paragraphStart);
            worst = (Fault)Math.Max((int)worst, (int)fault);
            if (places[end].IsParagraphEnd)
                paragraphStart = end;
            start = end;
        }
        return new(lines, worst);
    }

    // What a line from place a to place b adds to the cost of a layout.
    static double Price(
        string text, List<Place> places, int a, int b, int paragraphStart, float used, float width, bool balance)
    {
        var end = places[b];
        double price = balance ? HeadingLineCost : 0;
        if (used > width)
            price += FaultCost[(int)Fault.Cut] * (1 + used - width);
        if ((!end.IsParagraphEnd || balance) && width > 0)
            price += SlackCost * Square((width - Math.Min(used, width)) / width);
        price += FaultCost[(int)FaultOf(text, places, a, b, paragraphStart)] + (end.IsParagraphEnd ? 0 : end.Cost);
        return price;
    }

    static double Square(double value) => value * value;

    // The fault of the break that ends this line, or of a paragraph that it ends with one word alone.
    // A line that ends its paragraph or a sentence is alone if it holds one word and is not a sentence of its own,
    // where a word before it could have kept it company.
    static Fault FaultOf(string text, List<Place> places, int a, int b, int paragraphStart)
    {
        var end = places[b];
        var fault = end.IsParagraphEnd ? Fault.None : end.Fault;
        bool endsSomething = end.IsParagraphEnd || end.Cost == SentenceBreak;
        // A sentence's last phrase after its clause, 甘いわね、 / スイートコーンさん。, stands as a line of its own.
        bool isClauseTail = !end.IsParagraphEnd && places[a].Cost == ClauseBreak;
        if (!endsSomething || fault >= Fault.LoneWord || a == paragraphStart || places[a].Cost == SentenceBreak
            || isClauseTail)
            return fault;
        if (HoldsWords(places, a, b) && !IsShortWide(text, places[a].Start, places[b].End))
            return fault;
        return HoldsWords(places, paragraphStart, a + 1) ? Fault.LoneWord : fault;
    }

    // A last line of Chinese or Japanese with two letters or fewer reads as one word alone, whatever the marks say.
    static bool IsShortWide(string text, int start, int end)
    {
        int letters = 0;
        for (int i = start; i < end && letters <= 2; i++)
            letters += char.IsLetter(text[i]) ? 1 : 0;
        return letters <= 2 && text.AsSpan(start, end - start).ContainsAnyInRange('\u3040', '\u9FFF');
    }

    // Whether a place between two words lies between these two.
    static bool HoldsWords(List<Place> places, int a, int b)
    {
        for (int i = a + 1; i < b; i++)
        {
            if (places[i].IsWord)
                return true;
        }
        return false;
    }

    /// <summary>What a break before this character would do to the text, for the tests that hold layouts to it.
    /// </summary>
    internal static Fault FaultBefore(ShapedText shaped, int index)
    {
        int paragraph = shaped.Text.LastIndexOf('\n', Math.Max(index - 1, 0)) + 1;
        return index > paragraph && Between(shaped, paragraph, index) is { } place ? place.Fault : Fault.Cut;
    }

    /// <summary>A place where a line may end and the next begin.</summary>
    /// <param name="End">Where a line that ends here ends.</param>
    /// <param name="Start">Where the next line begins.</param>
    /// <param name="IsWord">It stands between two words, so that a line that holds it holds more than one.</param>
    readonly record struct Place(int End, int Start, Fault Fault, float Cost, bool IsWord, bool IsParagraphEnd);

    // The text's start, every place between two letters, and the end of every paragraph.
    static List<Place> Places(ShapedText shaped)
    {
        string text = shaped.Text;
        var places = new List<Place> { new(0, 0, Fault.None, 0, false, true) };
        int paragraph = 0;
        for (int at = 0; at <= text.Length; at++)
        {
            if (at == text.Length || text[at] == '\n')
            {
                places.Add(new(at, at + 1, Fault.None, 0, false, true));
                paragraph = at + 1;
            }
            else if (at > paragraph && Between(shaped, paragraph, at) is { } place)
            {
                places.Add(place);
            }
        }
        return places;
    }

    // What a break before this character would be, or nothing if no line can begin at it.
    static Place? Between(ShapedText shaped, int paragraph, int index)
    {
        string text = shaped.Text;
        char after = text[index];
        if (Scripts.IsBlank(after) || Scripts.Clings(after))
            return null;
        int last = index - 1;
        while (last >= paragraph && Scripts.IsBlank(text[last]))
            last--;
        if (last < paragraph)
            return null;
        char before = text[last];
        bool isSpaced = last < index - 1;
        // Thai ends a clause with a blank, and sets a zero-width space between the words of one.
        bool isThaiClause = shaped.Language == "th" && text.AsSpan(last + 1, index - last - 1).Contains(' ');
        // A Japanese phrase that ends in の belongs to the noun after it, more than any other: 署長の机.
        bool isJapaneseOf = shaped.Language == "ja" && before == 'の';
        bool leansForward = isSpaced && shaped.Language is "ru" or "id"
            && (LeansForward(text, paragraph, last, shaped.Language) || IsIndonesianDemonstrative(shaped, last, index));
        float cost = SentenceEnds.Contains(EndOf(text, paragraph, last)) ? SentenceBreak
            : ClauseEnds.Contains(before) || isThaiClause ? ClauseBreak
            : isJapaneseOf ? 3 * WordBreak
            : leansForward ? LeaningBreak
            : shaped.Language is "zh" or "ja" && Scripts.IsWide(before) || shaped.Language == "th" ? 2 * WordBreak
            : WordBreak;
        Place Make(Fault fault, bool isWord = true) => new(index, index, fault, cost, isWord, false);

        // A name of two words may part at its blank, as a number may; one of a script without blanks may not.
        if (shaped.IsKept(index))
            return isSpaced ? Make(Fault.Parted) : Make(Fault.Name, false);
        // Even across a space, as French sets its marks: "Halte !". A mark torn from its word is worse than a word
        // torn.
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Make(Fault.Torn, false) with { Cost = MarkTorn };
        if (isSpaced)
            return Make(Spaced(shaped, paragraph, last, index));

        if (Scripts.IsWide(before) || Scripts.IsWide(after))
        {
            // A number keeps the word that counts with it: 1手, 70レベル, 十三根 is written 13根.
            if (char.IsDigit(before) && char.IsLetter(after))
                return Make(Fault.Parted, false);

            // These quotes open in Chinese, where no space tells us so.
            if (before != '“' && (WideEnds.Contains(before) || WideOpenings.Contains(after)))
                return Make(shaped.Language == "zh" && ZhParticles.Contains(after) ? Fault.Bound : Fault.None);
            return Make(Fault.Torn, false);
        }

        // After the hyphen inside a word, "well-/known", which is still one word to a reader; but not inside a number
        // that is spelled so, "soixante-dix".
        bool isInsideWord = last > paragraph && !Scripts.IsBlank(text[last - 1]) && char.IsLetter(after);
        if (!isInsideWord || before is not ('-' or '–' or '—' or '…'))
            return Make(Fault.Cut, false);
        int wordStart = WordStart(text, paragraph, last);
        var first = text.AsSpan(wordStart, last + 1 - wordStart);
        var second = text.AsSpan(index, WordEnd(text, index) - index);
        bool isNumber = IsSpelledNumber(first, second);
        // A doubled word is one word, Berminggu-minggu, pelan-pelan.
        string half = Letters(second).ToLowerInvariant();
        bool isDoubled = half.Length > 1 && Letters(first).ToLowerInvariant().EndsWith(half, StringComparison.Ordinal);
        return Make(isNumber ? Fault.Parted : isDoubled ? Fault.Bound : Fault.None, false);
    }

    // Where the word that ends at this character begins, and where the one that begins at this one ends.
    static int WordStart(string text, int paragraph, int last)
    {
        while (last > paragraph && !Scripts.IsBlank(text[last - 1]))
            last--;
        return last;
    }

    static int WordEnd(string text, int index)
    {
        while (index < text.Length && !Scripts.IsBlank(text[index]) && text[index] != '\n')
            index++;
        return index;
    }

    static bool IsSpelledNumber(ReadOnlySpan<char> before, ReadOnlySpan<char> after) =>
        NumberWords.Contains(Letters(before).ToLowerInvariant())
        && NumberWords.Contains(Letters(after).ToLowerInvariant());

    // The mark that ends what stands before a break, looking through the quotes that close after it.
    static char EndOf(string text, int paragraph, int last)
    {
        while (last > paragraph && text[last] is '"' or '”' or '»' or '’' or '\'' or '」' or '』' or ')' or '）')
            last--;
        return text[last];
    }

    // A break at a blank: what the words on either side of it say of it.
    static Fault Spaced(ShapedText shaped, int paragraph, int last, int index)
    {
        string text = shaped.Text;
        int wordStart = WordStart(text, paragraph, last);
        var before = text.AsSpan(wordStart, last + 1 - wordStart);
        var after = text.AsSpan(index, WordEnd(text, index) - index);

        // A sign belongs to its number: "+ 20%".
        bool isSigned = before is "+" or "−" or "±" && char.IsDigit(after[0]);
        if ((IsNumber(before) && char.IsLetter(after[0])) || IsSpelledNumber(before, after) || isSigned)
            return Fault.Parted;
        switch (shaped.Language)
        {
            case "th":
                // A blank ends a Thai clause, a zero-width space only a word.
                bool isClause = text.AsSpan(last + 1, index - last - 1).Contains(' ');
                // One word alone before the blank that ends its clause is the clause's tail: หา / ได้ เอ่อ.
                int next = index + after.Length;
                bool isThaiTail = !isClause && next < text.Length && text[next] == ' ' && !IsClauseGoingOn(text, next + 1);
                return LeansBack(text, index, after) || (!isClause && IsThaiForward(text, paragraph, wordStart, before))
                    || isThaiTail ? Fault.Bound : Fault.None;
            case "ko":
                return KoreanBinds(Letters(before), Letters(after)) ? Fault.Bound : Fault.None;
            case "vi":
                string first = Letters(after).ToLowerInvariant(), lastWord = Letters(before).ToLowerInvariant();
                bool isCounter = (VietnameseCounters.Contains(lastWord) || VietnameseNumbers.Contains(lastWord))
                    && !char.IsPunctuation(text[last]);
                // A word alone before the mark that ends its clause is the clause's tail: làm nóng / chưa? A word
                // longer than any syllable is none of Vietnamese, such as an English one in the consent's text.
                bool isClauseTail = after.Length > first.Length && IsSyllables(first) && char.IsPunctuation(after[^1])
                    && after[^1] is not '"';
                return !char.IsPunctuation(text[last])
                    && (VietnameseBack.Contains(first) || isCounter || VietnamesePairs.Contains((lastWord, first))
                        || isClauseTail)
                    ? Fault.Bound : Fault.None;

            case "zh":
                // One letter alone before the mark that ends its clause is the tail of a word that the dictionary
                // did not know, 捡·齐，, 陌生人·好。: a line that opens with it reads as torn.
                bool isTail = after.Length > 1 && Scripts.IsHan(after[0]) && WideEnds.Contains(after[1])
                    && Scripts.IsHan(text[last]);
                return ZhParticles.Contains(after[0]) || isTail ? Fault.Bound : Fault.None;
            case "ja":
                // A verb of a kana or two that ends its sentence, 地下室に / ある。, goes with the phrase before it.
                int end = after.IndexOfAny(SentenceMarks);
                bool isShortEnd = end is 1 or 2 && Scripts.IsWide(text[last]) && !WideEnds.Contains(text[last])
                    && !after[..end].ContainsAnyExceptInRange('\u3041', '\u309F');
                return isShortEnd ? Fault.Bound : Fault.None;
            default:
                return Fault.None;
        }
    }

    // A number that still wants the word that counts with it: "40 coins", but not "20%", which has its own.
    static bool IsNumber(ReadOnlySpan<char> word) =>
        word.Length > 0 && char.IsDigit(word[0]) && word[^1] != '%' && !word.ContainsAnyExcept(NumberSigns);

    static readonly SearchValues<char> NumberSigns = SearchValues.Create("0123456789.,%");

    static string Letters(ReadOnlySpan<char> word)
    {
        int start = 0, end = word.Length;
        while (start < end && !char.IsLetter(word[start]))
            start++;
        while (end > start && !char.IsLetter(word[end - 1]))
            end--;
        return word[start..end].ToString();
    }

    // The Russian prepositions, conjunctions and negations of one or two letters, and the short prepositions, which go
    // with the word after them: "на / самую", "в / зелёной"; and so the Indonesian ones: "di / mana", "yang / asli".
    static bool LeansForward(string text, int paragraph, int last, string language)
    {
        int start = WordStart(text, paragraph, last);
        if (last - start >= (language == "ru" ? 4 : 7))
            return false;
        string word = Letters(text.AsSpan(start, last + 1 - start)).ToLowerInvariant();
        return (language == "ru" ? RussianLeaning : IndonesianLeaning).Contains(word);
    }

    static readonly HashSet<string> RussianLeaning =
    [
        "в", "во", "к", "ко", "с", "со", "у", "о", "об", "обо", "на", "за", "по", "до", "из", "от", "без", "для", "над",
        "под", "при", "про", "не", "ни", "и", "а", "но",
    ];

    static readonly HashSet<string> IndonesianLeaning =
    [
        "di", "ke", "dari", "pada", "untuk", "bagi", "dengan", "oleh", "sejak", "karena", "agar", "dan", "atau", "yang",
        "tak", "tidak",
    ];

    // An Indonesian "this" or "that" follows its noun, "dalang soda / itu" no more.
    static bool IsIndonesianDemonstrative(ShapedText shaped, int last, int index) =>
        shaped.Language == "id" && char.IsLetter(shaped.Text[last])
        && shaped.Text.AsSpan(index, Math.Min(3, shaped.Text.Length - index)) is var word
        && (word.Equals("itu", StringComparison.OrdinalIgnoreCase) || word.Equals("ini", StringComparison.OrdinalIgnoreCase))
        && (index + 3 == shaped.Text.Length || !char.IsLetter(shaped.Text[index + 3]));

    // Chinese particles that close what stands before them.
    const string ZhParticles = "了的吗呢吧啊呀嘛啦哦着过";

    // Thai words that lean on the next: "not", the passive, "some", "will", "must", "let", "that", "every", "then",
    // "have", "probably", "only", the words that make a noun of a verb (การ, ความ, ผู้), and "of", "with", "by", "as
    // many as", "because".
    static readonly HashSet<string> ThaiForward =
    [
        "ไม่", "ถูก", "สัก", "จะ", "ต้อง", "ให้", "ที่", "ทุก", "ก็", "กำลัง", "เคย", "อย่า", "ควร", "ยัง", "มี", "คง", "แค่",
        "เพียง", "การ", "ความ", "ผู้", "ของ", "กับ", "โดย", "ตั้ง", "เพราะ",
    ];

    // ได้ leans on the next where it means "get", at the start of a clause or after a word that says when or whether.
    static readonly HashSet<string> BeforeGet = ["จะ", "ไม่", "ยัง", "เคย", "ก็", "ต้อง"];

    // Thai words that lean on the one before: the demonstratives and the particles that close a clause.
    static readonly HashSet<string> ThaiBackward =
    [
        "นี้", "นั้น", "นี่", "นั่น", "โน้น", "นะ", "ครับ", "ค่ะ", "คะ", "จ้ะ", "จ้า", "หรอก", "สิ", "ซิ", "เถอะ", "ไหม",
        "เหรอ", "ซะ", "หน่อย", "จัง", "ล่ะ", "นะครับ", "นะคะ",
    ];

    // "Already", "at all", "too": they close the clause that they end, but begin the one that goes on after them,
    // "แล้ว·ระเบิด" ("and then blows up"), "ด้วย XXX เหรียญ" ("for XXX coins").
    static readonly HashSet<string> ThaiClauseEnds = ["เลย", "แล้ว", "ด้วย"];

    // The classifiers that take a demonstrative after them, ตัว·นี้ "this one", which belong to the noun before them.
    static readonly HashSet<string> ThaiClassifiers =
        ["ตัว", "คน", "อัน", "ชิ้น", "ใบ", "หลัง", "ลูก", "เล่ม", "แก้ว", "ขวด", "ก้อน"];

    // Whether the Thai word that begins at this character hangs on the one before it.
    static bool LeansBack(string text, int index, ReadOnlySpan<char> word)
    {
        string plain = ThaiWord(word, isLineEnd: false);
        if (ThaiBackward.Contains(plain) || IsClassifierAndDemonstrative(word))
            return true;
        int end = index + word.Length;
        if (ThaiClauseEnds.Contains(plain))
            return end >= text.Length || text[end] == '\n' || (text[end] == ' ' && !IsClauseGoingOn(text, end + 1))
                || word.Length > plain.Length;
        if (!ThaiClassifiers.Contains(plain) || end >= text.Length || text[end] != Scripts.ZeroWidthSpace)
            return false;
        return ThaiBackward.Contains(ThaiWord(text.AsSpan(end + 1, WordEnd(text, end + 1) - end - 1), isLineEnd: false));
    }

    // A number or a placeholder after the blank: the clause goes on.
    static bool IsClauseGoingOn(string text, int at) => at < text.Length && (char.IsDigit(text[at])
        || char.IsAsciiLetterUpper(text[at]) || text[at] == '{');

    // A Thai word without the marks of punctuation that open it (a word that ends a line) or that close it (one that
    // begins a line): a mark on the other side parts it from its neighbour. Its vowel signs and tone marks are no
    // letters to .NET, and stay.
    static string ThaiWord(ReadOnlySpan<char> word, bool isLineEnd)
    {
        static bool IsMark(char c) => char.IsPunctuation(c) || char.IsSymbol(c);
        int start = 0, end = word.Length;
        while (isLineEnd && start < end && IsMark(word[start]))
            start++;
        while (!isLineEnd && end > start && IsMark(word[end - 1]))
            end--;
        return word[start..end].ToString();
    }

    static bool IsThaiForward(string text, int paragraph, int wordStart, ReadOnlySpan<char> word)
    {
        if (ThaiForward.Contains(ThaiWord(word, isLineEnd: true)))
            return true;
        if (word is not "ได้")
            return false;
        if (wordStart == paragraph || text[wordStart - 1] == ' ')
            return true;
        int end = wordStart - 1, start = end;
        while (start > paragraph && !Scripts.IsBlank(text[start - 1]))
            start--;
        return BeforeGet.Contains(text[start..end]);
    }

    // A classifier with its demonstrative, such as ตัวนี้ "this one", belongs to the noun before it.
    static bool IsClassifierAndDemonstrative(ReadOnlySpan<char> word) =>
        word.Length <= 7 && (word.EndsWith("นี้") || word.EndsWith("นั้น")) && word.Length > 3;

    // A Korean noun that cannot stand alone and the verb that it goes with (할 수 / 없다), a word that leads into its
    // noun (이 / 가게), or a verb and its helper: -지 않다 or 마세요, -고 있다, -게 하다, -야 하다, -기 전에, -어 주다,
    // 보다, 버리다, 놓다, 두다.
    static bool KoreanBinds(string before, string after)
    {
        if (before.Length == 0 || after.Length == 0)
            return false;
        bool Starts(params string[] stems) => stems.Any(stem => after.StartsWith(stem, StringComparison.Ordinal));
        char end = before[^1];
        return (KoreanBoundNouns.Contains(before) && Starts("있", "없", "모르", "알", "아니"))
            || KoreanDeterminers.Contains(before)
            || (end == '기' && Starts("전", "위해", "때문"))
            || (end == '야' && Starts("하", "합", "해", "한", "할", "했"))
            || (end == '지' && Starts("않", "마", "말", "못"))
            || (end == '고' && Starts("있", "싶"))
            || (end == '게' && Starts("하", "해", "되", "돼"))
            || (end != '서' && IsLinkingForm(end)
                && Starts("주", "줘", "줄", "준", "줬", "드리", "드려", "보", "봐", "봤", "버리", "버려", "놓", "두", "둬", "있"));
    }

    static readonly HashSet<string> KoreanBoundNouns = ["수", "것", "줄", "적", "리", "뿐", "데"];

    // The words that lead into the noun after them: "this", "that", "every", and the numbers that take a counter
    // (진실 한 알, 이 가게).
    static readonly HashSet<string> KoreanDeterminers =
        ["이", "그", "저", "이런", "그런", "저런", "모든", "각", "한", "두", "세", "네", "몇"];

    // A syllable that ends on the vowel a, eo or their kin and no consonant: the form of a verb that its helper
    // follows (알려 주다, 해 주다).
    static bool IsLinkingForm(char syllable)
    {
        int index = syllable - '\uAC00';
        return index is >= 0 and < 11172 && index % 28 == 0 && (index / 28 % 21) is 0 or 1 or 4 or 5 or 6 or 9 or 14;
    }

    // The counters of Vietnamese, which go before their noun (một miếng / khoai), and the words that only go together:
    // "never" (chẳng bao giờ), "until" (cho tới khi), "before" (trước khi). The tables join the syllables of a word that
    // no line may part with a no-break space, cảnh sát.
    static readonly HashSet<string> VietnameseCounters =
    [
        "con", "cái", "chiếc", "quả", "bức", "cuốn", "tấm", "bữa", "miếng", "chai", "ly", "cốc", "tờ", "viên", "hòn",
        "trái", "ngôi", "căn", "sợi",
    ];

    static readonly HashSet<(string, string)> VietnamesePairs =
    [
        ("chẳng", "bao"), ("không", "bao"), ("chưa", "bao"), ("bao", "giờ"), ("tới", "khi"), ("đến", "khi"),
        ("cho", "tới"), ("cho", "đến"), ("trước", "khi"), ("sau", "khi"),
    ];

    // The numbers and the words of "each" and "every", which go before the counter or the noun that they count: một /
    // miếng no more. Not ba and năm, which are a father and a year as well.
    static readonly HashSet<string> VietnameseNumbers =
        ["một", "hai", "bốn", "sáu", "bảy", "tám", "chín", "mười", "mỗi", "mọi", "vài", "những", "các"];

    // Whether a word is made of syllables of Vietnamese, none longer than nghiêng, joined by no-break spaces.
    static bool IsSyllables(string word)
    {
        foreach (var syllable in word.Split('\u00A0'))
        {
            if (syllable.Length > 7)
                return false;
        }
        return true;
    }

    // Vietnamese demonstratives, which follow their noun.
    static readonly HashSet<string> VietnameseBack = ["này", "đó", "kia", "ấy", "nọ", "đây"];

    // The words of a spelled number that go on into another: "forty two", "empat puluh", "bốn mươi", "soixante-dix".
    static readonly HashSet<string> NumberWords =
    [
        "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "twenty", "thirty", "forty",
        "fifty", "sixty", "seventy", "eighty", "ninety", "hundred", "thousand",
        "satu", "dua", "tiga", "empat", "lima", "enam", "tujuh", "delapan", "sembilan", "sepuluh", "sebelas",
        "seratus", "seribu", "puluh", "belas", "ratus", "ribu", "juta",
        "một", "hai", "ba", "bốn", "năm", "sáu", "bảy", "tám", "chín", "mười", "mươi", "trăm", "nghìn", "ngàn", "triệu",
        "deux", "trois", "quatre", "cinq", "sept", "huit", "neuf", "dix", "onze", "douze", "treize", "quatorze",
        "quinze", "seize", "vingt", "vingts", "trente", "quarante", "cinquante", "soixante", "cent", "mille",
    ];
}
