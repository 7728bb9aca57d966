using System.CommandLine;

namespace Vorlik.Workbench;

/// <summary>The level files on disk, which may be newer than the ones embedded in this build.</summary>
sealed class LevelFolder(string path)
{
    public static Option<string> Option { get; } = new("--folder")
    {
        Description = "Where the level files are.",
        DefaultValueFactory = _ => Path.Combine("content", "levels"),
    };

    /// <returns>The level's map, or null when it has no file or the file does not meet the brief.</returns>
    public Grid? Read(LevelBrief brief)
    {
        string file = FileOf(brief);
        if (!File.Exists(file))
            return null;

        var level = LevelFile.Parse(File.ReadAllText(file), file);
        var grid = Grid.From(level.LevelMap);
        return brief.IsMetBy(grid) && level.TurnsInHintPanel.SequenceEqual(brief.Solution) ? grid : null;
    }

    public void Write(LevelBrief brief, Grid grid) =>
        File.WriteAllText(
            FileOf(brief), LevelFile.Write(new() { TurnsInHintPanel = brief.Solution, LevelMap = grid.ToMap() }));

    string FileOf(LevelBrief brief) => Path.Combine(path, $"{brief.Name}.txt");
}
