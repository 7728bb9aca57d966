using Vorlik.Game;

namespace Vorlik.Tests;

public sealed class WordMarksTests
{
    public static TheoryData<string, string> Tables => [.. WordMarks.Tables.Select(table => (table.Table, table.Language))];

    // The game breaks a line of Chinese or Japanese only where its table marks the end of a word.
    [Theory]
    [MemberData(nameof(Tables))]
    public void The_tables_mark_the_words_that_the_dictionary_finds(string table, string language)
    {
        string file = GameContent.Files.ReadText($"text/{table}.json");
        var names = WordMarks.NamesIn(GameContent.Files.ReadText($"text/{language}.json"));
        Assert.True(
            WordMarks.Written(file, language, names) == file,
            $"Run the workbench's verb: words content/text, to mark text/{table}.json anew");
    }

    // Where a reader may end a line: between words of Chinese, between phrases of Japanese; not inside a name, nor
    // before a particle or beside a number's counter, and around the marks of a sentence the game knows without them.
    [Theory]
    [InlineData("zh", "直到一天夜里，热狗们运来了冒泡的东西。而且违法。", "直到|一天|夜里，热狗们|运|来了|冒泡的|东西。而且|违法。")]
    [InlineData("zh", "盐粒一路撒进了博物馆。", "盐粒|一路|撒|进了|博物馆。")]
    [InlineData("zh", "沃利克警官报到。", "沃利克|警官|报到。")]
    [InlineData("zh", "被抓住{0}次", "被|抓住{0}次")]
    [InlineData("ja", "下にあるのは支給品だ。「もどす」で1手もどり、「ヒント」で道がわかる。",
        "下に|あるのは|支給品だ。「もどす」で|1手もどり、「ヒント」で|道が|わかる。")]
    [InlineData("ja", "電子レンジには近づけないでくれ。", "電子レンジには|近づけないでくれ。")]
    [InlineData("ja", "コーヒー飲み放題", "コーヒー|飲み放題")]
    [InlineData("ja", "ソーダはヴォーリック本人が飲むこと！", "ソーダは|ヴォーリック本人が|飲むこと！")]
    [InlineData("ja", "セーブ用のフォルダに書きこめない", "セーブ用の|フォルダに|書きこめない")]
    [InlineData("ja", "ブロックリーが1マス運ぶ。", "ブロックリーが|1マス|運ぶ。")]
    [InlineData("ja", "ホットドッグ13本にソーダ1本。", "ホットドッグ13本に|ソーダ1本。")]
    [InlineData("ja", "読み込み中...", "読み込み中...")]
    [InlineData("ja", "署長の机はなぜしょっぱい？", "署長の|机は|なぜ|しょっぱい？")]
    [InlineData("ja", "スワイプか矢印キーで出口へ向かおう。", "スワイプか|矢印キーで|出口へ|向かおう。")]
    [InlineData("ja", "私を相棒に選んで、スワイプの前に「メロメロ」をタップしてね。",
        "私を|相棒に|選んで、スワイプの前に|「メロメロ」を|タップしてね。")]
    public void A_mark_stands_where_a_line_may_end(string language, string text, string marked)
    {
        var names = WordMarks.NamesIn(GameContent.Files.ReadText($"text/{language}.json"));
        Assert.Equal(marked, WordMarks.Marked(text, language, names).Replace('\u200B', '|'));
    }
}
