namespace Vorlik.Game.Board;

// Which level the board is built from.
public sealed partial class TerrainMatrix
{
    // The free cell that the casino has found last.
    (int Row, int Column) BufferCoords;

    /// <summary>The level's place in its task group; in the casino, the table index of the casino level.</summary>
    public static ref int CurrentLevel => ref PerRun.Field(0);

    /// <summary>The task group.</summary>
    public static ref int CurrentList => ref PerRun.Field(0);

    /// <summary>What the casino scatters over its empty map.</summary>
    public IReadOnlyList<int> RandomIndexes { get; init; } = [CellCode.Hero, .. Enumerable.Repeat(CellCode.Coin, 5)];

    /// <summary>
    /// Draws the board's looks. It is seeded by the level, so that the level looks the same each time it is built,
    /// and a hint's reload does not pass for another level.
    /// </summary>
    public Random Dressing { get; private set; } = new(0);

    /// <summary>The table index of the level under the cursor: its number less one.</summary>
    public static int LevelStructFunction() => LevelStructFunction(Tasks.ListNumber);

    public static int LevelStructFunction(int List) => Tasks.LevelsBefore(List) + CurrentLevel;

    void ChooseLevel()
    {
        if (GameSystem.CasinoMode)
            CurrentLevel = LevelsKeeper.FirstCasinoLevel + Run.Random.Next(LevelsKeeper.CasinoLevelCount);

        int index = GameSystem.CasinoMode ? CurrentLevel : LevelStructFunction(CurrentList);
        Dressing = new Random(index);
        LevelStruct = LevelsKeeper.GetLevelStructure(index);
        if (LevelStruct.LevelMap is null)
            throw new InvalidOperationException($"There is no level with the table index {index}.");
        if (GameSystem.CasinoMode)
            CreateRandomIndexes(LevelStruct.LevelMap);
    }

    void CreateRandomIndexes(int[,] LevelDataStoreLevel)
    {
        foreach (int code in RandomIndexes)
        {
            FindEmptyPlace(LevelDataStoreLevel, LevelDataStoreLevel.GetLength(1), LevelDataStoreLevel.GetLength(0));
            LevelDataStoreLevel[BufferCoords.Row, BufferCoords.Column] = code;
        }
    }

    void FindEmptyPlace(int[,] LevelDataStoreLevel, int width, int height)
    {
        do
            BufferCoords = (Run.Random.Next(height), Run.Random.Next(width));
        while (LevelDataStoreLevel[BufferCoords.Row, BufferCoords.Column] != CellCode.Floor);
    }
}
