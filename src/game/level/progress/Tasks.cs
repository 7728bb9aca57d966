namespace Vorlik.Game.Level;

/// <summary>
/// The player's way through the story: which levels are complete, and the cursor, which names the level in play by its
/// group (<see cref="ListNumber"/>) and its place in that group (<see cref="TerrainMatrix.CurrentLevel"/>).
/// </summary>
public sealed partial class Tasks : Singleton<Tasks>
{
    public enum TaskType { Find = 1, Kill = 2, Escape = 3 }

    public static Tasks? instance => Instance;

    public static ref int ListNumber => ref PerRun.Field(0);

    public static ref int TaskNumber => ref PerRun.Field(0);

    /// <summary>The story's last level has been won, so the cursor had no next group to move to.</summary>
    public static ref bool LastAct => ref PerRun.Field(false);

    /// <summary>Where the level being played takes place.</summary>
    public static MapManager.LocationsLink PlaceInPlay =>
        GameSystem.CasinoMode ? MapManager.LocationsLink.Casino : CurrentTask?.Location ?? default;

    /// <summary>The level under the cursor; none in the casino.</summary>
    public static Task? CurrentTask =>
        instance?.TasksGroup.ElementAtOrDefault(ListNumber).Task is { } levels
        && (uint)TerrainMatrix.CurrentLevel < levels.Count
            ? levels[TerrainMatrix.CurrentLevel]
            : null;

    public required List<TaskList> TasksGroup { get; init; }

    IEnumerable<Task> Levels => TasksGroup.SelectMany(group => group.Task);

    /// <summary>The number of the first level that is not complete.</summary>
    public static int GetCurrentLevel() => 1 + (instance?.Levels.Count(level => level.Complete) ?? 0);

    public static int GetLevelsCount() => instance?.Levels.Count() ?? 0;

    public static bool isGameCompleted() => instance?.Levels.All(level => level.Complete) ?? false;

    public static bool isGameAlmostCompleted() => instance?.Levels.Count(level => !level.Complete) == 1;

    /// <param name="Level">A table index: the level's number less one.</param>
    public static int GetGroupOfLevel(int Level)
    {
        int group = 0;
        while (group < instance?.TasksGroup.Count && LevelsBefore(group + 1) <= Level)
            group++;
        return group;
    }

    /// <summary>The number that the player sees for a place in a group.</summary>
    public static int LevelStructFunction(int Index, int ListNumber) =>
        instance is null ? 0 : LevelsBefore(ListNumber) + Index + 1;

    public static int LevelStructFunction_2(int Index) => LevelStructFunction(Index, ListNumber);

    /// <summary>How many levels the groups before this one hold.</summary>
    public static int LevelsBefore(int group)
    {
        int levels = 0;
        for (int i = 0; i < group && instance is { } tasks && i < tasks.TasksGroup.Count; i++)
            levels += tasks.TasksGroup[i].Task.Count;
        return levels;
    }

    /// <param name="level">The number that the player sees.</param>
    public static void MoveCursorTo(int level)
    {
        TerrainMatrix.CurrentList = ListNumber = GetGroupOfLevel(level - 1);
        TerrainMatrix.CurrentLevel = level - 1 - LevelsBefore(ListNumber);
    }

    /// <summary>Records a level's completion. After a group's last level the cursor moves to the next group.</summary>
    public static void SetComplited(int Part, int TaskNumber, bool State)
    {
        if (instance is not { } tasks || ListNumber >= tasks.TasksGroup.Count)
            return;

        if (tasks.TasksGroup.ElementAtOrDefault(Part).Task is { } levels && (uint)TaskNumber < levels.Count)
        {
            levels[TaskNumber] = levels[TaskNumber] with { Complete = State };
            tasks.LeaveFinishedGroup();
            tasks.SaveData();
        }

        MapOpenSequence.CheckMapState();
    }

    public static void GetReward(int Part, string Name)
    {
        List<Task> levels = instance?.TasksGroup.ElementAtOrDefault(Part).Task ?? [];
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].Complete && levels[i].Name == Name)
                levels[i] = levels[i] with { Rewarded = true };
        }
    }

    void LeaveFinishedGroup()
    {
        if (TerrainMatrix.CurrentLevel != TasksGroup[ListNumber].Task.Count - 1)
            return;

        TerrainMatrix.CurrentLevel = 0;
        TerrainMatrix.CurrentList = ++ListNumber;
        if (ListNumber < TasksGroup.Count)
            return;

        ListNumber = TasksGroup.Count - 1;
        LastAct = true;
    }

    /// <summary>One stretch of the map, with its levels in playing order.</summary>
    public record struct TaskList(string Name, List<Task> Task);

    public record struct Task(
        string Name,
        string Description,
        Sprite? Icon,
        TaskType Type,
        bool Complete,
        bool Rewarded,
        MapManager.LocationsLink Location);
}
