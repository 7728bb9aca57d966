using System.Diagnostics;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// A player's first start at 1080x1920, in a process of its own and in real time, as the window plays it: the art is
/// read behind the splash, every tick is drawn and heard, and the litter is swept once a new scene has settled. The
/// map's first visit, at the end, is the highest that the game's memory goes.
/// </summary>
static class FirstStartBench
{
    public const string Option = "--first-start";

    // The window's surfaces and libraries take some 8 to 10 MiB that this process does not have, so the window's peak
    // lies that much above this one.
    const double MemoryLimit = 140;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1) / TickClock.TicksPerSecond;

    /// <summary>Runs <see cref="Play"/> in a new process and passes on what it measured.</summary>
    public static IEnumerable<Figure> Measure()
    {
        string program = Environment.ProcessPath!;
        List<string> arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(FirstStartBench).Assembly.Location, "bench", Option]
            : ["bench", Option];
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || lines.Length == 0)
            throw new InvalidOperationException($"The first start failed with exit code {child.ExitCode}.");

        return
        [
            new($"first start, process memory at its peak, in {lines[^1]}", double.Parse(lines[^2]), "MiB", MemoryLimit),
            new("first start, the map shown in", double.Parse(lines[^3]), "ms"),
        ];
    }

    /// <summary>
    /// Plays the first start and writes the milliseconds from the tick that left for the map to its first picture, the
    /// process's peak in MiB, and the scene in which it came.
    /// </summary>
    public static int Play()
    {
        string place = "the start";
        using var peak = new PeakMemory(() => place);
        _ = WarmUp.ForSplash();
        using var display = new Display(2);
        using var game = new HeadlessGame();
        float[] heard = new float[2 * Mixer.SampleRate / TickClock.TicksPerSecond];
        var clock = Stopwatch.StartNew();
        long ticks = 0;
        Node? scene = null;
        long? sweepAt = null;
        TimeSpan tickStart = TimeSpan.Zero, mapShown = TimeSpan.Zero;
        game.AfterTick = () =>
        {
            display.Frame(game, tick: false);
            game.Run.Mixer.Fill(heard);
            if (game.Run.Scenes.Root != scene)
            {
                (scene, place) = (game.Run.Scenes.Root, game.Scene);
                sweepAt = ticks + (long)(Litter.SettlingTime / TickLength);
                if (game.Scene == SceneNames.Map)
                    mapShown = clock.Elapsed - tickStart;
            }
            else if (ticks == sweepAt)
                Litter.Sweep();

            var rest = ++ticks * TickLength - clock.Elapsed;
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            tickStart = clock.Elapsed;
        };

        game.Start().Tick();
        _ = WarmUp.ForGame();
        game.WaitUntil(() => game.CanClick("PrivacyPolicy.Apply"));
        game.Click("PrivacyPolicy.Apply");
        game.WaitUntil(game.Shows<ComicsControl>);
        game.ReadComic();
        game.WaitUntil(() => game.Scene == SceneNames.Game);
        game.WinLevel();
        game.Wait(1.5f);
        game.Click("map");
        game.WaitUntil(() => game.Scene == SceneNames.Map);
        game.Wait(3);

        Console.WriteLine($"{mapShown.TotalMilliseconds:0.#}");
        Console.WriteLine($"{peak.Mebibytes:0.##}");
        Console.WriteLine(peak.Place);
        return 0;
    }
}
