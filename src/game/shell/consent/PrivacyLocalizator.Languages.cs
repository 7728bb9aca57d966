/*
 * Pairs each consent language with a tag and picks one for the device: on a run's first lookup
 * GetTextValue calls ForDevice, and TagOf then gives the name of the text file and the language
 * set on the label.
 */
namespace Vorlik.Game.Shell;

public static partial class PrivacyLocalizator
{
    /// <summary>
    /// The numeric value indexes Tags, so a new language goes in at the same position in both;
    /// English stays first because ForDevice falls back to the zero value.
    /// </summary>
    public enum Language
    {
        English,
        Russian,
        Azerbaidjan,
        Arabic,
        Vengerski,
        Vietnam,
        Greek,
        Ivrit,
        Indonesian,
        Spanish,
        Italian,
        ChineeseSimplified,
        Korean,
        Latvian,
        Litva,
        Germany,
        Niderland,
        Polish,
        Portuguese,
        Romanian,
        Serbian,
        Slovenia,
        Thai,
        Turkish,
        French,
        Hindi,
        Horvatski,
        Czhech,
        Sweden,
        Estonian,
        Japan,
        ChineseTraditional,
    }

    // In the order of the languages; each names its file.
    static readonly IReadOnlyList<string> Tags =
    [
        "en", "ru", "az", "ar", "hu", "vi", "el", "he", "id", "es", "it", "zh-Hans", "ko", "lv", "lt", "de", "nl", "pl",
        "pt", "ro", "sr", "sl", "th", "tr", "fr", "hi", "hr", "cs", "sv", "et", "ja", "zh-Hant",
    ];

    static string TagOf(Language language) => Tags[(int)language];

    /// <summary>
    /// The first matching arm wins, so the special cases stand before the lookup by first part:
    /// "zh-TW" gives ChineseTraditional, "pt-BR" gives Portuguese. A bare "zh" equals no tag and
    /// ends as English.
    /// </summary>
    internal static Language ForDevice(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", "hans" or "cn" or "sg", ..] => Language.ChineeseSimplified,
        ["uk", ..] => Language.Russian,
        ["hr" or "bs" or "sh", ..] => Language.Serbian,

        // These have texts, but no device selects them.
        ["az" or "hu" or "it" or "hi", ..] => Language.English,
        var parts => Enum.GetValues<Language>().FirstOrDefault(language => TagOf(language) == parts[0]),
    };
}
