using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>The language that the player's system is set to, as a tag.</summary>
static class SystemLanguage
{
    // In the order that other programs on Linux follow, which SDL does not: it never asks LC_ALL.
    static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Read() => TagOf(OperatingSystem.IsLinux() ? FromEnvironment() : FromSdl());

    /// <summary>Turns a locale such as "pt_BR.UTF-8" into a tag. Chinese gets its country's script.</summary>
    public static string TagOf(string locale) => locale.Split(':', '.', '@')[0].Split('_', '-') switch
    {
        ["" or "C" or "POSIX", ..] => "en",
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => "zh-Hant",
        ["zh", ..] => "zh-Hans",
        var parts => string.Join('-', parts).TrimEnd('-'),
    };

    static string FromEnvironment() =>
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is { Length: > 0 }) ?? "";

    static unsafe string FromSdl()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string locale = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}"
            : "";
        SDL_free(locales);
        return locale;
    }
}
