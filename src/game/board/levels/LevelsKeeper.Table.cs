namespace Vorlik.Game.Board;

// The table of built-in levels, read from content/levels.
public sealed partial class LevelsKeeper
{
    public const int StoryLevelCount = 100;
    public const int FirstCasinoLevel = 1000;
    public const int CasinoLevelCount = 5;

    public enum MissionTypes { FindExit = 1, KillEnemy = 2, TimeOut = 3 }

    /// <summary>A level. The default value stands for "no level" and has neither solution nor map.</summary>
    /// <param name="TurnsInHintPanel">The stored solution, first swipe first.</param>
    /// <param name="LevelMap">A <see cref="CellCode"/> for each [row, column], the top row first.</param>
    public record struct LevelStructure(
        MissionTypes Mission, int Time, int Turns, Person.MoveDirection[] TurnsInHintPanel, int[,] LevelMap);

    /// <summary>The level with a table index, in new arrays that the caller may change.</summary>
    public static LevelStructure LevelInitialize(int Level)
    {
        if (NameOf(Level) is not { } name)
            return default;

        string path = $"levels/{name}.txt";
        return LevelFile.Parse(GameContent.Files.ReadText(path), path);
    }

    /// <summary>The name of a level's file, such as "007" or "casino-2"; null for an index without a level.</summary>
    public static string? NameOf(int index) => index switch
    {
        >= 0 and < StoryLevelCount => $"{index + 1:000}",
        >= FirstCasinoLevel and < FirstCasinoLevel + CasinoLevelCount => $"casino-{index - FirstCasinoLevel + 1}",
        _ => null,
    };
}
