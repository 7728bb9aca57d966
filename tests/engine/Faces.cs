using Vorlik.Game;

namespace Vorlik.Tests;

static class Faces
{
    static readonly FontCatalog Catalog = new(GameContent.Files);

    /// <summary>
    /// Which face draws each character that a description such as "I latin-bold, “ latin-regular bold" names, said
    /// in its words; "bold" means that the face is thickened for it.
    /// </summary>
    public static string Drawing(string text, TextStyle style, string like)
    {
        var shaped = new ShapedText(text, style, Catalog);
        var runOf = shaped.RunsOf(shaped.Line(0, shaped.Text.Length))
            .SelectMany(run => run.Glyphs.Select(glyph => (Character: shaped.Text[glyph.Cluster], Run: run)))
            .DistinctBy(entry => entry.Character).ToDictionary(entry => entry.Character, entry => entry.Run);
        return string.Join(", ", like.Split(", ").Select(part => part[0]).Select(character =>
            $"{character} {runOf[character].Face.Name}{(runOf[character].Emphasis.HasFlag(Emphasis.Bold) ? " bold" : "")}"));
    }
}
