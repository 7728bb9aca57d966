using System.Diagnostics;

namespace Vorlik.Workbench;

/// <summary>What a scene switch costs up to the new scene's first picture, and what it leaves behind.</summary>
static class SwitchBench
{
    const double SwitchLimit = 100, MemoryLimit = 150;
    const int Switches = 1000;

    // What the allocators keep in hand wanders by a few megabytes; a leak of 5 KB a switch would pass it.
    const double GrowthLimit = 5;

    static readonly string[] Menus = [SceneNames.Start, SceneNames.Map, SceneNames.SkinShop, SceneNames.PartnerShop];

    public static IEnumerable<Figure> Measure()
    {
        using var display = new Display(1);
        using var game = new HeadlessGame();
        game.AsPlayerAfter(99).Start();
        display.Frame(game);

        // The round goes through the menus and then a level of every theme, which is new the first time.
        List<(string Name, Func<double> Switch)> round =
        [
            .. Menus.Select(scene => (scene, (Func<double>)(() => Enter(scene)))),
            .. Districts.Story.Select((district, index) => (district.Theme, (Func<double>)(() =>
            {
                Tasks.MoveCursorTo(Districts.Story.Take(index + 1).Sum(each => each.Levels) - 1);
                return Enter(SceneNames.Game);
            }))),
            (Districts.Casino.Theme, () =>
            {
                GameSystem.CasinoMode = true;
                double time = Enter(SceneNames.Game);
                GameSystem.CasinoMode = false;
                return time;
            }),
        ];

        foreach (var (name, enter) in round)
            yield return new($"first switch to {name}", enter(), "ms", SwitchLimit);

        var times = new Samples();
        Repeat(Switches / 5);
        var (heap, process) = Memory();
        Repeat(Switches);
        var (heapAfter, processAfter) = Memory();
        yield return new("later switches, median", times.Median, "ms", SwitchLimit);
        yield return new("later switches, 99th percentile", times.Percentile(99), "ms", SwitchLimit);
        yield return new("later switches, worst", times.Worst, "ms");
        yield return new($"heap growth over {Switches} switches", heapAfter - heap, "MiB", 1);
        yield return new($"process growth over {Switches} switches", processAfter - process, "MiB", GrowthLimit);
        yield return new("heap", heapAfter, "MiB");
        yield return new("process memory at its peak",
            Mebibytes(Process.GetCurrentProcess().PeakWorkingSet64), "MiB", MemoryLimit);

        double Enter(string scene)
        {
            game.Run.Scenes.Load(scene);
            double time = display.Frame(game);
            display.Frame(game);

            // A player's switches lie seconds apart, and the game sweeps up once a new scene has settled, in a picture
            // after the first: a round without it would measure litter that the game never keeps.
            Litter.Sweep();
            return time;
        }

        // Whole rounds, so that memory is always read in the same scene.
        void Repeat(int switches)
        {
            for (int done = 0; done < switches; done += round.Count)
                round.ForEach(step => times.Add(step.Switch()));
        }
    }

    static (double Heap, double Process) Memory() =>
        (Mebibytes(GC.GetTotalMemory(forceFullCollection: true)), Mebibytes(Environment.WorkingSet));

    static double Mebibytes(long bytes) => bytes / (1024.0 * 1024);
}
