using SkiaSharp;
using Vorlik.Game;

namespace Vorlik.Tests;

static class Faces
{
    static readonly FontCatalog Catalog = new(GameContent.Files);

    /// <summary>The faces that draw the letters of a text, each with its weight, such as 900 for black.</summary>
    public static IEnumerable<(char Letter, string Face, int Weight)> OfLetters(string text, TextStyle style)
    {
        var shaped = new ShapedText(text, style, Catalog);
        return shaped.RunsOf(shaped.Line(0, shaped.Text.Length))
            .SelectMany(run => run.Glyphs.Select(glyph => (Letter: shaped.Text[glyph.Cluster], run.Face.Name)))
            .Where(drawn => char.IsLetter(drawn.Letter)).Distinct()
            .Select(drawn => (drawn.Letter, drawn.Name, WeightOf(drawn.Name)));
    }

    static int WeightOf(string face)
    {
        using var file = GameContent.Files.Open($"fonts/{face}.ttf");
        using var typeface = SKTypeface.FromStream(file);
        return typeface.FontWeight;
    }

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
