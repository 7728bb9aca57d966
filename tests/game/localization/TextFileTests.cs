using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vorlik.Game;

namespace Vorlik.Tests;

public partial class TextFileTests
{
    private static readonly Dictionary<string, string> English = Texts("en");

    private static readonly JsonNode Story = JsonNode.Parse(GameContent.Files.ReadText("settings/story.json"))!;

    public static TheoryData<string> Translations => ["ru", "de", "es", "pt", "fr", "ja", "zh", "ko", "id", "vi", "th"];

    [Fact]
    public void English_is_whole_and_has_a_placeholder_wherever_the_game_fills_one_in()
    {
        var expected = new Dictionary<string, string>
        {
            ["AdsWindow.Money"] = "XX",
            ["PartnerShop.OpenAfter"] = "XX",
            ["Casino.OpenAfter"] = "XX",
            ["Location.OpenForMoney"] = "XXX",
            ["Skins.Description"] = "XX YY",
            ["Skins.Description.ForAll"] = "XX",
        };

        Assert.Equal(439, English.Count);
        Assert.All(English, entry => Assert.Equal(
            entry.Key.StartsWith("Achieve.Desctiption", StringComparison.Ordinal)
                ? "{0}"
                : expected.GetValueOrDefault(entry.Key, ""),
            Placeholders(entry.Value)));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_keys_and_placeholders_of_the_English(string language)
    {
        var texts = Texts(language);
        string[] absent = language == "th" ? ["PrivacyPolicy.Apply", "PrivacyPolicy.PersonalAds"] : [];

        Assert.Equal(English.Keys.Except(absent).Order(), texts.Keys.Order());
        Assert.DoesNotContain(texts, entry => string.IsNullOrWhiteSpace(entry.Value));
        Assert.DoesNotContain(texts, entry => Placeholders(entry.Value) != Placeholders(English[entry.Key]));
    }

    // Thai is left out: it marks no sentence ends, only pauses with a blank.
    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("id")]
    [InlineData("vi")]
    public void A_translation_keeps_every_sentence_of_the_English(string language) => Assert.Empty(
        Texts(language)
            .Where(entry => SentencesHeld(entry.Value, language) < Sentences(English[entry.Key]).Count)
            .Select(entry => $"{entry.Key}: {entry.Value}"));

    [Theory]
    [InlineData("zh", "罪恶从不睡觉，我却爱打个盹。", 2)]
    [InlineData("ja", "日が暮れ、一味が逃げる。", 2)]
    [InlineData("ko", "해가 지고, 일당은 달아난다.", 2)]
    [InlineData("zh", "最后一个展厅。门开着，地上一撮盐，没有人。", 3)]
    [InlineData("de", "Es wird dunkel, die Bande flieht.", 1)]
    public void A_comma_may_join_two_sentences_in_Chinese_Japanese_and_Korean(
        string language, string text, int expected) => Assert.Equal(expected, SentencesHeld(text, language));

    // Where a comma may stand for a full stop, counting cannot tell a dropped sentence; but what the English names,
    // a translation names too, in the words that the table gives for the cast, the places and the things of the game.
    // These languages write a name the same way in every sentence.
    [Theory]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    [InlineData("th")]
    public void A_translation_names_what_the_English_names(string language)
    {
        var texts = Texts(language);
        Assert.Empty(
            from entry in texts
            where !Names.Contains(entry.Key)
            from name in Unnamed(English[entry.Key], entry.Value, texts)
            select $"{entry.Key} lacks {name}: {entry.Value}");
    }

    [Theory]
    [InlineData("ja", "ピッグマックスのクラブだ。床がべたつく。潜入したいが、私は直線でしか踊れない。", "音楽")]
    [InlineData("ko", "피그맥스의 클럽. 바닥이 끈적하군. 잠입하고 싶지만 난 직선으로만 춤을 춰.", "음악")]
    public void A_sentence_dropped_behind_a_comma_is_found_by_what_it_names(
        string language, string translation, string missing) =>
        Assert.Equal([missing], Unnamed(English["VorliksMonolog.13"], translation, Texts(language)));

    [Theory]
    [InlineData("Odd.", 1)]
    [InlineData("Armor that takes one hit", 1)]
    [InlineData("Crime never sleeps. I nap.", 2)]
    [InlineData("Short video is loading...", 1)]
    [InlineData("Hi, boss! Er... I mean, hi.", 3)]
    [InlineData("Самый медленный... то есть самый опытный.", 2)]
    [InlineData("Gỡ á? Ồ. Hóa ra thế.", 3)]
    [InlineData("Each page is signed \"A.\" and smells of oil.", 1)]
    [InlineData("Jede Seite ist mit „A.“ signiert.", 1)]
    [InlineData("A fresh cup every 1.5 minutes?!", 1)]
    [InlineData("\"I only took orders!\" he squealed. \"I'm a burger!\"", 2)]
    [InlineData("« Je n’ai fait que prendre des commandes ! » couina-t-il. « Demandez ! »", 2)]
    [InlineData("«¡Solo atendía pedidos!», chilló.", 1)]
    [InlineData("“案子交给你，”局长说。“别着急。”", 2)]
    [InlineData("コーヒー切れ！5分ごとに1杯。", 2)]
    [InlineData("呃……我是说", 2)]
    [InlineData("Partners bring boosts.\nChoose who joins you!", 2)]
    public void Sentences_are_counted_by_the_marks_that_end_them(string text, int expected) =>
        Assert.Equal(expected, Sentences(text).Count);

    // A Thai line breaks only at the zero-width spaces between words. A word that some Thai text writes whole is one
    // word, so no text may hold a break mark inside it: not the game's, the house adverts' or the consent screens'.
    [Fact]
    public void Thai_breaks_no_word_that_it_writes_whole_elsewhere()
    {
        var runs = ThaiRuns().ToList();
        var words = runs.SelectMany(run => run).Where(word => word.Length > 1).ToHashSet();

        Assert.Empty(
            from run in runs
            from start in Enumerable.Range(0, run.Length)
            from end in Enumerable.Range(start + 2, run.Length - start - 1)
            where words.Contains(string.Concat(run[start..end]))
            select string.Join('|', run[start..end]));
    }

    // Nor does a line end where a reader would not cut: before a particle, before the demonstrative after a noun,
    // inside "cannot" (ไม่ได้, ไม่เป็น), before a clause's closing "at all", "already" or "too", or after a prefix
    // that makes a noun.
    [Fact]
    public void Thai_keeps_what_belongs_to_a_word_on_its_line() => Assert.Empty(
        from table in ThaiTables
        from entry in Texts(table)
        from cut in ThaiCut().Matches(entry.Value)
        select $"{table} {entry.Key}: {Unmarked(entry.Value[..cut.Index])}|{cut.Value.Trim(WordBreak)}");

    [Theory]
    [MemberData(nameof(Translations))]
    public void The_house_adverts_are_translated(string language) => Assert.Equal(
        Texts("adverts/en").Keys, Texts($"adverts/{language}").Where(text => text.Value.Length > 0).Select(t => t.Key));

    [Fact]
    public void Every_story_frame_has_its_text_and_its_portrait()
    {
        Assert.All(Frames("speeches").Concat(Frames("dialogs")), frame =>
        {
            Assert.Contains((string)frame["key"]!, English.Keys);
            Assert.True(GameContent.Files.Contains($"art/portraits/{frame["speaker"]}.svg"));
        });
    }

    // These levels are won only when their closing frame has been read.
    [Fact]
    public void Every_frame_that_ends_a_level_exists()
    {
        var dialogs = Frames("dialogs").Select(frame => ((int)frame["level"]!, (int)frame["index"]!));

        Assert.Empty(new[] { (8, 0), (25, 10), (40, 0), (81, 0) }.Except(dialogs));
        Assert.Contains(Frames("speeches"), frame => (int)frame["index"]! == 302);
    }

    private static readonly string[] ThaiTables = ["th", "adverts/th", "consent/th"];

    // The runs of Thai letters in every Thai table, each cut into its words at the break marks.
    private static IEnumerable<string[]> ThaiRuns() =>
        ThaiTables.SelectMany(table => Texts(table).Values)
            .SelectMany(text => ThaiRun().Matches(text)).Select(run => run.Value.Split(WordBreak));

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(GameContent.Files.ReadText($"text/{language}.json"))!;

    private static IEnumerable<JsonNode> Frames(string list) => Story[list]!.AsArray().OfType<JsonNode>();

    // A run of end marks ends a sentence unless the sentence goes on after it: a comma follows, or after a full
    // stop, question or exclamation a small letter (a quotation inside a sentence) or at once a letter or digit ("1.5"),
    // or the stop closes an initial ("A."). A pause in speech ("Er... I mean") counts as an end.
    private static List<string> Sentences(string text)
    {
        var sentences = new List<string>();
        int rest = 0;
        foreach (Match end in SentenceEnd().Matches(text))
        {
            int next = end.Index + end.Length;
            int after = next;
            while (after < text.Length && (char.IsWhiteSpace(text[after]) || Closers.Contains(text[after])))
                after++;
            bool pause = end.Value is "..." || end.Value.All(mark => mark == '…');
            bool initial = end.Value == "." && end.Index >= 1 && char.IsAsciiLetterUpper(text[end.Index - 1]) &&
                (end.Index < 2 || !char.IsLetter(text[end.Index - 2]));
            bool goesOn = after < text.Length && (",;:、，".Contains(text[after]) ||
                (!pause && (char.IsLower(text[after]) || (after == next && IsWordInside(text[after], end.Value)))));
            if (initial || goesOn)
                continue;
            sentences.Add(text[rest..after]);
            rest = after;
        }

        if (text[rest..].Any(char.IsLetterOrDigit))
            sentences.Add(text[rest..]);
        return sentences;
    }

    // Chinese, Japanese and Korean often join two short sentences with a comma where English has a full stop.
    private static int SentencesHeld(string text, string language) =>
        Sentences(text).Sum(sentence => language is "ja" or "zh" or "ko" && ClauseComma().IsMatch(sentence) ? 2 : 1);

    // The names that an English text holds, in the singular or the plural, and that the translation leaves out.
    private static IEnumerable<string> Unnamed(string english, string translation, Dictionary<string, string> texts) =>
        from key in Names
        let name = English[key].TrimEnd('s')
        where Regex.IsMatch(english, $@"\b{Regex.Escape(name)}(e?s)?\b", RegexOptions.IgnoreCase)
        let translated = Unmarked(texts[key])
        where !Unmarked(translation).Contains(translated, StringComparison.Ordinal)
        select translated;

    // Without the marks that only say where a line may or may not end.
    private static string Unmarked(string text) => text.Replace(WordBreak.ToString(), "").Replace("\u2060", "");

    // A Latin letter or digit right after a narrow stop is part of the same word; a wide stop always ends.
    private static bool IsWordInside(char following, string marks) =>
        char.IsLetterOrDigit(following) && !WideEnd().IsMatch(marks) &&
        char.GetUnicodeCategory(following) != System.Globalization.UnicodeCategory.OtherLetter;

    private const char WordBreak = '\u200B';

    // The cast, the places and the things of the game, each under the key of its own name.
    private static readonly string[] Names =
    [
        "Bestiary.Name.Vorlik", "Partners.Czukini", "Partners.Strawberry", "Partners.Pepper", "Partners.Broccoly",
        "Partners.Potato", "Informator.Marry", "Enemy.PigMax", "Enemy.HotDog", "Enemy.Donat", "Enemy.FrenchFry",
        "Location.Bar", "Location.Club", "Location.Park", "Location.Port", "Location.Ambar", "Location.Police",
        "Museum.Name", "Casino.Name", "Energy", "Money", "Settings.Music",
    ];

    private const string Closers = "\"'»”’“」』)）";

    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"[.!?…。！？]+")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex("[。！？]")]
    private static partial Regex WideEnd();

    [GeneratedRegex(@"[\u0E00-\u0E7F]+(?:\u200B[\u0E00-\u0E7F]+)*")]
    private static partial Regex ThaiRun();

    // A break mark before a particle or a demonstrative, inside ไม่ได้ or ไม่เป็น, before เลย, แล้ว or ด้วย where a
    // clause ends (not before a number: "ด้วย XXX" is "for XXX"), or after การ, ความ or ผู้.
    [GeneratedRegex(
        @"\u200B(?:นะ|สิ|จัง|หรอก|เถอะ|ครับ|ค่ะ|เหรอ|ไหม|ซะ|หน่อย|นี้|นั้น|นี่|นั่น|นี่แหละ|นี่เอง)(?![\u0E00-\u0E7F])" +
        @"|(?<![\u0E00-\u0E7F])ไม่\u200B(?:ได้|เป็น)(?![\u0E00-\u0E7F])" +
        @"|\u200B(?:เลย|แล้ว|ด้วย)(?=$|[^\u0E00-\u0E7F\u200B ]| (?![A-Z{]))" +
        @"|(?<![\u0E00-\u0E7F])(?:การ|ความ|ผู้)\u200B")]
    private static partial Regex ThaiCut();

    [GeneratedRegex("[,，、]")]
    private static partial Regex ClauseComma();

    [GeneratedRegex(@"X{2,}|YY|\{[^}]*\}")]
    private static partial Regex Placeholder();
}
