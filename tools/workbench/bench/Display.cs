using System.Diagnostics;
using SkiaSharp;

namespace Vorlik.Workbench;

/// <summary>Stands in for the window: pixels and a renderer that last from one frame to the next.</summary>
sealed class Display : IDisposable
{
    readonly SKBitmap pixels;
    readonly SKCanvas canvas;
    readonly Renderer renderer = new();

    public Display(int scale)
    {
        pixels = new SKBitmap(Screen.Width * scale, Screen.Height * scale);
        canvas = new SKCanvas(pixels);
    }

    public string Size => $"{pixels.Width}x{pixels.Height}";

    /// <summary>Ticks once and draws, as the game does on a display that shows a hundred pictures a second.</summary>
    /// <param name="tick">Whether to tick first, or only draw the last tick.</param>
    /// <returns>The milliseconds that it took.</returns>
    public double Frame(HeadlessGame game, bool tick = true)
    {
        long start = Stopwatch.GetTimestamp();
        if (tick)
            game.Tick();
        renderer.Draw(game.Run, canvas, new SKSizeI(pixels.Width, pixels.Height));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds of one image copy over the whole canvas, a yardstick for the machine.</summary>
    public double TimeCopy()
    {
        using var image = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels());
        var times = new Samples();
        for (int i = 0; i < 100; i++)
        {
            long start = Stopwatch.GetTimestamp();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Median;
    }

    public void Dispose()
    {
        renderer.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }
}
