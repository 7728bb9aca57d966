using System.Text.Json.Nodes;
using Vorlik.Game;

namespace Vorlik.Tests;

// The rules of the line breaker held against every text of the game, at every width from a few letters to a window's.
public sealed class LineBreakingTests
{
    static readonly FontCatalog Fonts = new(GameContent.Files);
    static readonly TextStyle Style = new(new Font("display"), 20);
    static readonly float[] Widths = [.. Enumerable.Range(8, 73).Select(quarter => quarter / 4f)];

    // Chinese breaks between any two characters and Japanese after any phrase; no name of the cast, and no word that
    // the game keeps whole, ends one line and begins the next.
    [Theory]
    [InlineData("zh")]
    [InlineData("ja")]
    public void No_name_of_the_cast_is_split(string language)
    {
        var words = WholeWords.Of(language).Where(word => word.Length > 1).Distinct().ToList();
        Assert.Contains(language == "zh" ? "沃利克" : "ヴォーリック", words);
        Assert.Contains(language == "zh" ? "安东尼奥" : "アントニオ", words);

        var split =
            from text in Texts(language)
            let shaped = new ShapedText(text, Style with { Language = language }, Fonts, _ => words)
            from width in Widths
            let lines = string.Join('|', Uncut(shaped, width).Select(line => Of(shaped, line)))
            from word in words
            from cut in Enumerable.Range(1, word.Length - 1)
            where lines.Contains(word[..cut] + "|" + word[cut..], StringComparison.Ordinal)
            select $"{word} at {width} em: {lines}";
        Assert.Empty(split.Distinct());
    }

    // The game's own typesetter knows the cast: a text that the tables have not marked, such as one that the game
    // puts together, tears no name of Chinese and parts no name of two words, where the box allows another break.
    [Theory]
    [InlineData("zh", "我是沃利克警官。", 70, "我是|沃利克|警官。")]
    [InlineData("ja", "私はピッグマックスを追う", 160, "私は|ピッグマックスを|追う")]
    [InlineData("en", "I saw a hot dog run off", 110, "I saw a|hot dog|run off")]
    public void The_game_keeps_the_names_of_the_cast_together(string language, string text, float width, string lines)
    {
        var style = Ink.Dark(20) with { Wrap = true, Language = language, MinSize = 0 };
        Node node = Kit.Field(style, width, 200, text).Out(out Label label);
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Navy, node));
        game.Tick();
        Assert.Equal(lines, string.Join('|', label.Block.Lines));
    }

    // A paragraph of two lines or more ends on one word only where the line above has one word or cannot spare its
    // last, or could only by a worse fault, such as parting a number or leaving the word before it alone at the end
    // of its sentence, or where the word is a sentence of its own: in the languages that part their words with
    // blanks, or Thai with its break marks.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("fr")]
    [InlineData("ko")]
    [InlineData("id")]
    [InlineData("vi")]
    [InlineData("th")]
    public void No_paragraph_ends_on_a_word_that_the_line_above_could_join(string language)
    {
        var alone =
            from text in Texts(language)
            let shaped = new ShapedText(text, Style with { Language = language }, Fonts)
            from width in Widths
            let lines = WordsOnly(shaped, width)
            from index in Enumerable.Range(1, Math.Max(lines.Count - 1, 0))
            let last = lines[index]
            let before = lines[index - 1]
            where IsParagraphEnd(shaped.Text, last) && !IsParagraphEnd(shaped.Text, before)
            where !Of(shaped, last).Any(Scripts.IsBlank) && !EndsSentence(Of(shaped, before))
            let company = CompanyFor(shaped.Text, before.Start, last.End)
            where company > before.Start && shaped.Line(company, last.End).Width <= width
            where LineBreaker.FaultBefore(shaped, company) == Fault.None
            let left = shaped.Text[before.Start..company].Trim(' ', Scripts.ZeroWidthSpace)
            where !EndsSentence(left) || left.Any(Scripts.IsBlank)
            select $"{width} em: {Of(shaped, before)}|{Of(shaped, last)}";
        Assert.Empty(alone.Distinct());
    }

    // No lines at all where a word had to be cut or a phrase parted, which follow no rule of words.
    static List<TextLine> WordsOnly(ShapedText shaped, float width)
    {
        var (lines, fault) = LineBreaker.Break(shaped, width);
        return fault <= Fault.LoneWord ? lines : [];
    }

    // No lines where a word wider than the line had to be cut.
    static List<TextLine> Uncut(ShapedText shaped, float width)
    {
        var (lines, fault) = LineBreaker.Break(shaped, width);
        return fault >= Fault.Name ? [] : lines;
    }

    // Where the word before the last of these characters begins, as a reader counts words: between blanks.
    static int CompanyFor(string text, int start, int end)
    {
        int[] blanks = [.. Enumerable.Range(start, end - start).Where(i => Scripts.IsBlank(text[i]))];
        return blanks.Length >= 2 ? blanks[^2] + 1 : -1;
    }

    // A sentence of its own is no word alone: "Odd."
    static bool EndsSentence(string line) => line.TrimEnd('"', '”', '»', ' ') is [.., '.' or '!' or '?' or '…'];

    static string Of(ShapedText shaped, TextLine line) => shaped.Text[line.Start..line.End];

    static bool IsParagraphEnd(string text, TextLine line) =>
        text[line.End..].TrimStart(' ', Scripts.ZeroWidthSpace) is var rest && (rest.Length == 0 || rest[0] == '\n');

    // The game's texts, its house adverts and its consent tables in one language.
    static IEnumerable<string> Texts(string language) =>
        ((string[])[language, $"adverts/{language}", language == "zh" ? "consent/zh-Hans" : $"consent/{language}"])
            .Where(name => GameContent.Files.Contains($"text/{name}.json"))
            .SelectMany(name => JsonNode.Parse(GameContent.Files.ReadText($"text/{name}.json"))!.AsObject())
            .Select(entry => entry.Value!.GetValue<string>())
            .Where(text => text.Length > 0);
}
