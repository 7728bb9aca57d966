namespace Vorlik.Game.Meta;

/// <summary>A story level as the map sees it.</summary>
/// <param name="Index">Its place in its task group.</param>
/// <param name="Number">The number that the player sees.</param>
public readonly record struct MapLevel(int Group, int Index, int Number, Tasks.Task Task)
{
    const int AllStars = 3;
    const int MoreThanAnyLevelPays = 10000;

    // The levels are listed in loops of our own: the library's code for sequences of them would be compiled on the way
    // into the first map.
    public static IEnumerable<MapLevel> All
    {
        get
        {
            var groups = Tasks.instance?.TasksGroup ?? [];
            for (int group = 0; group < groups.Count; group++)
            {
                List<Tasks.Task> levels = groups[group].Task;
                for (int index = 0; index < levels.Count; index++)
                    yield return new MapLevel(group, index, Tasks.LevelStructFunction(index, group), levels[index]);
            }
        }
    }

    /// <summary>The completed levels and the current one.</summary>
    public static IEnumerable<MapLevel> Reached
    {
        get
        {
            int count = Tasks.GetCurrentLevel();
            foreach (MapLevel level in All)
            {
                if (count-- <= 0)
                    yield break;
                yield return level;
            }
        }
    }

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
