using System.Collections.Frozen;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Localization;

/// <summary>Every text of the game by key, in the player's language or else the device's.</summary>
public static class Localizator
{
    public const string LocaleKey = "Locale";

    const int FollowsDevice = -1;

    static readonly FrozenDictionary<Language, IReadOnlyDictionary<string, string>> _localizedTexts =
        Build(TextFile.Open);

    /// <summary>A stored choice holds from the first moment of a run, whatever else is set here.</summary>
    public static Language activeLanguage
    {
        get => Chosen ?? Unchosen;
        set => Unchosen = value;
    }

    /// <summary>The language that the player has picked, if any.</summary>
    public static Language? Chosen =>
        Run.Current.Prefs.GetInt(LocaleKey, FollowsDevice, 0, (int)Language.THI) is var stored and not FollowsDevice
            ? (Language)stored
            : null;

    public static Language DeviceLanguage => Languages.For(Run.Current.Device.Language);

    static ref Language Unchosen => ref PerRun.Field(Language.ENG);

    /// <summary>Raised for every key that a lookup does not find, so that the tests can catch a misspelt one.</summary>
    internal static ref Action<string?>? KeyMissed => ref PerRun.Field<Action<string?>?>(null);

    /// <summary>The text of a key; empty when there is none.</summary>
    public static string GetTextValue(string? key) => Find(key, FollowDevice()) ?? "";

    /// <summary>As <see cref="GetTextValue"/>, but a missing key is logged.</summary>
    public static string GetTextValueMesh(string? key) => GetTextValueForLanguage(key, FollowDevice());

    public static string GetTextValueForLanguage(string? key, Language language)
    {
        if (Find(key, language) is { } text)
            return text;

        Run.Current.Log.LogWarning("No {Language} text for \"{Key}\"\n{Trace}", language, key, Environment.StackTrace);
        return "";
    }

    /// <summary>Gives a label the font and the letter forms of the active language.</summary>
    public static void ChangeFont(Label? text)
    {
        if (text is null || FontKeeper.Instance is not { } fonts)
            return;

        Language language = activeLanguage;
        bool isPlain = language is Language.VIE or Language.THI;
        fonts.Current = isPlain ? FontKeeper.Fonts.Tahoma : FontKeeper.Fonts.OswaldDemi;
        text.Style = text.Style with { Font = fonts.GetCustomFont(), Language = language.Code };
    }

    /// <summary>The same for a label in the world.</summary>
    public static void ChangeFontMesh(Label? mesh) => ChangeFont(mesh);

    /// <summary>
    /// The texts of every language whose file can be read. A language whose file cannot be read is left out, so
    /// that its lookups answer "" and the game still starts.
    /// </summary>
    internal static FrozenDictionary<Language, IReadOnlyDictionary<string, string>> Build(Func<string, Stream> open) =>
        Enum.GetValues<Language>().Select(language => (language, texts: TryRead(open, language.Code)))
            .Where(entry => entry.texts is not null)
            .ToFrozenDictionary(entry => entry.language, entry => entry.texts!);

    /// <summary>The active language, which keeps in step with the device until the player picks one.</summary>
    internal static Language FollowDevice()
    {
        if (Chosen is null)
            activeLanguage = DeviceLanguage;
        return activeLanguage;
    }

    static IReadOnlyDictionary<string, string>? TryRead(Func<string, Stream> open, string code)
    {
        try
        {
            return TextFile.Parse(open(code));
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidOperationException
            or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Every text of a language by key; none for a language whose file could not be read.</summary>
    internal static IReadOnlyDictionary<string, string> TextsOf(Language language) =>
        _localizedTexts.GetValueOrDefault(language) ?? FrozenDictionary<string, string>.Empty;

    static string? Find(string? key, Language language)
    {
        if (key is not null && _localizedTexts.GetValueOrDefault(language)?.GetValueOrDefault(key) is { } text)
            return text;

        KeyMissed?.Invoke(key);
        return null;
    }
}
