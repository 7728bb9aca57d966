/*
 * Runs a timed search for each chosen level, several levels at once, and writes what it finds to
 * the level folder. Names are checked before any search begins, so one bad name stops the whole
 * command. Each level has its own designer and clock, and the workers share only the failure
 * count, which makes the exit code 1 if any level ends without a map.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Vorlik.Workbench;

/// <summary>Searches maps for levels, and overwrites a level's file only with a better map.</summary>
sealed class DesignVerb : Command
{
    readonly Argument<string[]> names = new("levels")
    {
        Description = "Such as 12 or casino-3. None means all.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    readonly Option<double> seconds = new("--seconds")
    {
        Description = "How long to search for each level.",
        DefaultValueFactory = _ => 30,
    };

    readonly Option<int> threads = new("--threads")
    {
        Description = "How many levels to search for at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    readonly Option<bool> afresh = new("--afresh") { Description = "Discard the present maps." };

    public DesignVerb() : base("design", "Searches a better map for each level, following its brief.")
    {
        Add(names);
        Add(seconds);
        Add(threads);
        Add(afresh);
        Add(LevelFolder.Option);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var designable = LevelBrief.All.Where(brief => !brief.IsHandDrawn && brief.Repeats is null).ToList();
        // Pads plain numbers to three digits, so "12" becomes "012"; "casino-3" is longer already
        // and stays as typed.
        string[] wanted = [.. line.GetValue(names)!.Select(name => name.PadLeft(3, '0'))];
        if (wanted.Except(designable.Select(brief => brief.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"{unknown}: no such level, or one that is drawn by hand or repeats another");
            return 1;
        }

        var briefs = designable.Where(brief => wanted.Length == 0 || wanted.Contains(brief.Name));
        int failures = 0;
        // Without buffering, a worker takes one level at a time; taken in batches, long searches
        // could queue behind one worker while others sit idle.
        Parallel.ForEach(
            Partitioner.Create(briefs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = line.GetValue(threads) },
            brief => Interlocked.Add(ref failures, Design(brief, line) ? 0 : 1));
        return failures == 0 ? 0 : 1;
    }

    bool Design(LevelBrief brief, ParseResult line)
    {
        var folder = new LevelFolder(line.GetValue(LevelFolder.Option)!);
        // The seed differs from run to run, so repeating the command can find other maps.
        var designer = new Designer(brief, Random.Shared.Next());
        if (!line.GetValue(afresh) && folder.Read(brief) is { } present)
            designer.Consider(present);

        double costBefore = designer.BestCost;
        // The time is checked only between steps, so the last step may overrun it. It counts per
        // level: 8 levels on 4 threads at 30 s take about a minute.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < line.GetValue(seconds);)
            designer.Improve();
        if (designer.Best is not { } best)
        {
            Console.WriteLine($"{brief.Name} no sound map found");
            return false;
        }

        // Levels that repeat this one cannot be designed by name, so they receive its map here.
        foreach (var level in LevelBrief.All.Where(level => level == brief || level.Repeats == brief.Name))
            folder.Write(level, best);
        Console.WriteLine($"{brief.Name} cost {costBefore:0.0} -> {designer.BestCost:0.0}");
        return true;
    }
}
