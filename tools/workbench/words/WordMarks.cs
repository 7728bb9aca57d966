using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vorlik.Engine;
using Vorlik.Game.Localization;

namespace Vorlik.Workbench;

/// <summary>
/// Writes a zero-width space into the Chinese and Japanese tables wherever a line may end between two letters: between
/// two words of Chinese, and between two phrases of Japanese (a word with the particles and the kana endings that
/// follow it). The game breaks its lines only there, and around the marks that end a sentence, so it need not carry a
/// dictionary of its own. No mark stands inside a name of the cast, nor beside a Latin letter or a digit.
/// </summary>
static partial class WordMarks
{
    /// <summary>The tables that are marked, by their names under <c>content/text</c>, with their language.</summary>
    public static readonly (string Table, string Language)[] Tables =
    [
        ("zh", "zh"), ("adverts/zh", "zh"), ("consent/zh-Hans", "zh"), ("consent/zh-Hant", "zh"),
        ("ja", "ja"), ("adverts/ja", "ja"), ("consent/ja", "ja"),
    ];

    const char Mark = Scripts.ZeroWidthSpace;

    // What the tables once carried to keep two letters together, which the marks make needless.
    const char Joiner = '\u2060';

    /// <summary>The table's file as it should be: each text marked anew, and all else as it stands.</summary>
    /// <param name="file">The table's file, marked or not.</param>
    /// <param name="names">The names of the cast in its language.</param>
    public static string Written(string file, string language, IReadOnlyList<string> names) =>
        Entry().Replace(file, entry =>
        {
            string text = JsonSerializer.Deserialize<string>($"\"{entry.Groups["text"].Value}\"")!;
            return entry.Groups["key"].Value + Escaped(Marked(text, language, names)) + entry.Groups["end"].Value;
        });

    /// <summary>The names of the cast, from the main table of the language.</summary>
    public static IReadOnlyList<string> NamesIn(string file) =>
        [.. WholeWords.In(JsonSerializer.Deserialize<Dictionary<string, string>>(file)!).Distinct()];

    /// <summary>The text with a mark at every place where a line may end inside a run of letters.</summary>
    public static string Marked(string text, string language, IReadOnlyList<string> names)
    {
        text = text.Replace(Mark.ToString(), "", StringComparison.Ordinal)
            .Replace(Joiner.ToString(), "", StringComparison.Ordinal);
        var words = DictionaryWords.Of(text, language);
        var marked = new StringBuilder(text.Length * 3 / 2);
        int copied = 0;
        for (int i = 1; i < words.Count; i++)
        {
            var (before, after) = (words[i - 1], words[i]);
            int place = Place(text, before, after, language, names);
            if (place < 0)
                continue;
            marked.Append(text, copied, place - copied).Append(Mark);
            copied = place;
        }
        return marked.Append(text, copied, text.Length - copied).ToString();
    }

    // Where a mark goes between these two words, or -1 if a line may not end between them, or ends there anyway.
    static int Place(string text, Range before, Range after, string language, IReadOnlyList<string> names)
    {
        int end = before.End.Value, start = after.Start.Value;
        var between = text.AsSpan(end, start - end);
        string first = text[before], next = text[after];

        // A line ends at a blank as it is, and after the marks that end a sentence or a clause.
        if (between.ContainsAny(' ', '\n', '\u3000') || between.ContainsAny(Ends))
            return -1;
        if (names.Any(name => Holds(text, name, end, start)))
            return -1;
        // Before the marks that open a quotation, or after those that close one.
        int opening = between.IndexOfAny(Openings);
        int place = opening >= 0 ? end + opening : start;

        // A number begins a word, but keeps its counter (1手) and its ordinal (第1).
        char left = text[place - 1], right = text[place];
        if (IsLatin(left) || (IsLatin(right) && !(char.IsDigit(right) && left != '第')))
            return -1;
        bool isQuoted = !between.IsEmpty;
        bool isAfterStem = place >= 2 && Scripts.IsHan(text[place - 2]) && Stems.Contains(text[place - 1]);
        if (language == "ja" && Scripts.IsKatakana(left) && IsKanjiNoun(text, place))
            return -1;
        return language == "ja" ? (StartsPhrase(first, next, left, isQuoted && opening < 0, isAfterStem) ? place : -1)
            : StartsWord(first, next) ? place : -1;
    }

    // A Chinese particle closes what stands before it, "not" leads into its verb (不顺眼), and a counter goes with the
    // number or the "this" before it (一撮, 那堵).
    static bool StartsWord(string before, string word) =>
        (word.Length > 1 || !"了的吗呢吧啊呀嘛啦哦着过们地得".Contains(word[0])) && before[^1] is not ('不' or '没')
        && !("一二三四五六七八九十百千万两几每这那哪半".Contains(before[^1]) && Counters.Contains(word[0]));

    const string Counters = "个只根条张瓶块堵格步页撮颗位次天周年关本件种间座家把杯口层声句遍片群份套双对名辆趟笔顿";

    // A Japanese phrase begins with a word of kanji, katakana or digits, after a word of kana, of katakana, or a mark;
    // or with a word of kana that is no ending or helper, after a particle or an adverb. Kanji side by side make one
    // word (支給品), and so do kanji and the katakana after them (電子レンジ); a digit keeps its counter (1手) and the
    // noun that it counts (ソーダ1本), and お or
    // ご the word that they honour, which they begin after a particle (の / お出まし).
    static bool StartsPhrase(string before, string word, char last, bool isAfterQuote, bool isAfterStem)
    {
        // "This" and "that" lead into their noun: この街.
        if (Attached.Contains(word) || before is "この" or "その" or "あの" or "どの")
            return false;
        if (isAfterQuote)
            return true;
        char first = word[0];
        if (!Scripts.IsHiragana(first))
            return !(Scripts.IsHan(last) || char.IsDigit(last) || last is 'お' or 'ご'
                || (Scripts.IsKatakana(last) && (Scripts.IsKatakana(first) || char.IsDigit(first)))
                || (Scripts.IsHan(first) && isAfterStem));
        return (word is "お" or "ご" || word.Length > 1) && (Ending.Contains(before) || Adverbs.Contains(before));
    }

    // Kanji after katakana make one noun with them where they are a noun themselves, a title after a name
    // (アントニオ署長, ヴォーリック本人) or the second half of a compound (パーソナライズ広告, セーブ用): nothing follows
    // the kanji but a mark, the text's end or a particle. Kanji that go on in kana are a verb, which begins a phrase
    // of its own where a particle was left out (1マス / 運ぶ).
    static bool IsKanjiNoun(string text, int start)
    {
        int end = start;
        while (end < text.Length && (Scripts.IsHan(text[end]) || text[end] == Mark))
            end++;
        return end > start && (end == text.Length || !Scripts.IsHiragana(text[end]) || Particles.Contains(text[end]));
    }

    const string Particles = "がをにはのでとへもやかねよなわぞさだじ";

    // The kana that end a verb in the form that a noun of kanji after it joins into one word: 飲み放題, 読み込み中.
    const string Stems = "きしちひみりぎび";

    // The adverbs of kana that stand as a phrase of their own, so that what follows them begins one: なぜ / しょっぱい.
    static readonly HashSet<string> Adverbs =
    [
        "なぜ", "どうして", "とても", "もう", "まだ", "すぐ", "ちょっと", "もっと", "ずっと", "きっと", "たぶん", "やっと",
        "ぜひ", "いつも", "とにかく", "まるで",
    ];

    // The particles after which a word of kana begins a phrase of its own (真実が / ある). Not those that can be the
    // ending of a verb as well (向か / おう).
    static readonly HashSet<string> Ending =
    [
        "は", "が", "を", "に", "で", "と", "へ", "も", "の", "や", "から", "まで", "より", "では", "には", "とは", "でも",
        "へは", "けど", "けれど", "のに", "ので", "って", "ても", "なら", "ながら",
    ];

    // The particles, endings and helpers that never begin a phrase.
    static readonly HashSet<string> Attached =
    [
        "は", "が", "を", "に", "で", "と", "へ", "も", "の", "や", "か", "ね", "よ", "な", "わ", "ぞ", "さ", "から",
        "まで", "より", "では", "には", "とは", "でも", "へは", "です", "ます", "ない", "ません", "でした", "ました",
        "だ", "だった", "だろう", "でしょう", "ください", "くれ", "くれる", "いる", "います", "いた", "いて", "しまう",
        "しまった", "られる", "れる", "せる", "させる", "よう", "そう", "らしい", "ちゃ", "っす", "なかった",
        "しか", "だけ", "ほど", "など", "って", "けど", "ので",
        "のに", "じゃ", "ぜ", "かな", "よね", "たい", "たち", "ら", "さん", "くん", "ちゃん", "様", "さま",

        // The nouns that only name what the words before them tell: 彼女の所, 頭を使う時.
        "所", "時", "前", "ところ", "こと", "もの", "ため", "はず", "わけ", "とき", "まま", "ほう",
    ];

    static bool Holds(string text, string name, int end, int start)
    {
        for (int at = text.IndexOf(name, Math.Max(0, start - name.Length), StringComparison.Ordinal);
             at >= 0 && at < end; at = text.IndexOf(name, at + 1, StringComparison.Ordinal))
        {
            if (at < end && at + name.Length > start)
                return true;
        }
        return false;
    }

    // Latin letters and digits, and the braces of a placeholder that the game fills in.
    static bool IsLatin(char c) => char.IsAscii(c) && (char.IsLetterOrDigit(c) || c is '{' or '}');

    static readonly SearchValues<char> Ends = SearchValues.Create("。！？、，；：…!?,;:");
    static readonly SearchValues<char> Openings = SearchValues.Create("「『（《【〈“‘(");

    // In JSON as the tables write it: the zero-width space and the line break escaped, all else as it is.
    static string Escaped(string text)
    {
        var escaped = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            escaped.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                Mark => "\\u200b",
                < ' ' => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }
        return escaped.ToString();
    }

    [GeneratedRegex("""(?<key>^\s*"(?:[^"\\]|\\.)*"\s*:\s*")(?<text>(?:[^"\\]|\\.)*)(?<end>")""", RegexOptions.Multiline)]
    private static partial Regex Entry();
}
