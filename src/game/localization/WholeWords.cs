namespace Vorlik.Game.Localization;

/// <summary>
/// The names of the cast, which a line splits only where nothing else will do: a name of two words such as "Hot Dog"
/// is parted like a number, one of Chinese or Japanese is torn like a word. The tables mark no break inside a name,
/// but a text may hold one that they do not mark.
/// </summary>
static class WholeWords
{
    // The keys of the cast's names: the partners, the gang, the informant and the bestiary's cards.
    static readonly string[] NamePrefixes = ["Partners.", "Enemy.", "Informator.Marry", "Bestiary.Name."];

    /// <summary>The names in a language, read from its own table alone, as the string table of every language may
    /// not be needed yet when the first text is broken.</summary>
    /// <param name="code">Such as "zh".</param>
    public static IEnumerable<string> Of(string code) =>
        Enum.GetValues<Language>().Any(language => language.Code == code) ? In(TextFile.Read(code)) : [];

    /// <summary>The names in a table of texts, without the marks between their words.</summary>
    public static IEnumerable<string> In(IReadOnlyDictionary<string, string> texts) => texts
        .Where(entry => NamePrefixes.Any(prefix => entry.Key.StartsWith(prefix, StringComparison.Ordinal)))
        .Where(entry => !IsNoName(entry.Key))
        .Select(entry => entry.Value.Replace("\u200B", "", StringComparison.Ordinal).Trim())
        .Where(name => name.Length > 1);

    // The partners' lines and the locked partner's card share their prefix with the names.
    static bool IsNoName(string key) => key.Contains(".Dialog.", StringComparison.Ordinal) || key == "Partners.Secret";
}
