/*
 * Splits the requested game time into lives of a quarter of an hour, runs them in parallel with a
 * seed each, and reports every life. The exit code is 1 if any of them failed.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class SoakVerb : Command
{
    // Many short lives from different saves find more than one long life does.
    const double HoursPerLife = 0.25;

    public SoakVerb() : base("soak", "Sends random input, pauses, restarts and clock jumps, and checks what must hold.")
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 1 };
        Add(seed);
        Add(hours);
        SetAction(line => Run(line.GetValue(seed), line.GetValue(hours)));
    }

    static int Run(int firstSeed, double hours)
    {
        // Rounded up to whole lives: 1 hour gives 4, and 0.6 hours gives 3, which play 0.75.
        int lives = (int)Math.Ceiling(hours / HoursPerLife), failures = 0;
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The upper bound is exclusive, so 4 lives from seed 1 use seeds 1 to 4.
        Parallel.For(firstSeed, firstSeed + lives, everyCore, seed =>
        {
            using var life = new SoakLife(seed);
            // A failure is counted and printed with its seed, and the other lives go on.
            try
            {
                life.Live(TimeSpan.FromHours(HoursPerLife));
                Console.WriteLine($"seed {seed}: {life}");
            }
            catch (Exception fault)
            {
                // Lives end on several threads at once, where a plain increment could lose a
                // count.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"FAILED: repeat with --seed {seed} --hours {HoursPerLife}: {life}\n{fault}");
            }
        });

        Console.WriteLine($"{lives * HoursPerLife} hours over {lives} seeds, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
