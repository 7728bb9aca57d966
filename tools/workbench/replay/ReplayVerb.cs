/*
 * Replays level files in parallel and prints one line for each. Report turns a file's result or
 * expected failure into a line and a flag; only Run writes, and it returns 1 if any file failed.
 */
using System.CommandLine;
using System.Globalization;

namespace Vorlik.Workbench;

sealed class ReplayVerb : Command
{
    public ReplayVerb() : base("replay", "Plays each level file's moves in the game scene and prints the outcome.")
    {
        var files = new Argument<string[]>("FILE") { Arity = ArgumentArity.OneOrMore };
        Add(files);
        SetAction(line => Run(line.GetValue(files)!, Console.Out, Console.Error));
    }

    public static int Run(IEnumerable<string> files, TextWriter output, TextWriter errors)
    {
        bool anyFailed = false;
        // Lines keep the order of the arguments, yet each goes out once it and those before it are
        // ready.
        foreach (var (line, failed) in files.AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Report))
        {
            (failed ? errors : output).WriteLine(line);
            anyFailed |= failed;
        }

        return anyFailed ? 1 : 0;
    }

    /// <summary>
    /// Exceptions of other types pass through and end the whole run, wrapped in an
    /// AggregateException.
    /// </summary>
    static (string Line, bool Failed) Report(string file)
    {
        try
        {
            LevelsKeeper.LevelStructure level = LevelFile.Parse(File.ReadAllText(file), file);
            return level.LevelMap.Cast<int>().Contains(CellCode.Hero)
                ? ($"{file} {Replay.Of(level, LevelNumberOf(file))}", false)
                : ($"{file}:2: the map has no hero", true);
        }
        catch (FormatException malformed)
        {
            return (malformed.Message, true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or TimeoutException)
        {
            return ($"{file}: {fault.Message}", true);
        }
    }

    /// <summary>
    /// "1.txt" is played by the rules of level 1; "0.txt" and "draft.txt" get PlainLevel.
    /// </summary>
    static int LevelNumberOf(string file) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out int number)
        && number is >= 1 and <= LevelsKeeper.StoryLevelCount
            ? number
            : BoardPlay.PlainLevel;
}
