using System.Text.Json;

namespace Vorlik.Game.Localization;

/// <summary>A file under <c>content/text/</c>: one flat object from key to text.</summary>
static class TextFile
{
    /// <param name="name">Such as "de" or "consent/de".</param>
    public static IReadOnlyDictionary<string, string> Read(string name) => Parse(Open(name));

    public static Stream Open(string name) => GameContent.Files.Open($"text/{name}.json");

    /// <summary>Reads the file to its end and closes it.</summary>
    public static IReadOnlyDictionary<string, string> Parse(Stream file)
    {
        using (file)
        {
            using var table = JsonDocument.Parse(file);
            return table.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
        }
    }
}
