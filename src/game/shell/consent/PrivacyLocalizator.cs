using System.Collections.Frozen;
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Shell;

/// <summary>
/// The texts of the consent screens. They follow the device and never the player's choice of language, as they are
/// read before any choice can be made.
/// </summary>
public static partial class PrivacyLocalizator
{
    static readonly FrozenDictionary<Language, Lazy<IReadOnlyDictionary<string, string>>> _localizedTexts =
        Enum.GetValues<Language>().ToFrozenDictionary(
            language => language, language => new Lazy<IReadOnlyDictionary<string, string>>(() => ReadTexts(language)));

    public static ref Language activeLanguage => ref PerRun.Field(Language.English);

    static ref bool LanguageDefined => ref PerRun.Field(false);

    /// <summary>The first lookup of a run settles the language.</summary>
    public static string GetTextValue(string key)
    {
        if (!LanguageDefined)
            (activeLanguage, LanguageDefined) = (ForDevice(Run.Current.Device.Language), true);
        return GetTextValueForLanguage(key, activeLanguage);
    }

    public static string GetTextValueMesh(string key) => GetTextValue(key);

    /// <summary>A missing key is logged and reads as empty.</summary>
    public static string GetTextValueForLanguage(string key, Language lang)
    {
        if (_localizedTexts.GetValueOrDefault(lang)?.Value.GetValueOrDefault(key) is { } text)
            return text;
        Run.Current.Log.LogWarning("No {Language} consent text \"{Key}\"\n{Trace}", lang, key, Environment.StackTrace);
        return "";
    }

    public static void ChangeFont(Label? text)
    {
        if (text is null || FontKeeper.Instance is not { } fonts)
            return;
        bool isPlain = activeLanguage is Language.Vietnam or Language.Thai;
        fonts.Current = isPlain ? FontKeeper.Fonts.Tahoma : FontKeeper.Fonts.OswaldDemi;
        text.Style = text.Style with { Font = fonts.GetCustomFont(), Language = TagOf(activeLanguage).Split('-')[0] };
    }

    public static void ChangeFontMesh(Label? text) => ChangeFont(text);

    /// <summary>Looks the text up first, so that the font is that of the language which the lookup settles.</summary>
    public static void Write(Label label, string key, bool upperCase = false)
    {
        string text = GetTextValue(key);
        ChangeFont(label);
        label.Text = upperCase ? ToUpper(text) : text;
    }

    // The game runs without culture data, so the two alphabets that have rules of their own are done by hand.
    static string ToUpper(string text) => (activeLanguage switch
    {
        Language.Turkish or Language.Azerbaidjan => text.Replace('i', 'İ').Replace('ı', 'I'),
        Language.Greek => string.Concat(text.Select(c => "άέήίόύώΈ".IndexOf(c) is >= 0 and int i ? "αεηιουωΕ"[i] : c)),
        _ => text,
    }).ToUpperInvariant();

    static IReadOnlyDictionary<string, string> ReadTexts(Language language) =>
        TextFile.Read($"consent/{TagOf(language)}");
}
