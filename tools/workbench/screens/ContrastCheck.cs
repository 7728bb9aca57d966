using SkiaSharp;

namespace Vorlik.Workbench;

/// <summary>
/// Finds the texts on screen that stand out too little from what they are painted on: an outlined one from its
/// outline, a plain one from the picture behind it, as the picture shows it.
/// </summary>
static class ContrastCheck
{
    /// <summary>The least ratio of light between a text and its ground that reads easily, as the web's guidelines ask.</summary>
    public const double Least = 4.5;

    // A pixel that changes by less than this when the text is taken away is antialiasing at most.
    const int Painted = 24;

    public static IEnumerable<string> Faults(Run run)
    {
        var labels = run.Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text.Trim().Length > 0);
        var plain = new List<Label>();
        var faults = new List<string>();
        foreach (Label label in labels)
        {
            if (label.Style is { OutlineWidth: > 0, OutlineColor.Alpha: > 0 } outlined)
                Judge(label, Ratio(outlined.Color, outlined.OutlineColor), "its outline");
            else
                plain.Add(label);
        }
        if (plain.Count == 0)
            return faults;

        // Each text is taken away in turn, and what the picture shows then where it was painted is its ground.
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var renderer = new Renderer();
        renderer.Draw(run, canvas, picture.Info.Size);
        SKColor[] shown = picture.Pixels;

        // The label painted so, and where the picture changed.
        IReadOnlyList<SKRectI> Paint(Label label, TextStyle style)
        {
            label.Style = style;
            return renderer.Draw(run, canvas, picture.Info.Size);
        }

        foreach (Label label in plain)
        {
            TextStyle style = label.Style;
            var grounds = new Dictionary<int, SKColor>();
            foreach (SKRectI area in Paint(label, style with { Color = SKColors.Transparent }))
            {
                for (int y = Math.Max(area.Top, 0); y < Math.Min(area.Bottom, picture.Height); y++)
                {
                    for (int x = Math.Max(area.Left, 0); x < Math.Min(area.Right, picture.Width); x++)
                    {
                        int at = (y * picture.Width) + x;
                        if (Distance(shown[at], picture.GetPixel(x, y)) > Painted)
                            grounds[at] = picture.GetPixel(x, y);
                    }
                }
            }

            // Where the text lies under a window's shade, or under anything else that lets it through, it is not read
            // as it is: painted white, it is not white there, or painted black, not black. Only the rest is judged.
            HashSet<int> seen = Reaching(label, style, SKColors.White);
            seen.IntersectWith(Reaching(label, style, SKColors.Black));
            Paint(label, style);
            if (seen.Count == 0)
                continue;

            // The ground is judged where it comes nearest to the text's own light, leaving out a few pixels.
            double[] lights = [.. seen.Select(at => Luminance(grounds[at])).Order()];
            double light = Luminance(style.Color), middle = lights[lights.Length / 2];
            double worst = lights[light < middle ? lights.Length / 10 : lights.Length * 9 / 10];
            Judge(label, Ratio(light, worst), "what lies behind it");

            HashSet<int> Reaching(Label label, TextStyle style, SKColor probe)
            {
                Paint(label, style with { Color = probe });
                return [.. grounds.Keys.Where(at =>
                    Distance(picture.GetPixel(at % picture.Width, at / picture.Width), probe) <= Painted)];
            }
        }
        return faults;

        void Judge(Label label, double ratio, string against)
        {
            if (ratio < Least)
                faults.Add($"\"{label.Text}\" stands out {ratio:0.00}:1 from {against}, below {Least}:1 ({label.Node})");
        }
    }

    static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);

    /// <summary>The ratio of the lighter one's luminance to the darker's, each with a little of the room's light.</summary>
    public static double Ratio(SKColor one, SKColor other) => Ratio(Luminance(one), Luminance(other));

    static double Ratio(double one, double other) => (Math.Max(one, other) + 0.05) / (Math.Min(one, other) + 0.05);

    static double Luminance(SKColor color) =>
        (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));

    static double Linear(byte channel) => channel / 255.0 is var value && value <= 0.04045
        ? value / 12.92
        : Math.Pow((value + 0.055) / 1.055, 2.4);
}
