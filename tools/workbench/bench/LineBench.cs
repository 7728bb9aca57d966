using System.Diagnostics;
using Vorlik.Engine;
using Vorlik.Game;
using Vorlik.Game.Localization;

namespace Vorlik.Workbench;

/// <summary>How long the choice of a paragraph's line breaks takes: every text of every language, already shaped, is
/// broken as for a speech bubble, at three widths.</summary>
static class LineBench
{
    const int Rounds = 5;
    static readonly float[] Widths = [9, 14, 20];

    public static IEnumerable<Figure> Measure()
    {
        var fonts = new FontCatalog(GameContent.Files);
        var shaped = (
            from language in Enum.GetValues<Language>()
            from text in TextFile.Read(language.Code).Values
            where text.Length > 0
            select new ShapedText(text, new TextStyle(Ink.Display, 23) { Language = language.Code }, fonts,
                _ => WholeWords.Of(language.Code).ToList())).ToList();

        // Once to find the names and to warm the code, then as it is measured.
        int count = 0;
        foreach (var text in shaped)
            count += Widths.Sum(width => LineBreaker.Break(text, width, 4).Lines.Count);

        var clock = Stopwatch.StartNew();
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var text in shaped)
            {
                foreach (float width in Widths)
                    LineBreaker.Break(text, width, 4);
            }
        }
        double each = clock.Elapsed.TotalMicroseconds / (Rounds * shaped.Count * Widths.Length);
        yield return new("line breaks of a text, mean", each, "µs");
        yield return new($"line breaks of all {shaped.Count} texts at one width", each * shaped.Count / 1000, "ms");
    }
}
