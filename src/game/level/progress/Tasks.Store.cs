/*
 * Keeps the cursor and each level's two flags in Prefs. OnCreate loads them, fits the cursor to
 * the existing groups and lets CloseGaps straighten the flags; pausing, quitting and SetComplited
 * write everything back.
 */
namespace Vorlik.Game.Level;

// The progress in the preference store.
public sealed partial class Tasks
{
    const string ListNumberKey = "Tasks.ListNumber";
    const string TaskNumberKey = "Tasks.TaskNumber";

    public void LoadData()
    {
        ListNumber = Math.Min(Prefs.GetInt(ListNumberKey, 0, 0, int.MaxValue), Math.Max(0, TasksGroup.Count - 1));

        // It indexes whichever group is in play, so it has to fit the smallest.
        int smallestGroup = TasksGroup.Select(group => group.Task.Count).DefaultIfEmpty().Min();
        TaskNumber = Prefs.GetInt(TaskNumberKey, 0, 0, smallestGroup - 1);

        foreach (var (group, index) in Places())
        {
            // Task is a struct, so the changed copy has to be stored back into the list.
            TasksGroup[group].Task[index] = TasksGroup[group].Task[index] with
            {
                Complete = Prefs.GetFlag(CompleteKey(group, index)),
                Rewarded = Prefs.GetFlag(RewardedKey(group, index)),
            };
        }

        CloseGaps();
    }

    public void SaveData()
    {
        Prefs.SetInt(ListNumberKey, ListNumber);
        Prefs.SetInt(TaskNumberKey, TaskNumber);
        foreach (var (group, index) in Places())
            SaveLevel(group, index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // ListNumber and TaskNumber are static and CloseGaps counts through instance, so an object
        // that is not the instance must not load.
        if (instance == this)
            LoadData();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    /// <summary>
    /// The group counts from 1 but the index from 0: the third level of the first group is
    /// "Tasks.1.Complete.2". Another format would lose the stored progress.
    /// </summary>
    static string CompleteKey(int group, int index) => $"Tasks.{group + 1}.Complete.{index}";

    static string RewardedKey(int group, int index) => $"Tasks.{group + 1}.Rewarded.{index}";

    /// <summary>
    /// Collected up front because LoadData and CloseGaps replace items in the lists walked here,
    /// and a List's enumerator throws after such a change.
    /// </summary>
    List<(int Group, int Index)> Places() =>
        [.. TasksGroup.SelectMany((list, group) => list.Task.Select((_, index) => (group, index)))];

    // The map counts completed levels to find the next one, so they must be the first of the story.
    void CloseGaps()
    {
        // Read once, before any flag changes, since it counts those flags. With levels 1, 2 and 4
        // complete it is 4, so level 3 becomes complete and rewarded and level 4 loses both flags.
        int firstOpen = GetCurrentLevel();
        foreach (var (group, index) in Places())
        {
            List<Task> levels = TasksGroup[group].Task;
            bool complete = LevelStructFunction(index, group) < firstOpen;
            if (levels[index].Complete == complete)
                continue;

            levels[index] = levels[index] with { Complete = complete, Rewarded = complete };
            SaveLevel(group, index);
        }
    }

    void SaveLevel(int group, int index)
    {
        Prefs.SetFlag(CompleteKey(group, index), TasksGroup[group].Task[index].Complete);
        Prefs.SetFlag(RewardedKey(group, index), TasksGroup[group].Task[index].Rewarded);
    }
}
