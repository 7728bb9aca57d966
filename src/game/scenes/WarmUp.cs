using System.Runtime.CompilerServices;
using SkiaSharp;
using Vorlik.Services;

namespace Vorlik.Game.Scenes;

/// <summary>
/// Readies what the first scenes use, off the frame thread, while the splash is up: the art's recorded frames, the text
/// shaper and the builders' tables.
/// </summary>
public static class WarmUp
{
    // A frame read from its SVG, where none was recorded, leaves far more litter than it keeps, much of it native
    // memory that the collector does not count.
    const long LitterBytes = 8 << 20;

    // What the first screens show goes first, in case a slow machine has not finished when the splash ends.
    static readonly string[] Soonest = ["kit/", "icons/", "backdrops/", "adverts/", "comics/intro"];

    /// <summary>
    /// What the first picture waits for, and nothing else, each on a thread of its own: the drawings that it shows, and
    /// the reader of the settings that the first scene reads.
    /// </summary>
    public static Task ForSplash()
    {
        NativeHeap.ShareBetweenThreads();
        return Task.WhenAll([
            .. SplashScene.Pictures.Select(name => Task.Run(() => Ready(Art.Get(name)))),
            Task.Run(PackagedSettings.MakeReady),
        ]);
    }

    // Drawn once at the size of a pixel, a picture is unpacked and the painter has started, which the first picture
    // would otherwise wait for.
    static void Ready(Sprite picture)
    {
        picture.Prepare();
        using var pixel = SKSurface.Create(new SKImageInfo(1, 1));
        picture.Draw(pixel.Canvas, Vector2.One);
    }

    /// <summary>
    /// All the rest, the shaper of texts too. Begin it after the first picture, which it would otherwise hold up.
    /// </summary>
    public static Task ForGame() => Task.WhenAll(
        Task.Run(() => GameApp.Definition.Typesetter.Set("A", new TextStyle(Ink.Display, 1), Screen.Size)),
        Task.Factory.StartNew(ReadAll, TaskCreationOptions.LongRunning));

    static void ReadAll()
    {
        long swept = 0;
        foreach (Sprite frame in Soonest.Append("").SelectMany(Art.Library.Names).Distinct().SelectMany(Art.Frames))
        {
            frame.Prepare();
            if (GC.GetAllocatedBytesForCurrentThread() - swept > LitterBytes)
            {
                Sweep();
                swept = GC.GetAllocatedBytesForCurrentThread();
            }
        }

        // The builders' tables, such as the city's plan and the themes, are made on first use.
        foreach (Type type in typeof(WarmUp).Assembly.GetTypes().Where(type => !type.IsGenericType))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        Sweep();
    }

    static void Sweep()
    {
        Litter.Sweep();
        GC.WaitForPendingFinalizers();
    }
}
