/*
 * Checks which language the texts come out in, which faces and weights the labels are drawn with,
 * and what a missing key or a damaged text file costs. Localizator is reached through static
 * calls, so the tests of lookups and labels first bring up a HeadlessGame of their own and dispose
 * it at the end. Stored settings and the device's language go in before the first scene, because
 * the choice under test is made from them. The last test needs no game: it hands Localizator.Build
 * its streams directly.
 */
namespace Vorlik.Tests;

public class LocalizatorTests
{
    /// <summary>
    /// A stored number beats the device: 11 gives Thai on a German device. A stored 99 yields no
    /// language, so the German of the device stands. "zh-CN" reads as Chinese, but "zh-Hant" falls
    /// back to English, just as Finnish does.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, Language.PT, "display")]
    [InlineData("vi", null, Language.VIE, "plain")]
    [InlineData("zh-CN", null, Language.CHN, "display")]
    [InlineData("zh-Hant", null, Language.ENG, "display")]
    [InlineData("fi", null, Language.ENG, "display")]
    [InlineData("de", 11, Language.THI, "plain")]
    [InlineData("de", 99, Language.DE, "display")]
    public void A_stored_language_holds_from_the_start_and_else_the_device_decides(
        string device, int? stored, Language expected, string font)
    {
        using var game = new HeadlessGame { Device = { Language = device } };
        if (stored is int locale)
            game.Prefs.SetInt("Locale", locale);
        // ChangeFont takes its faces from this keeper, so the two inks tell by their names which
        // of the two was picked.
        game.Showing(new Node().With(new FontKeeper { OswaldDemi = Ink.Display, Tahoma = Ink.Plain }));

        Assert.Equal(Localizator.GetTextValueForLanguage("Yes", expected), Localizator.GetTextValue("Yes"));
        var label = new Label(Ink.Dark(20));
        Localizator.ChangeFont(label);
        Assert.Equal((font, expected.Code), (label.Font.Name, label.Style.Language));
    }

    // The bubble, the header and the board's labels of level 2, where Vietnamese was once set in a lighter face.
    [Theory]
    [InlineData(Language.VIE)]
    [InlineData(Language.THI)]
    [InlineData(Language.IND)]
    [InlineData(Language.JPN)]
    public void Every_language_is_set_in_the_faces_of_English(Language language)
    {
        // The lists are compared in order and length, so a label more or fewer fails as well as
        // another face. Each list is filled before its game is disposed, and the first game is
        // gone before the second begins.
        Assert.Equal(FacesAtLevel2(Language.ENG), FacesAtLevel2(language));

        static List<string> FacesAtLevel2(Language language)
        {
            using var game = new HeadlessGame();
            game.Device.SpeakLike(language);
            game.AsPlayerAfter(1).StartLevel(2).Wait(1);
            return [.. game.Run.Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Font.Name)];
        }
    }

    // The bubble, the header and the board's labels of level 2: Thai was once set in the bold face beside black Latin.
    [Theory]
    [InlineData(Language.THI)]
    [InlineData(Language.VIE)]
    public void Every_letter_of_a_text_is_as_heavy_as_its_latin_letters(Language language)
    {
        using var game = new HeadlessGame();
        game.Device.SpeakLike(language);
        game.AsPlayerAfter(1).StartLevel(2).Wait(1);

        var labels = game.Run.Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).ToList();
        // Without a letter beyond the Latin blocks on screen, the loop below would compare Latin
        // with Latin and prove nothing.
        Assert.Contains(labels, label => label.Text.Any(letter => char.IsLetter(letter) && letter > '\u024F'));
        foreach (Label label in labels)
        {
            // The "A" is measured in the label's own style, so labels may differ in weight among
            // themselves, but not within one text.
            int latin = Faces.OfLetters("A", label.Style).Single().Weight;
            Assert.All(Faces.OfLetters(label.Text, label.Style), drawn => Assert.True(drawn.Weight == latin,
                $"{drawn.Letter} of \"{label.Text}\" is drawn in {drawn.Face}, {drawn.Weight} against {latin}"));
        }
    }

    [Fact]
    public void A_missing_key_reads_as_empty_and_only_the_explicit_lookups_log_it()
    {
        using HeadlessGame game = new HeadlessGame().Showing();
        Localizator.KeyMissed = null;

        Assert.Equal("", Localizator.GetTextValue("Nothing") + Localizator.GetTextValue(null));
        Assert.Empty(game.Log.Lines);
        // The Thai table lacks this key, as TextFileTests expects, so the lookup meets a real gap
        // and must not fill it from the English.
        Assert.Equal("", Localizator.GetTextValueForLanguage("PrivacyPolicy.Apply", Language.THI));
        Assert.Single(game.Log.Lines);
    }

    [Fact]
    public void A_text_file_that_cannot_be_read_costs_only_its_own_language_its_texts()
    {
        // Three kinds of failure are fed in: JSON that breaks off, a number where a text belongs,
        // and a stream that cannot be opened. The other codes read their real files.
        var table = Localizator.Build(code => code switch
        {
            "de" => new MemoryStream("{\"Yes\": "u8.ToArray()),
            "fr" => new MemoryStream("{\"Yes\": 1}"u8.ToArray()),
            "ja" => throw new FileNotFoundException(),
            _ => TextFile.Open(code),
        });

        // Except keeps the order of the enum's values, so the expected list has to follow that
        // order too.
        Assert.Equal([Language.DE, Language.FR, Language.JPN], Enum.GetValues<Language>().Except(table.Keys));
        Assert.Equal(TextFile.Read("en")["Yes"], table[Language.ENG]["Yes"]);
    }
}
