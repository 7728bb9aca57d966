/*
 * Runs the benches one after another, prints their figures, and returns 1 if any figure is over
 * its limit. With the hidden option it plays the first start instead, which is how FirstStartBench
 * measures it in a child process.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vorlik.Workbench;

sealed class BenchVerb : Command
{
    public BenchVerb() : base("bench", "Measures loading, memory and frames; fails on a figure over its limit.")
    {
        var firstStart = new Option<bool>(FirstStartBench.Option) { Hidden = true };
        Options.Add(firstStart);
        SetAction(parsed => parsed.GetValue(firstStart) ? FirstStartBench.Play() : Run());
    }

    static int Run()
    {
        List<Figure> missed = [];
        foreach (Figure figure in Figures())
        {
            Console.WriteLine(figure);
            if (figure.IsMissed)
                missed.Add(figure);
        }

        // The misses are told again on the error stream once everything is measured, so one miss
        // does not stop the benches after it.
        missed.ForEach(figure => Console.Error.WriteLine($"Over the limit of {figure.Limit}: {figure}"));
        return missed.Count == 0 ? 0 : 1;
    }

    static IEnumerable<Figure> Figures()
    {
        foreach (Figure figure in FirstStartBench.Measure())
            yield return figure;

        var clock = Stopwatch.StartNew();
        // Both are waited for, so the time holds the whole warm-up and the benches below start
        // after it has ended.
        WarmUp.ForSplash().Wait();
        WarmUp.ForGame().Wait();
        yield return new("warm-up, off the frame thread", clock.Elapsed.TotalMilliseconds, "ms");

        // The switches go first, while every scene and theme is still new to the process.
        foreach (Figure figure in SwitchBench.Measure())
            yield return figure;
        foreach (Figure figure in FrameBench.Measure())
            yield return figure;
        foreach (Figure figure in LineBench.Measure())
            yield return figure;
    }
}
