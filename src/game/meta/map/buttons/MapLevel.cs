namespace Vorlik.Game.Meta;

/// <summary>A story level as the map sees it.</summary>
/// <param name="Index">Its place in its task group.</param>
/// <param name="Number">The number that the player sees.</param>
public readonly record struct MapLevel(int Group, int Index, int Number, Tasks.Task Task)
{
    const int AllStars = 3;
    const int MoreThanAnyLevelPays = 10000;

    public static IEnumerable<MapLevel> All => (Tasks.instance?.TasksGroup ?? []).SelectMany((list, group) =>
        list.Task.Select((task, index) => new MapLevel(group, index, Tasks.LevelStructFunction(index, group), task)));

    /// <summary>The completed levels and the current one.</summary>
    public static IEnumerable<MapLevel> Reached => All.Take(Tasks.GetCurrentLevel());

    /// <summary>The stars earned. A completed level without any is stored as perfect and paid out.</summary>
    public int RestoreStars()
    {
        Preferences prefs = Run.Current.Prefs;
        string key = StarsManager.StarsSaveKey + Number;
        int stars = prefs.GetInt(key, 0, 0, AllStars);
        if (stars > 0 || !Task.Complete)
            return stars;

        prefs.SetInt(key, AllStars);
        prefs.SetInt(CompleteWindow.MoneyEarnedOnLevel + Number, MoreThanAnyLevelPays);
        return AllStars;
    }
}
