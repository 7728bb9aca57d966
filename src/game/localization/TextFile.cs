using System.Text.Json;

namespace Vorlik.Game.Localization;

/// <summary>A file under <c>content/text/</c>: one flat object from key to text.</summary>
static class TextFile
{
    /// <param name="name">Such as "de" or "consent/de".</param>
    public static IReadOnlyDictionary<string, string> Read(string name)
    {
        using Stream file = GameContent.Files.Open($"text/{name}.json");
        using var table = JsonDocument.Parse(file);
        return table.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }
}
