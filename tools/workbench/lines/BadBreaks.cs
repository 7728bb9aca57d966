using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// Where a reader stumbles over the end of a line. It knows nothing of how the game breaks its lines: it reads the
/// lines as they came out, with the dictionary of the system's ICU library for Chinese and Japanese.
/// </summary>
static partial class BadBreaks
{
    /// <summary>The classes of fault, in the order that they are told.</summary>
    public static readonly string[] Classes = ["word", "opener", "thai", "lone", "number", "phrase"];

    /// <summary>One bad break of a text in its box.</summary>
    /// <param name="Where">The end of the line before and the start of the line after, parted by a bar.</param>
    /// <param name="IsAvoidable">Some layout at this size, free of every fault, would fit the box.</param>
    public sealed record Fault(string Class, string Where, bool IsAvoidable);

    const char WordJoiner = '\u2060', WordBreak = '\u200B';

    static readonly ConcurrentDictionary<(string, string), IReadOnlyList<Range>> Words = [];
    static readonly ConcurrentDictionary<string, string[]> NamesOf = [];

    /// <summary>The classes of fault of a line that ends with the one text and goes on with the other.</summary>
    public static IEnumerable<string> At(string language, string before, string after) =>
        new Reading(null, before + after, language, [0, before.Length], [before.Length, before.Length + after.Length])
            .FaultsAt(before.Length);

    public static List<Fault> Of(BoxedText boxed)
    {
        var reading = Reading.Of(boxed);
        if (reading is null)
            return [];
        var found = new List<(string Class, string Where)>();
        for (int i = 0; i + 1 < reading.Starts.Length; i++)
        {
            if (reading.IsParagraphEnd(i))
                continue;
            int at = reading.Starts[i + 1];
            foreach (string kind in reading.FaultsAt(at))
                found.Add((kind, reading.Around(at)));
        }
        for (int i = 1; i < reading.Starts.Length; i++)
        {
            if (!reading.IsParagraphEnd(i - 1) && reading.IsLoneWithCompany(i))
                found.Add(("lone", reading.Around(reading.Starts[i])));
        }
        if (found.Count == 0)
            return [];
        bool avoidable = reading.CanAvoid();
        return [.. found.Select(fault => new Fault(fault.Class, fault.Where, avoidable))];
    }

    /// <summary>A text as its lines lie in it, and what a reader knows about its language.</summary>
    sealed class Reading
    {
        readonly string text, language;
        readonly BoxedText? boxed;
        readonly float room;
        readonly int mostLines;
        readonly ConcurrentDictionary<(int, int), float> widths = [];

        public Reading(BoxedText? boxed, string text, string language, int[] starts, int[] ends)
        {
            (this.boxed, this.text, Starts, Ends, this.language) = (boxed, text, starts, ends, language);
            if (boxed is null)
                return;
            float size = boxed.Size;
            float overhang = 2 * boxed.Style.OutlineWidth * size / boxed.Style.Size;
            room = boxed.Room.X * Tolerance - overhang;
            float lineHeight = boxed.Block.Size.Y / Math.Max(boxed.Lines.Count, 1);
            mostLines = float.IsInfinity(boxed.Room.Y) ? int.MaxValue
                : (int)MathF.Floor(boxed.Room.Y * Tolerance / lineHeight + 0.001f);
        }

        // As the game allows, for a box measured from its text.
        const float Tolerance = 1.0005f;

        public int[] Starts { get; }
        public int[] Ends { get; }

        public static Reading? Of(BoxedText boxed)
        {
            string text = boxed.Style.Tags ? Tag().Replace(boxed.Shown, "") : boxed.Shown;
            var lines = boxed.Lines;
            int[] starts = new int[lines.Count], ends = new int[lines.Count];
            for (int i = 0, from = 0; i < lines.Count; i++)
            {
                int at = text.IndexOf(lines[i], from, StringComparison.Ordinal);
                if (at < 0)
                    return null;
                (starts[i], ends[i], from) = (at, at + lines[i].Length, at + lines[i].Length);
            }
            return new Reading(boxed, text, boxed.Language, starts, ends);
        }

        /// <summary>Whether a line is the last of its paragraph.</summary>
        public bool IsParagraphEnd(int line) =>
            line + 1 >= Starts.Length || text[Ends[line]..Starts[line + 1]].Contains('\n');

        public string Around(int at)
        {
            int from = Math.Max(ParagraphStart(at), at - 12), to = Math.Min(ParagraphEnd(at), at + 12);
            return $"{Unmarked(text[from..at]).Trim()}|{Unmarked(text[at..to]).Trim()}";
        }

        /// <summary>The faults of a line that begins here, and of the line that it ends.</summary>
        public IEnumerable<string> FaultsAt(int at)
        {
            int from = ParagraphStart(at), to = ParagraphEnd(at);
            string before = text[from..at].TrimEnd(' ', WordBreak, '\u3000'), after = text[at..to];
            bool atBlank = text[..at].Length > before.Length + from && text[before.Length + from] == ' ';
            var (plain, map) = Plain(text[from..to]);
            int cut = Array.FindIndex(map, index => index + from >= at);
            if (cut < 0)
                cut = plain.Length;

            if (language is "zh" or "ja")
            {
                if (SplitsWord(plain, cut) || SplitsName(plain, cut))
                    yield return "word";
                if (Opens(plain, cut))
                    yield return "opener";
            }
            if (language == "th" && !atBlank && ThaiBinds(before, after))
                yield return "thai";
            if (PartsNumber(before, after) || SplitsName(plain, cut) || PartsCounter(plain, cut))
                yield return "number";
            if (language == "ko" && KoreanBinds(before, after) || language == "vi" && VietnameseBinds(before, after)
                || language is "ja" or "zh" && LeadsInto(plain, cut) || language == "ru" && RussianLeads(before))
                yield return "phrase";
        }

        // A word that leads into the next one: a Japanese "this" or "that" before its noun, a Chinese "not" before its
        // verb.
        bool LeadsInto(string plain, int cut)
        {
            if (cut <= 0 || cut >= plain.Length || !char.IsLetter(plain[cut]))
                return false;
            if (language == "zh")
                return plain[cut - 1] is '不' or '没' && Scripts.IsHan(plain[cut]) &&
                    !ChineseParticles.Contains(plain[cut].ToString());
            var word = WordsOf(plain, "ja").LastOrDefault(word => word.End.Value == cut);
            return word.End.Value == cut && JapaneseThis.Contains(plain[word]);
        }

        // A Chinese number, or "every", "which", "this" or "that", parted from the counter that follows it.
        bool PartsCounter(string plain, int cut) => language == "zh" && cut > 0 && cut < plain.Length &&
            ChineseNumbers.Contains(plain[cut - 1]) && ChineseCounters.Contains(plain[cut]);

        /// <summary>
        /// The line holds one word that the line above could keep company, or take: the last of a paragraph, or
        /// one that ends a sentence.
        /// </summary>
        public bool IsLoneWithCompany(int line)
        {
            string alone = text[Starts[line]..Ends[line]];
            if (!IsAlone(alone, IsParagraphEnd(line)) || FollowsSentence(Starts[line]))
                return false;
            if (Width(Starts[line - 1], Ends[line]) <= room)
                return true;
            var above = Units(text[Starts[line - 1]..Ends[line - 1]]);
            if (above.Count < 2)
                return false;
            int company = Starts[line - 1] + above[^1].Start.Value;
            return Width(company, Ends[line]) <= room;
        }

        // A sentence of its own is no word alone, however short.
        bool FollowsSentence(int at)
        {
            string before = text[..at].TrimEnd(' ', WordBreak, '\u3000', '\n');
            before = before.TrimEnd([.. Closers.Except(SentenceEnds)]);
            return before.Length > 0 && SentenceEnds.Contains(before[^1]);
        }

        // One word, or in Chinese two letters, on a line after the first of its paragraph: at the paragraph's end,
        // or at the end of a sentence.
        bool IsAlone(string line, bool isLast)
        {
            string bare = line.TrimEnd(' ', WordBreak, '\u3000');
            if (bare.Length == 0)
                return false;
            char end = bare.TrimEnd([.. Closers.Except(SentenceEnds)]) is [.., var last] ? last : ' ';
            if (!isLast && !SentenceEnds.Contains(end))
                return false;
            return Units(bare).Count == 1 || language == "zh" && bare.Count(char.IsLetter) <= 2;
        }

        /// <summary>Whether some layout with no fault, at this size, fits the box's width and its height.</summary>
        public bool CanAvoid()
        {
            int lines = 0;
            for (int from = 0; from <= text.Length;)
            {
                int to = text.IndexOf('\n', from) is var end and >= 0 ? end : text.Length;
                int least = LeastLines(from, to);
                if (least == int.MaxValue)
                    return false;
                lines += least;
                from = to + 1;
            }
            return lines <= mostLines;
        }

        // The fewest lines that lay the paragraph out with no fault, by a search over the places a reader allows.
        int LeastLines(int from, int to)
        {
            var places = Enumerable.Range(from + 1, Math.Max(to - from - 1, 0)).Where(IsAllowed).Append(to).ToList();
            var least = new Dictionary<int, int> { [to] = 0 };
            for (int i = places.Count - 2; i >= -1; i--)
            {
                int start = i < 0 ? from : places[i];
                int best = int.MaxValue;
                for (int j = i + 1; j < places.Count; j++)
                {
                    int end = places[j];
                    if (Width(start, end) > room)
                        break;
                    if (start != from && IsAlone(text[start..end], end == to) && !FollowsSentence(start))
                        continue;
                    if (least[end] != int.MaxValue)
                        best = Math.Min(best, least[end] + 1);
                }
                least[start] = best;
            }
            return least[from];
        }

        // A line may begin here, as a reader would let it, and with no fault: in Chinese between any two characters, in
        // Japanese where a phrase begins, in Thai at a word mark or a blank, elsewhere after a blank or a dash.
        bool IsAllowed(int at)
        {
            char previous = text[at - 1], next = text[at];
            if (IsBlank(next) || next == WordJoiner || IsMark(next))
                return false;
            bool place = language switch
            {
                "zh" => true,
                "ja" => IsPhraseStart(at),
                "th" => IsBlank(previous),
                _ => IsBlank(previous) || previous is '-' or '–' or '—',
            };
            return place && previous != WordJoiner && !FaultsAt(at).Any();
        }

        bool IsPhraseStart(int at)
        {
            if (IsBlank(text[at - 1]))
                return true;
            int from = ParagraphStart(at);
            var (plain, map) = Plain(text[from..ParagraphEnd(at)]);
            int cut = Array.FindIndex(map, index => index + from >= at);
            return cut > 0 && PhraseStarts(plain).Contains(cut);
        }

        // The width of the characters between these places, set on one line at the size of the box.
        float Width(int start, int end) => widths.GetOrAdd((start, end), _ =>
        {
            string line = text[start..end].TrimEnd(' ', WordBreak, '\u3000');
            var style = boxed!.Style with
            {
                Size = boxed.Size,
                MinSize = 0,
                Wrap = false,
                Balance = false,
                Tags = false,
            };
            return GameApp.Definition.Typesetter.Set(line, style, new Vector2(float.PositiveInfinity)).Size.X;
        });

        // The words of a line as a reader counts them when one is left alone.
        List<Range> Units(string line) => language switch
        {
            "zh" => [.. WordsOf(Plain(line).Text, "zh")],
            "ja" => Phrases(Plain(line).Text),
            "th" => Tokens(line, [' ', WordBreak]),
            _ => Tokens(line, [' ']),
        };

        // Inside a word of the dictionary, or between the halves of a doubled one (试试, 看看), which it may not know.
        bool SplitsWord(string plain, int cut) =>
            WordsOf(plain, language).Any(word => word.Start.Value < cut && cut < word.End.Value) ||
            cut > 0 && cut < plain.Length && plain[cut - 1] == plain[cut] && Scripts.IsHan(plain[cut]);

        bool SplitsName(string plain, int cut) => Names(language).Any(name =>
        {
            for (int at = plain.IndexOf(name, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = plain.IndexOf(name, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                if (at < cut && cut < at + name.Length)
                    return true;
            }
            return false;
        });

        // A closing mark, a small kana or a particle that leans on the word before it.
        bool Opens(string plain, int cut)
        {
            if (cut >= plain.Length)
                return false;
            if (Closers.Contains(plain[cut]) || SmallKana.Contains(plain[cut]))
                return true;
            if (cut == 0 || !(char.IsLetter(plain[cut - 1]) || WordClosers.Contains(plain[cut - 1])))
                return false;
            if (IsTail(plain, cut))
                return true;
            var word = WordsOf(plain, language).FirstOrDefault(word => word.Start.Value == cut);
            return word.End.Value > cut && (language == "ja"
                ? JapaneseParticles.Contains(plain[word]) || JapaneseFormalNouns.Contains(plain[word])
                : ChineseParticles.Contains(plain[word]));
        }

        // A line opened by the last letter of a clause after a letter, 要捡 / 齐，, or in Japanese by a verb of a kana
        // or two that ends a sentence, 地下室に / ある。: torn from the words before it.
        bool IsTail(string plain, int cut)
        {
            int mark = plain.AsSpan(cut).IndexOfAny(ClauseMarks);
            if (mark < 1 || !char.IsLetter(plain[cut - 1]))
                return false;
            var tail = plain.AsSpan(cut, mark);
            return language == "zh"
                ? mark == 1 && Scripts.IsHan(tail[0])
                : mark <= 2 && "。！？".Contains(plain[cut + mark]) && tail.ToString().All(Scripts.IsHiragana);
        }

        List<Range> Phrases(string plain)
        {
            var starts = PhraseStarts(plain).Append(plain.Length).Distinct().Order().ToList();
            return [.. starts.Zip(starts.Skip(1)).Where(pair => pair.First < pair.Second)
                .Select(pair => new Range(pair.First, pair.Second))];
        }

        // A Japanese phrase is a word of content and the particles, endings and helping verbs that follow it.
        List<int> PhraseStarts(string plain)
        {
            var starts = new List<int>();
            foreach (var word in WordsOf(plain, "ja"))
            {
                string part = plain[word];
                bool isHelper = part.All(Scripts.IsHiragana) &&
                    (part.Length == 1 || JapaneseParticles.Contains(part) || JapaneseHelpers.Contains(part));
                bool leans = isHelper && starts.Count > 0 && word.Start.Value > 0 &&
                    !Openers.Contains(plain[word.Start.Value - 1]) && !Closers.Contains(plain[word.Start.Value - 1]);
                // Kanji side by side make one noun, and so do katakana: 警察体育部, ジュースバー.
                char previous = word.Start.Value > 0 ? plain[word.Start.Value - 1] : ' ';
                bool compounds = (Scripts.IsHan(part[0]) && Scripts.IsHan(previous))
                    || (Scripts.IsKatakana(part[0]) && Scripts.IsKatakana(previous));
                if (!leans && !compounds)
                    starts.Add(word.Start.Value);
            }
            return starts;
        }

        int ParagraphStart(int at) => text.LastIndexOf('\n', Math.Max(at - 1, 0)) + 1;

        int ParagraphEnd(int at) => text.IndexOf('\n', at) is var end and >= 0 ? end : text.Length;
    }

    static IReadOnlyList<Range> WordsOf(string plain, string language) =>
        Words.GetOrAdd((plain, language), key => DictionaryWords.Of(key.Item1, key.Item2));

    // The names of the cast in a language, as a reader finds them in a text.
    static string[] Names(string language) => NamesOf.GetOrAdd(language, code =>
    [
        .. TextFile.Read(code).Where(entry => IsName(entry.Key)).Select(entry => Unmarked(entry.Value).Trim())
            .Where(name => name.Length > 1).Distinct(),
    ]);

    static bool IsName(string key) =>
        (key.StartsWith("Partners.", StringComparison.Ordinal) && !key.Contains(".Dialog.", StringComparison.Ordinal)
            && key != "Partners.Secret")
        || key.StartsWith("Enemy.", StringComparison.Ordinal) || key == "Informator.Marry"
        || key.StartsWith("Bestiary.Name.", StringComparison.Ordinal);

    // A Thai line ends on a word that leads into the next, or begins with one that hangs on the word before.
    static bool ThaiBinds(string before, string after)
    {
        var last = before.Split(WordBreak, ' ').LastOrDefault(word => word.Length > 0) ?? "";
        var next = after.Split(WordBreak, ' ').Where(word => word.Length > 0).Take(2).ToArray();
        if (next.Length == 0)
            return false;
        string rest = after[next[0].Length..];
        bool endsClause = rest.Length == 0 || rest[0] != WordBreak && !ClauseGoesOn().IsMatch(rest);
        // A word alone before the blank that ends its clause is the tail of the clause above: หา / ได้ เอ่อ.
        bool isTail = rest.Length > 0 && rest[0] == ' ' && !ClauseGoesOn().IsMatch(rest);
        bool leans = isTail || ThaiLeans.Contains(TrimMarks(next[0])) ||
            (ThaiClauseEnds.Contains(TrimMarks(next[0])) && endsClause);
        return ThaiLeads.Contains(TrimMarks(last)) || leans
            || ThaiClassifiers.Any(unit => next[0] == unit + "นี้" || next[0] == unit + "นั้น"
                || (next[0] == unit && next.Length > 1 && ThaiDemonstratives.Contains(TrimMarks(next[1]))));
    }

    // A Korean noun that cannot stand alone parted from the verb that it goes with ("할 수 / 없다"), or a verb from
    // its helper: "-지 / 마세요", "-고 / 있다", "-어 / 주다", "-게 / 하다".
    static bool KoreanBinds(string before, string after)
    {
        string last = BlankWords(before).LastOrDefault() ?? "", first = BlankWords(after).FirstOrDefault() ?? "";
        if (last.Length == 0 || first.Length == 0)
            return false;
        bool Starts(params string[] stems) => stems.Any(stem => first.StartsWith(stem, StringComparison.Ordinal));
        char end = last[^1];
        return KoreanBoundNouns.Contains(last) && Starts("있", "없", "모르", "알", "아니")
            || KoreanDeterminers.Contains(last)
            || end == '기' && Starts("전", "위해", "때문")
            || end == '야' && Starts("하", "합", "해", "한", "할", "했")
            || end == '지' && Starts("않", "마", "말", "못")
            || end == '고' && Starts("있", "싶")
            || end == '게' && Starts("하", "해", "되", "돼")
            || end != '서' && IsVerbLink(end) && Starts("주", "줘", "줄", "준", "줬", "드리", "드려", "보", "봐", "봤", "버리",
                "버려", "놓", "두", "둬", "있");
    }

    // "This", "that", "every" and the numbers that take a counter lead into the noun after them: 이 / 가게, 한 / 알.
    static readonly HashSet<string> KoreanDeterminers =
        ["이", "그", "저", "이런", "그런", "저런", "모든", "각", "한", "두", "세", "네", "몇"];

    // A syllable with no closing consonant that ends in a or eo: the form of a verb that a helper follows.
    static bool IsVerbLink(char syllable)
    {
        int index = syllable - '\uAC00';
        if (index is < 0 or >= 11172 || index % 28 != 0)
            return false;
        return (index / 28 % 21) is 0 or 1 or 4 or 5 or 6 or 9 or 14;
    }

    // A Russian line that ends on a preposition, a conjunction or a "not" that the word after it should have taken
    // down with it: "нажми на / самую", "тетрадь в / зелёной".
    static bool RussianLeads(string before)
    {
        string last = before.Split(' ', WordBreak).LastOrDefault(word => word.Length > 0) ?? "";
        return RussianShortWords.Contains(last.ToLowerInvariant());
    }

    static readonly HashSet<string> RussianShortWords =
    [
        "а", "и", "но", "не", "ни", "в", "во", "к", "ко", "с", "со", "у", "о", "об", "обо", "на", "за", "по", "до", "из",
        "от", "без", "для", "над", "под", "при", "про", "через",
    ];

    static readonly HashSet<string> KoreanBoundNouns = ["수", "것", "줄", "적", "리", "뿐", "데"];

    // A Vietnamese line that ends on a counter before its noun, or begins with the "this" or "that" after one,
    // or parts "never" or "until".
    static bool VietnameseBinds(string before, string after)
    {
        string last = (BlankWords(before).LastOrDefault() ?? "").ToLowerInvariant();
        string first = (BlankWords(after).FirstOrDefault() ?? "").ToLowerInvariant();
        if (last.Length == 0 || first.Length == 0)
            return false;
        // A counter that ends a sentence or a clause is a noun of its own: "công viên. Sếp", "Từng chai, từng".
        bool isCounter = VietnameseCounters.Contains(last) && char.IsLetter(before.TrimEnd(' ', WordBreak)[^1]);
        return isCounter && char.IsLetter(first[0]) || VietnameseThis.Contains(first)
            || VietnamesePairs.Contains((last, first));
    }

    static readonly HashSet<string> VietnameseCounters =
    [
        "con", "cái", "chiếc", "quả", "bức", "cuốn", "tấm", "bữa", "miếng", "chai", "ly", "cốc", "tờ", "viên", "hòn",
        "trái", "ngôi", "căn", "sợi",
    ];

    static readonly HashSet<string> VietnameseThis = ["này", "đó", "kia", "ấy", "nọ"];

    static readonly HashSet<(string, string)> VietnamesePairs =
    [
        ("chẳng", "bao"), ("không", "bao"), ("chưa", "bao"), ("bao", "giờ"), ("tới", "khi"), ("đến", "khi"),
        ("cho", "tới"), ("cho", "đến"),
    ];

    // The words of a text between blanks, without the marks around them.
    static IEnumerable<string> BlankWords(string text) =>
        text.Split(' ', WordBreak).Select(word => word.Trim(',', '.', '!', '?', '"', '“', '”', ':', ';'))
            .Where(word => word.Length > 0);

    static string TrimMarks(string word) => word.Trim('“', '”', '"', '(', ')', '!', '?', '.', ',');

    // Digits parted from the unit or the counter that follows them or from their sign, or a number spelled in words
    // parted inside.
    static bool PartsNumber(string before, string after)
    {
        string last = before.Split(' ', WordBreak).LastOrDefault(word => word.Length > 0) ?? "";
        string first = after.Split(' ', WordBreak).FirstOrDefault(word => word.Length > 0) ?? "";
        if (last.Length == 0 || first.Length == 0)
            return false;
        bool digits = char.IsAsciiDigit(last[^1]) && char.IsLetter(first[0]);
        bool signed = last is "+" or "-" or "−" or "±" && char.IsAsciiDigit(first[0]);
        bool spelled = NumberWords.Contains(last.ToLowerInvariant().Trim(',', '.', '-')) &&
            NumberWords.Contains(first.ToLowerInvariant().Trim(',', '.', '!', '?'));
        return digits || spelled || signed;
    }

    static List<Range> Tokens(string line, char[] blanks)
    {
        var tokens = new List<Range>();
        for (int i = 0; i < line.Length;)
        {
            while (i < line.Length && blanks.Contains(line[i]))
                i++;
            int start = i;
            while (i < line.Length && !blanks.Contains(line[i]))
                i++;
            if (i > start && line[start..i].Any(char.IsLetterOrDigit))
                tokens.Add(new(start, i));
        }
        return tokens;
    }

    /// <summary>The text without the marks that only say where a line may end, and where each character was.</summary>
    static (string Text, int[] Map) Plain(string text)
    {
        var kept = Enumerable.Range(0, text.Length).Where(i => text[i] is not (WordJoiner or WordBreak)).ToArray();
        return (string.Concat(kept.Select(i => text[i])), kept);
    }

    static string Unmarked(string text) => text.Replace(WordJoiner.ToString(), "").Replace(WordBreak.ToString(), "");

    static bool IsBlank(char c) => c is ' ' or WordBreak or '\u3000';

    static readonly SearchValues<char> ClauseMarks = SearchValues.Create("，。！？、；：…");

    // A vowel sign, a tone mark or an accent, which belongs to the letter before it.
    static bool IsMark(char c) => char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    const string Closers = "、。，．・：；！？）」』】》〉〜～…‥,.!?:;)]}»”’";
    const string SentenceEnds = "。！？!?.…";
    const string WordClosers = "」』）)】》〉”’";
    const string Openers = "（「『【《〈“‘([{«";
    const string SmallKana = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿーゝゞヽヾ々";

    static readonly HashSet<string> JapaneseParticles =
    [
        "を", "は", "が", "に", "で", "と", "へ", "も", "の", "や", "か", "ね", "よ", "な", "わ", "ぞ", "さ", "ば", "から",
        "まで", "より", "けど", "って", "ので", "のに", "には", "では", "とは", "にも", "へと", "だけ", "しか", "など",
    ];

    // Nouns that only stand after what they are said of: the place, the thing, the sake, the time...
    static readonly HashSet<string> JapaneseFormalNouns =
        ["所", "ところ", "こと", "もの", "ため", "はず", "わけ", "とき", "時", "まま", "ほう", "前"];

    static readonly HashSet<string> JapaneseThis = ["この", "その", "あの", "どの"];

    // The endings and helping verbs that go with the word before them.
    static readonly HashSet<string> JapaneseHelpers =
    [
        "です", "ます", "でした", "ました", "ません", "だった", "だろう", "でしょう", "ない", "なかった", "たい", "ください",
        "くれ", "くれる", "いる", "います", "いた", "いて", "しまう", "しまった", "られる", "れる", "せる", "させる", "よう",
        "そう", "らしい", "ちゃ", "じゃ", "っす",
    ];

    const string ChineseNumbers = "一二三四五六七八九十百千万两几每这那哪半";
    const string ChineseCounters = "个只根条张瓶块堵格步页撮颗位次天周年关本件种间座家把杯口层声句遍片群份套双对名辆趟笔顿";

    static readonly HashSet<string> ChineseParticles =
        ["了", "的", "地", "得", "吗", "呢", "吧", "着", "过", "么", "啊", "呀", "嘛", "啦", "哦", "们"];

    // Words that lead into the one after them: not, some, passive, will, can, must, let, that, every, also... and the
    // prefixes that make a noun of a verb.
    static readonly HashSet<string> ThaiLeads =
    [
        "ไม่", "สัก", "ถูก", "จะ", "ได้", "ต้อง", "ให้", "ที่", "ทุก", "ก็", "ยัง", "เคย", "กำลัง", "อย่า", "คง", "ควร", "แค่",
        "เพียง", "มี", "การ", "ความ", "ผู้", "ของ", "กับ", "โดย", "ตั้ง", "เพราะ",
    ];

    // Words that hang on the one before them: this, that, and the particles that end a sentence.
    static readonly HashSet<string> ThaiLeans =
    [
        "นี้", "นั้น", "นี่", "นั่น", "นะ", "ครับ", "ค่ะ", "คะ", "หรอก", "จัง", "เถอะ", "สิ", "ซะ", "หน่อย", "ไหม", "เหรอ",
        "ล่ะ",
    ];

    // Already, at all, too: they hang on what goes before where they end a clause, and lead on where it goes on.
    static readonly HashSet<string> ThaiClauseEnds = ["เลย", "แล้ว", "ด้วย"];

    static readonly string[] ThaiClassifiers = ["ตัว", "คน", "อัน", "ชิ้น", "ใบ", "หลัง", "ลูก", "เล่ม", "แก้ว", "ขวด", "ก้อน"];
    static readonly HashSet<string> ThaiDemonstratives = ["นี้", "นั้น", "นี่", "นั่น"];

    // The words of the spelled numbers that go on into another: "forty" and "two", "empat" and "puluh", "soixante-"
    // and "dix".
    static readonly HashSet<string> NumberWords =
    [
        "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "twenty", "thirty", "forty",
        "fifty", "sixty", "seventy", "eighty", "ninety", "hundred", "thousand",
        "satu", "dua", "tiga", "empat", "lima", "enam", "tujuh", "delapan", "sembilan", "sepuluh", "sebelas", "puluh",
        "belas", "ratus", "ribu", "seratus", "seribu",
        "một", "hai", "ba", "bốn", "năm", "sáu", "bảy", "tám", "chín", "mười", "mươi", "trăm", "nghìn", "ngàn",
        "deux", "trois", "quatre", "cinq", "sept", "huit", "neuf", "dix", "vingt", "trente", "quarante", "cinquante",
        "soixante", "cent", "mille",
    ];

    // A blank before a number or a placeholder: "ด้วย XXX" is "for XXX", and the clause goes on.
    [GeneratedRegex(@"^ [A-Z0-9{]")]
    private static partial Regex ClauseGoesOn();

    [GeneratedRegex("</?[bi]>")]
    private static partial Regex Tag();
}
