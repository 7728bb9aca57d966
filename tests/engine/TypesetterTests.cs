/*
 * Tests how text becomes lines, glyphs and paint. The line-breaking tests shape a text, break it
 * at a width in ems and join the lines with bars, so that an expected string shows each break.
 * Others set whole blocks through the typesetter to check shrinking, balance and overflow, or draw
 * to a bitmap and look at the pixels to learn whether the reported bounds are true. The
 * typesetter, the font catalogue and the base style are static and shared; a test that needs
 * another style derives one with a "with" expression.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Vorlik.Game;

namespace Vorlik.Tests;

public sealed class TypesetterTests
{
    static readonly Typesetter Setter = new(GameContent.Files);
    static readonly FontCatalog Fonts = new(GameContent.Files);
    /// <summary>
    /// The breaking tests give widths in ems, so the size of 20 does not enter into their numbers.
    /// </summary>
    static readonly TextStyle Style = new(new Font("display"), 20);
    static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    [Fact]
    public void The_fonts_hold_every_character_of_every_text()
    {
        // Each file must hold one JSON object, whose values are checked and whose keys are not.
        // Runes rather than chars are compared, so a character stored as a surrogate pair is
        // looked up whole.
        var missing = GameContent.Files.List("text/")
            .SelectMany(path => JsonNode.Parse(GameContent.Files.ReadText(path))!.AsObject())
            .SelectMany(entry => entry.Value!.ToString().EnumerateRunes())
            .Distinct().Where(character => !Setter.CanDraw(character)).ToList();
        // The message spells out the missing characters, which a bare count would hide.
        Assert.True(missing.Count == 0, $"Run tools/fonts/make-fonts.py; the fonts lack {string.Concat(missing)}");
    }

    // Chinese and Japanese break where their texts carry a zero-width space, as Thai does, and around the marks that
    // end a sentence or open a quotation; elsewhere a line tears a word. Every fault is told, even one that no layout
    // could spare: a last line alone.
    [Theory]
    [InlineData("big red bus", 4, "big|red bus", "None")]
    [InlineData("a\n\nb  \n", 9, "a||b|", "None")]
    [InlineData("Hé, halte !", 4.3f, "Hé,|halte !", "LoneWord")]
    [InlineData("well-known", 4, "well-|known", "None")]
    [InlineData("Pendant soixante-dix niveaux.", 11, "Pendant|soixante-dix niveaux.", "None")]
    [InlineData("WWWWW", 2.5f, "WW|WW|W", "Cut")]
    [InlineData("e\u0301e\u0301", 0, "e\u0301|e\u0301", "Cut")]
    [InlineData("まて\u200B「まって」", 3, "まて|「まっ|て」", "Torn")]
    [InlineData("ตำรวจ\u200Bจับ\u200Bผู้ร้าย", 4.6f, "ตำรวจ|จับ\u200Bผู้ร้าย", "None")]
    [InlineData("中文\u200B中。日本", 3, "中文|中。|日本", "Bound")]
    [InlineData("Me deixe longe do micro-ondas.", 12.5f, "Me deixe longe|do micro-ondas.", "None")]
    [InlineData("就是\u200B别\u200B让\u200B我\u200B掉进\u200B坑里。医生\u200B交代的。", 14,
        "就是\u200B别\u200B让\u200B我\u200B掉进\u200B坑里。|医生\u200B交代的。", "None")]
    [InlineData("大\u200B码头\u200B很好", 2, "大|码头|很好", "LoneWord")]
    [InlineData("ピッグマックスを\u200B捕まえろ", 9, "ピッグマックスを|捕まえろ", "LoneWord")]
    [InlineData("俺は\u200B署長に\u200B聞け", 3.5f, "俺は|署長に|聞け", "LoneWord")]
    [InlineData("ソーダ\u200B1本。", 4, "ソーダ|1本。", "LoneWord")]
    [InlineData("付け合わせの\u200Bお出まし", 9, "付け合わせの|お出まし", "LoneWord")]
    [InlineData("探偵事務所へ", 3, "探偵事|務所へ", "Torn")]
    [InlineData("ピッグマックス", 3, "ピッグ|マック|ス", "Torn")]
    public void Lines_break_where_the_script_allows(string text, float ems, string expected, string worst)
    {
        // Break gives each line as a range of the source text, and a single fault for the whole
        // result. A width of 0 still yields lines: each takes one letter together with its accent,
        // and the fault is Cut.
        var (lines, fault) = LineBreaker.Break(new ShapedText(text, Style, Fonts), ems);
        // The ranges leave out the space or zero-width space at a break but keep those inside a
        // line. "a\n\nb  \n" gives "a||b|": three line feeds make four lines, two of them empty,
        // and the blanks after b are gone.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(worst, fault.ToString());
    }

    // A line that ends a sentence or a clause reads better than a fuller one that parts two words of the next, and a
    // Japanese phrase in の stays with its noun.
    [Theory]
    [InlineData("辣椒\u200B炸掉\u200B一堵\u200B墙。点\u200B你\u200B最\u200B看不顺眼的\u200B那堵。", 16, "辣椒炸掉一堵墙。|点你最看不顺眼的那堵。")]
    [InlineData("去\u200B果汁吧\u200B看看。最近\u200B那儿的\u200B果汁\u200B会\u200B冒泡。", 13, "去果汁吧看看。|最近那儿的果汁会冒泡。")]
    [InlineData("どんな\u200B事件にも\u200B一粒の\u200B真実が\u200Bある。", 10, "どんな事件にも|一粒の真実がある。")]
    [InlineData("别\u200B查了。你\u200B手里\u200B不过\u200B是\u200B本\u200B绿\u200B皮\u200B账本。", 14, "别查了。|你手里不过是本绿皮账本。")]
    [InlineData("仓库\u200B里\u200B全是\u200B证据。出去\u200B之前\u200B要\u200B捡\u200B齐，不然\u200B没法\u200B立案。", 14,
        "仓库里全是证据。|出去之前要捡齐，|不然没法立案。")]
    [InlineData("一味の\u200B帳簿が\u200Bこの地下室に\u200Bある。そこまで\u200B頼む。", 14, "一味の帳簿が|この地下室にある。|そこまで頼む。")]
    [InlineData("難事件か？私だって\u200B応援を\u200B呼ぶ。アイテムを\u200B使おう！", 14, "難事件か？|私だって応援を呼ぶ。|アイテムを使おう！")]
    [InlineData("ขอบคุณ แมรี ผม\u200Bจะ\u200Bสอบ\u200Bให้\u200Bกรอบเลย", 14, "ขอบคุณ แมรี|ผมจะสอบให้กรอบเลย")]
    [InlineData("甘いわね、スイートコーンさん。まず\u200B帳簿を\u200B探して。", 14, "甘いわね、|スイートコーンさん。|まず帳簿を探して。")]
    public void A_line_ends_where_a_reader_pauses_rather_than_fill_itself(string text, float ems, string expected)
    {
        // The fault is dropped here, as these cases are about which of several permitted breaks is
        // chosen. In the first, the opening line stops after 8 characters although 16 ems have
        // room for more, because a sentence ends there.
        var (lines, _) = LineBreaker.Break(new ShapedText(text, Style, Fonts), ems);
        // Zero-width spaces are taken out so that the expected lines stay readable. The search is
        // ordinal because a culture-aware one may give such a character no weight.
        var shown = lines.Select(line => text[line.Start..line.End].Replace("\u200B", "", StringComparison.Ordinal));
        Assert.Equal(expected, string.Join('|', shown));
    }

    // A Russian or Indonesian line leaves a little word that leads into the next to the next line, as a line in English
    // need not, and an Indonesian "that" stays with its noun; a sign stays with its number, and a number with its per
    // cent needs no word after it; a doubled word is one word; a Korean "this" or number goes with its noun.
    [Theory]
    [InlineData("ru", "Нажми на самую противную.", 13, "Нажми|на самую противную.")]
    [InlineData("en", "Press on the nastiest one.", 10, "Press on the|nastiest one.")]
    [InlineData("ru", "+ 20% в локации «Улица»", 12, "+ 20%|в локации «Улица»")]
    [InlineData("id", "Lihat dulu di mana musuh akan berhenti.", 9, "Lihat dulu|di mana musuh|akan berhenti.")]
    [InlineData("id", "Siapa dalang soda itu, Mary?", 10, "Siapa dalang|soda itu, Mary?")]
    [InlineData("id", "Detektif Cherry. Berminggu-minggu kuintai kedai ini.", 14, "Detektif Cherry.|Berminggu-minggu kuintai|kedai ini.")]
    [InlineData("vi", "Hết cà phê! Cứ 5 phút có một tách mới.", 17, "Hết cà phê! Cứ 5 phút có|một tách mới.")]
    [InlineData("vi", "Broccly, đội thể thao cảnh\u00A0sát! Anh làm nóng chưa? Trông chưa nóng gì cả!", 14,
        "Broccly,|đội thể thao cảnh\u00A0sát!|Anh làm nóng chưa?|Trông chưa nóng gì cả!")]
    [InlineData("ko", "모든 사건엔 진실 한 알이 있다.", 10, "모든 사건엔 진실|한 알이 있다.")]
    [InlineData("ko", "몇 주째 이 가게를 감시하고 있었는데", 7, "몇 주째|이 가게를|감시하고|있었는데")]
    public void A_little_word_goes_with_the_word_that_it_leads_into(string language, string text, float ems, string expected)
    {
        // The language travels in the style, and the breaker chooses its habits by it: "Press on
        // the" may close an English line, while the Russian "на" has to move down.
        var (lines, _) = LineBreaker.Break(new ShapedText(text, Style with { Language = language }, Fonts), ems);
        // Blanks at the end of a line are trimmed, so these cases say nothing about them.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End].TrimEnd())));
    }

    [Theory]
    [InlineData("我是沃利克警官。", 3, "我是|沃利克|警官。")]
    [InlineData("誕生日カードまで書いた", 6.5f, "誕生日カード|まで書いた")]
    public void A_word_that_the_typesetter_keeps_whole_is_never_split(string text, float ems, string expected)
    {
        // The last argument supplies the words to keep whole, here the same two for any text.
        // Neither occurs in the second case, so there the break after the sixth character has to
        // come from the breaker itself.
        var shaped = new ShapedText(text, Style, Fonts, _ => ["沃利克", "警官"]);
        var (lines, _) = LineBreaker.Break(shaped, ems);
        // In the first case the three characters of the name fill the width of 3 exactly, which
        // leaves the two before them a line of their own.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    // The objective of a level over its counter, in the box of the header.
    [Theory]
    [InlineData("TÌM NGƯỜI ĐƯA TIN", false, 146, "TÌM NGƯỜI|ĐƯA TIN")]
    [InlineData("TÌM NGƯỜI ĐƯA TIN", true, 146, "TÌM NGƯỜI|ĐƯA TIN")]
    [InlineData("FIND THE INFORMANT", true, 140, "FIND THE|INFORMANT")]
    [InlineData("CATCH PIGMAX", false, 140, "CATCH|PIGMAX")]
    [InlineData("CATCH PIGMAX", true, 140, "CATCH PIGMAX")]
    public void A_heading_takes_one_line_if_it_can_or_else_even_ones(
        string text, bool balance, float width, string expected)
    {
        // Balance is what the cases vary: at a width of 140, "CATCH PIGMAX" stays on one line with
        // it and breaks in two without it.
        var style = Ink.Bright(18) with { Wrap = true, Balance = balance, LineSpacing = 1 };
        var block = Setter.Set(text, style, new(width, 38));
        Assert.Equal(expected, string.Join('|', block.Lines));
        // The height of 38 has to do for the headings of two lines as well as for the single one.
        Assert.False(block.Overflows);
    }

    [Theory]
    [InlineData("אבג ab 12 דה!", "!הד ab 12 גבא")]
    [InlineData("ab אבג 1.5% דה", "הד 1.5% גבא ab")]
    [InlineData("say אב 12 גד now please", "say דג 12 בא now please")]
    [InlineData("אבג ab (c) דה", "הד ab (c) גבא")]
    public void Mixed_directions_are_shown_in_reading_order(string text, string leftToRight)
    {
        // Line is given the whole text, so no break interferes with the order of the runs.
        var shaped = new ShapedText(text, Style, Fonts);
        var glyphs = shaped.RunsOf(shaped.Line(0, text.Length)).SelectMany(run => run.Glyphs);
        // Cluster is a glyph's index in the source, so reading the glyphs from left to right
        // spells what the eye meets. This needs one glyph for each character; a ligature would
        // swallow a letter. The second case begins with Latin letters and still runs from right to
        // left, with "ab" at its right end, so the first letter does not settle the direction.
        Assert.Equal(leftToRight, string.Concat(glyphs.Select(glyph => text[glyph.Cluster])));
    }

    [Fact]
    public void A_text_shrinks_before_it_breaks_a_word_and_says_when_it_cannot_fit()
    {
        const string text = "Polizeihauptmeister Vorlik";
        var style = Style with { MinSize = 10, Wrap = true };
        var natural = Setter.Set(text, style, Unbounded);
        // A box of just the size that a text says it needs must change nothing; a rounding error
        // in Needs would show here as a wrap or a smaller font.
        Assert.Equal(natural.Size, Setter.Set(text, style, natural.Needs).Size);

        var shrunk = Setter.Set(text, style, new(150, 100));
        Assert.False(shrunk.Overflows);
        // The lower limit matters as much as the upper: the text may shrink only until its longest
        // word fits, not straight down to the smallest size.
        Assert.InRange(shrunk.Size.X, 140, 150);

        // At the smallest size of 10, a width of 40 is 4 ems, far too little for a first word of
        // 19 letters. The font stays at 10 and the block reports the overflow.
        var cramped = Setter.Set(text, style, new(40, 100));
        Assert.True(cramped.Overflows);
        Assert.Equal(10, cramped.FontSize);
    }

    [Fact]
    public void Only_known_tags_are_obeyed()
    {
        var (text, marks) = MarkedText.Parse("<b>a<i>b</b>c</i><u>", obeyTags: true);
        Assert.Equal("abc<u>", text);
        // There is one mark for each character left in the text. The tags overlap instead of
        // nesting: closing bold before italic leaves c italic alone. The fourth mark belongs to
        // the "<" of the unknown tag, which stays as plain text.
        Assert.Equal([Emphasis.Bold, Emphasis.Bold | Emphasis.Italic, Emphasis.Italic, Emphasis.None], marks[..4]);
    }

    [Theory]
    [InlineData("regular", "en", "<b>In</b> “v”", "I latin-bold, “ latin-regular, v latin-regular")]
    [InlineData("regular", "zh", "<b>In</b> “v”", "I latin-bold, “ latin-regular, v latin-regular")]
    [InlineData("regular", "ja", "<b>In</b> “v”", "I latin-bold, “ latin-regular, v latin-regular")]
    [InlineData("regular", "zh", "<b>隐私</b> “v”", "隐 chinese bold, “ chinese, v latin-regular")]
    [InlineData("regular", "th", "<b>นโย</b> “v”", "น thai bold, “ latin-regular, v latin-regular")]
    [InlineData("display", "zh", "<b>In</b> “v”", "I latin-black bold, “ latin-black, v latin-black")]
    [InlineData("display", "zh", "中 “v”", "中 chinese, “ chinese, v latin-black")]
    public void A_text_is_set_in_the_faces_of_its_own_letters_and_bold_in_a_bold_face_where_there_is_one(
        string font, string language, string text, string expected)
    {
        var style = new TextStyle(new Font(font), 20) { Tags = true, Language = language };
        // "latin-bold" is a face of its own, while "chinese bold" names the ordinary face with
        // bold asked of it. The quotation mark follows the letters before it: Chinese after a
        // Chinese character, Latin after Latin or Thai ones, whatever the language of the style.
        Assert.Equal(expected, Faces.Drawing(text, style, like: expected));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\ud83d\ude00\u200B")]
    [InlineData("<i><b>Ẩn jf</b></i>")]
    [InlineData("ที่ผู้ ا۪لْعَرَبِيَّة हिन्दी")]
    public void Nothing_is_painted_outside_the_bounds(string text)
    {
        var block = Setter.Set(text, Style with { Tags = true, OutlineWidth = 3 }, Unbounded);
        using var bitmap = new SKBitmap(300, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The shift leaves a margin above and to the left, so that paint on the wrong side of the
        // origin still lands on the bitmap. It comes before the clip because the bounds are in the
        // block's own coordinates.
        canvas.Translate(30, 30);
        // Difference shuts out the bounds, widened by one for soft edges, and leaves the rest
        // open. Any pixel with alpha is therefore paint outside them. For the empty text nothing
        // may appear at all.
        canvas.ClipRect(SKRect.Inflate(block.Bounds, 1, 1), SKClipOperation.Difference);
        block.Draw(canvas);
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha > 0);
    }

    // Outlines, stacked accents, Thai marks and slanted letters, each in a box as tight as it can be.
    [Theory]
    [InlineData("TÌM NGƯỜI ĐƯA TIN", true, 140, 38)]
    [InlineData("ẨN ĐƯỜNG", true, 120, 26)]
    [InlineData("ที่ผู้ใหญ่", false, 160, 30)]
    [InlineData("<b><i>fjord</i></b>", false, 72, 30)]
    public void A_label_paints_inside_its_box_and_knows_where(string text, bool outlined, float width, float height)
    {
        TextStyle style = (outlined ? Ink.Bright(24) : Ink.Dark(24)) with { Wrap = true, LineSpacing = 1, Tags = true };
        Node node = Kit.Field(style, width, height, text).Out(out Label label);
        using HeadlessGame game = new HeadlessGame().Showing(Kit.Stage(Palette.Navy, node));
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var renderer = new Renderer();
        // The tick goes before the drawing, so that the stage has been through a frame when it is
        // painted.
        game.Tick();
        // The canvas is disposed before the pixels are read, so that its drawing is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap))
            renderer.Draw(game.Run, canvas, bitmap.Info.Size);

        // Starting from opposite infinities lets the first painted pixel set both corners. If
        // nothing is painted they stay infinite, and no ink box can match them.
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                // The far corner takes + 1 because a pixel covers an area: one alone at (5, 7)
                // gives a box from (5, 7) to (6, 8).
                if (bitmap.GetPixel(x, y) != Palette.Navy)
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            }
        }

        // The label knows its ink in its own coordinates; the world matrix brings it to those of
        // the node's bounds and of the picture.
        Box ink = label.Ink.Transformed(node.WorldMatrix), box = node.Bounds;
        Assert.False(label.Block.Overflows);
        // A box equals its intersection with another only if it lies wholly inside.
        Assert.Equal(ink, ink.Intersection(box));
        Assert.Equal(new Box(min, max), ink, Near);
    }

    // What is painted covers the pixels that the ink touches, and antialiasing one more.
    static readonly IEqualityComparer<Box> Near = EqualityComparer<Box>.Create((painted, ink) =>
        Vector2.Distance(painted!.Min, ink!.Min) < 1.5f && Vector2.Distance(painted.Max, ink.Max) < 1.5f);
}
