namespace Vorlik.Game.Board;

// Which level the board is built from.
public sealed partial class TerrainMatrix
{
    /// <summary>The level's place in its task group; in the casino, the table index of the casino level.</summary>
    public static ref int CurrentLevel => ref PerRun.Field(0);

    /// <summary>The task group.</summary>
    public static ref int CurrentList => ref PerRun.Field(0);

    /// <summary>The table index of the level under the cursor: its number less one.</summary>
    public static int LevelStructFunction() => LevelStructFunction(Tasks.ListNumber);

    public static int LevelStructFunction(int List) => Tasks.LevelsBefore(List) + CurrentLevel;
}
