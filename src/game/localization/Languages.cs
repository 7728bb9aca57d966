namespace Vorlik.Game.Localization;

/// <summary>What the game knows about its languages besides their texts.</summary>
public static class Languages
{
    static readonly IReadOnlyList<(string Code, string Name)> All =
    [
        ("en", "English"), ("ru", "Русский"), ("de", "Deutsch"), ("es", "Español"), ("pt", "Português"),
        ("fr", "Français"), ("ja", "日本語"), ("zh", "简体中文"), ("ko", "한국어"), ("id", "Bahasa Indonesia"),
        ("vi", "Tiếng Việt"), ("th", "ไทย"),
    ];

    static readonly IReadOnlyList<string> TraditionalChinese = ["hant", "tw", "hk", "mo"];

    extension(Language language)
    {
        /// <summary>The two letters that name its text file.</summary>
        public string Code => All[(int)language].Code;

        /// <summary>What its speakers call it.</summary>
        public string OwnName => All[(int)language].Name;
    }

    /// <summary>The language for a tag such as "pt-BR"; English when the game has none that fits.</summary>
    public static Language For(string tag)
    {
        string[] parts = tag.ToLowerInvariant().Split('-', '_');

        // Our Chinese is in simplified characters.
        if (parts[0] == "zh" && !parts.Contains("hans") && parts.Any(TraditionalChinese.Contains))
            return Language.ENG;

        return Enum.GetValues<Language>().FirstOrDefault(language => language.Code == parts[0]);
    }
}
