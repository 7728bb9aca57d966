namespace Vorlik.Game.Meta;

/// <summary>Turns the location columns to the current level.</summary>
public sealed class ContentController : Component
{
    /// <summary>The location picked on the map. It is shown once no level is left to play.</summary>
    public static ref int Location => ref PerRun.Field(0);

    /// <summary>In the order of <see cref="MapManager.LocationsLink"/>.</summary>
    public required IReadOnlyList<ContentMover> ContentMoversList { get; init; }

    public required SwipeDirector DirectorSwiper { get; init; }
    public UITasksPanelsGenerator? TaskPanelGenerator { get; set; }

    public void SetActive()
    {
        int level = Tasks.GetCurrentLevel();
        UITaskPanel? current = TaskPanelGenerator?.TaskPanels.FindLast(panel => panel.Level == level);
        foreach (ContentMover mover in ContentMoversList)
            mover.LinkPanels();
        SetOpenTask(current?.NumberInColumn ?? 0, (int)(current?.Location ?? 0));
        if (MapOpenSequence.AllSequenceAreOpen == 1)
            SetOpenTask(0, Location);
    }

    /// <summary>Shows a column with one of its panels at the top.</summary>
    public void SetOpenTask(int Index, int List)
    {
        DirectorSwiper.ChangeShiftTargetValue(List);
        ContentMoversList.ElementAtOrDefault(List)?.SetContentPosition(Index);
    }
}
