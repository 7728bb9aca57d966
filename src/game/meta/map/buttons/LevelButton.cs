using SkiaSharp;

namespace Vorlik.Game.Meta;

/// <summary>What the level buttons of all three map layouts have in common.</summary>
public abstract class LevelButton : Component
{
    public const string KeyPart = "UITaskPanel.TaskActivated.";

    static readonly SKColor CurrentColor = new(255, 160, 64);

    /// <summary>Shows the level's number.</summary>
    public required Label TaskName { get; init; }

    public Sprite? CurrentPoint { get; init; }
    public Animator? CurrentAnimator { get; init; }
    public required Sprite StarOn { get; init; }

    public int Level { get; set; }
    public int StarsCount { get; protected set; }
    public int TaskIndex { get; private set; }
    public int ListIndex { get; private set; }
    public MapManager.LocationsLink Location { get; private set; }
    public int NumberInColumn { get; private set; }

    /// <summary>This is the button of the first level that is not complete.</summary>
    public bool Current { get; private set; }

    public static int LevelStructFunction(int Index, int ListNumber) => Tasks.LevelStructFunction(Index, ListNumber);

    public static int LevelStructFunction() => Tasks.LevelStructFunction_2(TerrainMatrix.CurrentLevel);

    /// <summary>Makes this the button of a level.</summary>
    /// <param name="place">Its place among the buttons of its road or column.</param>
    public virtual void Present(MapLevel level, int place)
    {
        Node.Name = $"Level {level.Number}";
        SetName($"{level.Number}");
        SetStars(level.RestoreStars());
        SetTaskStartIndex(level.Index, level.Group);
        SetLocation(level.Task.Location);
        SetNumberInColumn(place);
        Level = level.Number;
    }

    public void StartLevel()
    {
        if (LevelStructFunction(TaskIndex, ListIndex) > Tasks.GetCurrentLevel())
            MapManager.CallClosedLevel();
        else
            MapManager.CallWindow(ListIndex, TaskIndex, StarsCount, Level, Location);
        Effect.LevelButton.Play();
    }

    public virtual void SetName(string Name) => TaskName.Text = Name;

    public abstract void SetStars(int StarsCount);

    public virtual void SetTaskStartIndex(int Index, int List) => (TaskIndex, ListIndex) = (Index, List);

    /// <summary>Highlights the button if its level is the current one.</summary>
    public void SetState()
    {
        if (LevelStructFunction(TaskIndex, ListIndex) != Tasks.GetCurrentLevel())
            return;

        Highlight();
        TaskName.Color = CurrentColor;
        CurrentAnimator?.Play("Current");
        Current = true;
    }

    public void SetLocation(MapManager.LocationsLink location) => Location = location;

    public void SetNumberInColumn(int number) => NumberInColumn = number;

    public MapManager.LocationsLink GetLocation() => Location;

    public int GetNumberInColumn() => NumberInColumn;

    public Label GetNameComponent() => TaskName;

    protected abstract void Highlight();

    protected override void OnShown()
    {
        if (Current)
            CurrentAnimator?.Play("Current");
    }
}
