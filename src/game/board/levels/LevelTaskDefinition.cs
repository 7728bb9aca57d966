using static Vorlik.Game.Level.ExtraTasksCounters;

namespace Vorlik.Game.Board;

/// <summary>Tells a level's objective from what stands on its map.</summary>
public static class LevelTaskDefinition
{
    // On these levels a cell code stands for something other than usual.
    const int EvidenceAsInformantLevel = 42;
    const int SodaLevel = 49;
    const int PigMaxLevel = 77;

    /// <param name="Level">The number that the player sees, 1 to 100.</param>
    public static TaskType DefineTaskForLevel(int Level) => Level switch
    {
        EvidenceAsInformantLevel => TaskType.FindEvidences,
        PigMaxLevel => TaskType.FindPigMax,
        _ => LastGoalOnMap(Level) switch
        {
            CellCode.Informant => TaskType.FindInformator,
            CellCode.QuestObject when Level != SodaLevel => TaskType.FindEvidences,
            _ => TaskType.FindExitAndCoins,
        },
    };

    // A number without a level has an empty map, and so the plainest objective.
    static int LastGoalOnMap(int level) =>
        (LevelsKeeper.LevelInitialize(level - 1).LevelMap ?? new int[0, 0]).Cast<int>()
            .LastOrDefault(code => code is CellCode.Informant or CellCode.QuestObject);
}
