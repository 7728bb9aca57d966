using System.Text.Json;

namespace Vorlik.Engine;

/// <summary>The fonts that fonts/fonts.json describes. A face is opened when a text first needs it.</summary>
sealed class FontCatalog
{
    public const float UsualLineSpacing = 1.2f;

    readonly Dictionary<string, Lazy<Face>> faces = [];
    readonly Dictionary<string, Lazy<Face>[]> chains = [];
    readonly Dictionary<string, Font> boldOf = [];
    readonly Dictionary<string, Lazy<Face>> firstForLanguage = [];

    public FontCatalog(ContentLibrary content)
    {
        using var document = JsonDocument.Parse(content.ReadText("fonts/fonts.json"));
        var root = document.RootElement;
        foreach (string path in content.List("fonts/").Where(path => Path.GetExtension(path) == ".ttf"))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            float lineSpacing = root.GetProperty("lineSpacing").TryGetProperty(name, out var spacing)
                ? spacing.GetSingle()
                : UsualLineSpacing;
            faces[name] = new(() =>
            {
                using var file = content.Open(path);
                return new Face(name, file, lineSpacing);
            });
        }
        foreach (var font in root.GetProperty("fonts").EnumerateObject())
        {
            var chain = new List<Lazy<Face>>();
            foreach (var name in font.Value.EnumerateArray())
                chain.Add(faces[name.GetString()!]);
            chains[font.Name] = [.. chain];
        }
        foreach (var font in root.GetProperty("boldOf").EnumerateObject())
            boldOf[font.Name] = new(font.Value.GetString()!);
        foreach (var language in root.GetProperty("firstForLanguage").EnumerateObject())
            firstForLanguage[language.Name] = faces[language.Value.GetString()!];
    }

    public bool Has(int codePoint) => faces.Values.Any(face => face.Value.Has(codePoint));

    /// <summary>
    /// The face that draws a character, and what is left of its emphasis for the face to draw: a font's bold
    /// companion draws its bold characters where it has a face of its own for them, so that they need no thickening.
    /// </summary>
    /// <param name="language">Null gives no language a face of its own.</param>
    public (Face Face, Emphasis Emphasis) FaceFor(int codePoint, Font font, string? language, Emphasis emphasis)
    {
        Face face = FaceFor(codePoint, font, language);
        if (emphasis.HasFlag(Emphasis.Bold) && boldOf.TryGetValue(font.Name, out var bold)
            && FaceFor(codePoint, bold, language) is var heavier && heavier != face)
            return (heavier, emphasis & ~Emphasis.Bold);
        return (face, emphasis);
    }

    /// <summary>The face that draws a character. If none has it, the font's main face draws its empty box.</summary>
    Face FaceFor(int codePoint, Font font, string? language)
    {
        if (!chains.TryGetValue(font.Name, out var chain))
            throw new ArgumentException($"There is no font \"{font.Name}\".", nameof(font));
        if (language is not null && firstForLanguage.TryGetValue(language, out var first) && first.Value.Has(codePoint))
            return first.Value;
        foreach (var face in chain)
        {
            if (face.Value.Has(codePoint))
                return face.Value;
        }
        return chain[0].Value;
    }
}
