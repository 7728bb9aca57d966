using System.Text;
using Vorlik.Game;

namespace Vorlik.Tests;

// Every text of the twelve languages, laid out by the game in each box where it shows it, read as a reader reads it.
// The sweep takes every core for a moment, so it runs alone rather than slow every test beside it.
[Collection(AllCores)]
public sealed class LineSweepTests
{
    public const string AllCores = "All cores";

    /// <summary>Every text of every language in its boxes with the faults read in it, and the keys in no box.</summary>
    sealed record Sweep(
        Dictionary<Language, List<(BoxedText Text, List<BadBreaks.Fault> Faults)>> Texts, List<string> Unplaced);

    static readonly Lazy<Sweep> Swept = new(() =>
    {
        var laid = TextBoxes.Lay(Enum.GetValues<Language>(), out var unplaced);
        return new Sweep(
            laid.ToDictionary(each => each.Key, each => each.Value.AsParallel().AsOrdered()
                .Select(text => (text, BadBreaks.Of(text))).ToList()),
            [.. unplaced.SelectMany(each => each.Value.Select(key => $"{each.Key.Code} {key}"))]);
    });

    // The faults of each class, per language, as the line breaker left them when it still broke a line at a time and
    // then mended the last: word, opener, thai, lone, number and phrase. A failure shows them for comparison.
    static readonly Dictionary<string, int[]> LineByLine = new()
    {
        ["en"] = [0, 0, 0, 1, 1, 0],
        ["ru"] = [0, 0, 0, 3, 1, 47],
        ["de"] = [0, 0, 0, 2, 1, 0],
        ["es"] = [0, 0, 0, 1, 1, 0],
        ["pt"] = [0, 0, 0, 4, 1, 0],
        ["fr"] = [0, 0, 0, 3, 1, 0],
        ["ja"] = [1, 10, 0, 9, 0, 2],
        ["zh"] = [12, 4, 0, 13, 4, 2],
        ["ko"] = [0, 0, 0, 0, 0, 5],
        ["id"] = [0, 0, 0, 0, 6, 0],
        ["vi"] = [0, 0, 0, 0, 4, 19],
        ["th"] = [0, 0, 31, 0, 0, 0],
    };

    // The same at ea73b74, before the last round of mending the breaks, which moved some faults to the lines above.
    static readonly Dictionary<string, int[]> Before = new()
    {
        ["en"] = [0, 0, 0, 32, 2, 0],
        ["ru"] = [0, 0, 0, 56, 3, 52],
        ["de"] = [0, 0, 0, 44, 2, 0],
        ["es"] = [0, 0, 0, 50, 3, 0],
        ["pt"] = [0, 0, 0, 46, 3, 0],
        ["fr"] = [0, 0, 0, 60, 2, 0],
        ["ja"] = [1, 5, 0, 32, 0, 2],
        ["zh"] = [14, 3, 0, 17, 3, 1],
        ["ko"] = [0, 0, 0, 44, 0, 5],
        ["id"] = [0, 0, 0, 44, 5, 0],
        ["vi"] = [0, 0, 0, 26, 6, 11],
        ["th"] = [0, 0, 20, 22, 0, 0],
    };

    // No fault where a layout without one would fit the box at the size that the text is set, and no class of any
    // language worse than before.
    [Fact]
    public void No_text_breaks_a_line_where_a_layout_that_fits_its_box_would_not()
    {
        var counts = Counts();
        string avoidable = Avoidable();
        Assert.True(
            avoidable.Length == 0 && counts.All(each => each.Value.Zip(Before[each.Key]).All(pair => pair.First <= pair.Second)),
            Table(counts) + avoidable);
    }

    [Fact]
    public void Every_text_that_the_game_shows_is_found_in_a_box()
    {
        Assert.Empty(Swept.Value.Unplaced);
    }

    // The cuts that a Thai reader trips over in the game's texts, and breaks between words that are fine, with the
    // cases that the texts' break marks are held to: "not" before its verb, "this" after its noun, a clause's closing
    // particle.
    [Theory]
    [InlineData("“แล้ว\u200Bไม่", "ต้อง\u200Bรีบ\u200Bนะ”", true)]
    [InlineData("ที่\u200Bไม่", "เคย\u200Bถอด\u200Bเสื้อนอก", true)]
    [InlineData("ได้", "ข่าว\u200Bอะไร\u200Bมา?", true)]
    [InlineData("ฮอตดอก", "ตัว\u200Bนี้\u200Bมารยาท\u200Bดี\u200Bจัง", true)]
    [InlineData("ฮอตดอก", "ตัวนี้\u200Bมารยาท\u200Bดี\u200Bจัง", true)]
    [InlineData("ให้", "เจอ\u200Bก่อน\u200Bเถอะ", true)]
    [InlineData("ไม่", "ได้รับ\u200Bอนุญาต", true)]
    [InlineData("ถูก", "จับ\u200Bทันที", true)]
    [InlineData("ทุก", "หน้า", true)]
    [InlineData("จะ", "ได้\u200Bสาม\u200Bดาว", true)]
    [InlineData("สัก", "ตัว", true)]
    [InlineData("คุณ\u200Bมี\u200Bแค่", "สมุด\u200Bปก\u200Bเขียว", true)]
    [InlineData("ห้องใต้ดิน", "นี้ พา\u200Bผม", true)]
    [InlineData("ระวัง\u200Bหลุม", "ด้วย", true)]
    [InlineData("ตรวจสอบ\u200Bการ", "เชื่อมต่อ", true)]
    [InlineData("แก\u200Bจับ\u200Bข้า\u200Bไม่", "ได้\u200Bหรอก", true)]
    [InlineData("ช้า\u200Bที่สุด\u200Bที่\u200Bหา", "ได้ เอ่อ ผม", true)]
    [InlineData("ความคืบหน้า\u200Bของ", "คุณ สิ่ง\u200Bที่", true)]
    [InlineData("ข้อหา\u200Bซ่า\u200Bโดย", "ไม่\u200Bได้รับ\u200Bอนุญาต", true)]
    [InlineData("ฉัน\u200Bใบ้\u200Bมา\u200Bตั้ง", "เจ็ดสิบ\u200Bด่าน", true)]
    [InlineData("แก\u200Bจับ\u200Bข้า", "ไม่ได้หรอก", false)]
    [InlineData("ห้องใต้ดินนี้ ", "พา\u200Bผม", false)]
    [InlineData("นี่\u200Bคือ", "เมือง\u200Bของ\u200Bเรา", false)]
    [InlineData("ดื่ม\u200Bของกลาง", "แล้ว\u200Bระเบิด", false)]
    [InlineData("เปิด\u200Bสถานที่", "ด้วย XXX เหรียญไหม?", false)]
    public void A_Thai_cut_is_told_from_a_break_between_words(string before, string after, bool isCut)
    {
        // The game's line breaker prices the cut as a fault, where the texts carry a break mark or a blank.
        string text = before + (Scripts.IsBlank(before[^1]) ? "" : "\u200B") + after;
        var shaped = new ShapedText(text, new TextStyle(new Font("display"), 20) with { Language = "th" }, Fonts);
        Assert.Equal(isCut ? Fault.Bound : Fault.None, LineBreaker.FaultBefore(shaped, text.Length - after.Length));

        // And the reader that sweeps the game's lines counts it.
        Assert.Equal(isCut, BadBreaks.At("th", before, after).Contains("thai"));
    }

    static readonly FontCatalog Fonts = new(GameContent.Files);

    // Breaks of the game's texts in Chinese, Japanese, Korean and Vietnamese, and in languages that part their words
    // with blanks.
    [Theory]
    [InlineData("zh", "冒泡的东", "西。而且违法。", "word opener")]
    [InlineData("zh", "出去之前要捡", "齐，不然没法立案。", "opener")]
    [InlineData("ja", "一味の帳簿がこの地下室に", "ある。そこまで頼む。", "opener")]
    [InlineData("zh", "罪恶从不睡", "觉，我却爱打个盹。", "word opener")]
    [InlineData("zh", "盐粒一路撒进", "了博物馆。", "opener")]
    [InlineData("zh", "冒泡的东西。", "而且违法。", "")]
    [InlineData("zh", "我是沃利", "克警官。", "word number")]
    [InlineData("ja", "「ヒント」", "で道がわかる。", "opener")]
    [InlineData("ja", "電子レンジに", "は近づけないでくれ。", "opener")]
    [InlineData("ja", "ヒント", "」で道がわかる。", "opener")]
    [InlineData("ja", "「ヒント」で", "道がわかる。", "")]
    [InlineData("id", "EMPAT", "PULUH TAHUN", "number")]
    [InlineData("en", "collect 40", "coins", "number")]
    [InlineData("en", "collect 40 coins", "and go", "")]
    [InlineData("zh", "地上一", "撮盐。", "number")]
    [InlineData("zh", "试", "试道具吧！", "word")]
    [InlineData("ja", "彼女の", "所まで滑らせてくれ。", "opener")]
    [InlineData("ja", "一味の帳簿がこの", "地下室にある。", "phrase")]
    [InlineData("zh", "我就不", "告诉他们。", "phrase")]
    [InlineData("ko", "잔디를 밟지", "마세요.", "phrase")]
    [InlineData("ko", "사용할 수", "없습니다!", "phrase")]
    [InlineData("ko", "잔디를", "밟지 마세요.", "")]
    [InlineData("ko", "몇 주째 이", "가게를 감시하고", "phrase")]
    [InlineData("ko", "나가기", "전에 전부 주워야", "phrase")]
    [InlineData("ko", "동의해야", "합니다.", "phrase")]
    [InlineData("vi", "vào vụ", "này đến thế", "phrase")]
    [InlineData("vi", "XÚC XÍCH CHẲNG", "BAO GIỜ", "phrase")]
    [InlineData("vi", "vào vụ này", "đến thế", "")]
    [InlineData("ru", "НАЖМИ НА", "САМУЮ ПРОТИВНУЮ.", "phrase")]
    [InlineData("ru", "НАЖМИ", "НА САМУЮ ПРОТИВНУЮ.", "")]
    [InlineData("ru", "+", "20% в локации", "number")]
    public void A_reader_trips_over_these_breaks(string language, string before, string after, string classes) =>
        Assert.Equal(classes, string.Join(' ', BadBreaks.At(language, before, after)));

    static Dictionary<string, int[]> Counts() => Swept.Value.Texts.ToDictionary(
        each => each.Key.Code,
        each => BadBreaks.Classes.Select(kind => each.Value.Sum(text => text.Faults.Count(f => f.Class == kind)))
            .ToArray());

    static string Table(Dictionary<string, int[]> counts)
    {
        // Each count beside the line-by-line breaker's and the one before.
        var table = new StringBuilder($"\n{"",4}{string.Join("", BadBreaks.Classes.Select(kind => $"{kind,12}"))}\n");
        foreach (var (language, row) in counts)
        {
            table.Append($"{language,4}");
            for (int i = 0; i < row.Length; i++)
                table.Append($"{row[i],4}/{LineByLine[language][i],3}/{Before[language][i],3}");
            table.Append('\n');
        }
        return table.ToString();
    }

    static string Avoidable() => string.Concat(
        from each in Swept.Value.Texts
        from text in each.Value
        from fault in text.Faults
        where fault.IsAvoidable
        select $"\n{each.Key.Code} {fault.Class} {text.Text.Key} in {text.Text.Box}: {fault.Where}");
}

[CollectionDefinition(LineSweepTests.AllCores, DisableParallelization = true)]
public sealed class AllCoresCollection;
