namespace Vorlik.Game.Level;

/// <summary>Shows the level's objective and how much of it is done.</summary>
public sealed class ExtraTasksCounters : Component
{
    public enum TaskType { FindInformator, FindEvidences, FindExitAndCoins, FindPigMax }

    public static ExtraTasksCounters? instance => Sole<ExtraTasksCounters>.Current;

    public static ref TaskType CurrentTask => ref PerRun.Field(TaskType.FindInformator);

    /// <summary>The objective of the level being played, as its start window names it.</summary>
    public static TaskType LevelsTask => GameSystem.CasinoMode
        ? TaskType.FindExitAndCoins
        : LevelTaskDefinition.DefineTaskForLevel(GameSystem.LevelStructFunction());

    public Label? Task { get; init; }
    public Label? TaskStatus { get; init; }

    /// <summary>How far the objective's name moves down when it has no counter under it.</summary>
    public float DropWithoutCounter { get; init; } = 5;

    public int TaskVar { get; private set; }
    public int MaxTaskVar { get; private set; }

    /// <summary>The text key of an objective.</summary>
    public static string KeyOf(TaskType objective) => $"TaskType.{objective}";

    public static void DefineTask()
    {
        if (instance is not { } counter)
            return;

        CurrentTask = LevelsTask;
        int evidence = counter.Run.Scenes.FindAll<QuestObject>().Count(item => item.isEvidence);
        counter.MaxTaskVar = CurrentTask switch
        {
            TaskType.FindExitAndCoins => 0,
            TaskType.FindPigMax => 1,

            // The ledger of the cellar is evidence that plays as an informant.
            _ => evidence > 0 ? evidence : Informator.instances.Count,
        };
        counter.UpdateTask();
        counter.UpdateStatus();
    }

    public static void AddPoint() => instance?.Count(1);

    /// <summary>An undo has put an item back on the board.</summary>
    public static void TakeBackPoint() => instance?.Count(-1);

    public void UpdateTask()
    {
        if (CurrentTask == TaskType.FindExitAndCoins)
            Task?.Node.LocalPosition += new Vector2(0, DropWithoutCounter);
        Task?.WriteKey(KeyOf(CurrentTask), upperCase: true);
    }

    public void UpdateStatus()
    {
        TaskStatus?.Enabled = CurrentTask != TaskType.FindExitAndCoins;
        TaskStatus?.Write($"{TaskVar}/{MaxTaskVar}");
    }

    protected override void OnCreate() => Sole<ExtraTasksCounters>.Current = this;

    void Count(int items)
    {
        TaskVar = Math.Clamp(TaskVar + items, 0, MaxTaskVar);
        UpdateStatus();
    }
}
