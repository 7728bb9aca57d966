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

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(GameContent.Files.ReadText($"text/{language}.json"))!;

    private static IEnumerable<JsonNode> Frames(string list) => Story[list]!.AsArray().OfType<JsonNode>();

    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"X{2,}|YY|\{[^}]*\}")]
    private static partial Regex Placeholder();
}
