/*
 * Turns a level's data into labels, sprites and marks. The base Present calls the overrides here
 * for name, stars and indices, and completion is added after it. Nullable parts are skipped where
 * absent, so one class serves both layouts. SetState in the base calls Highlight for the current
 * level alone.
 */
namespace Vorlik.Game.Meta;

/// <summary>A level's button on the curve map, or its row in a location's column.</summary>
public sealed class UITaskPanel : LevelButton
{
    const int CurrentOrder = Order.Interface + 4;

    public Image? Icon { get; init; }
    public Label? Description { get; init; }
    public Toggle? Check { get; init; }
    public Image? CompleteLine { get; init; }
    public Label? ButtonStartText { get; init; }
    public Button? ButtonStart { get; init; }
    public Image? Point { get; init; }

    /// <summary>The part that the current level draws above its neighbours.</summary>
    public Node? StartButton { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    /// <summary>The mark of a level that can be played again.</summary>
    public Node? Repeat { get; init; }

    public override void Present(MapLevel level, int place)
    {
        base.Present(level, place);
        SetCompleted(level.Task.Complete);
    }

    public override void SetName(string Name) => TaskName.Write(Name);

    public void SetIcon(Sprite Sprt) => Icon?.Sprite = Sprt;

    public void SetDescription(string Desc) => Description?.Write(Desc);

    public void SetCompleted(bool Var) => Check?.IsOn = Var;

    public override void SetStars(int StarsCount)
    {
        // Lights the first StarsCount stars and leaves the others as they are, so a lower count
        // given later does not darken any.
        this.StarsCount = StarsCount;
        foreach (Image star in Stars.Take(StarsCount))
            star.Sprite = StarOn;
    }

    public override void SetTaskStartIndex(int Index, int List)
    {
        base.SetTaskStartIndex(Index, List);
        // Without a Tasks instance the level counts as incomplete; with one, the indices must lie
        // within its lists.
        bool isComplete = Tasks.instance?.TasksGroup[List].Task[Index].Complete == true;
        bool isLocked = LevelStructFunction(Index, List) > Tasks.GetCurrentLevel();
        Repeat?.Active = isComplete;
        ButtonStartText?.Enabled = !isComplete;
        // The lock is tested first: with 5 as the current level, 6 reads as locked, while an
        // incomplete 5 gets the start text.
        ButtonStartText?.WriteKey(
            isLocked ? "PartnerShop.Locked" : isComplete ? "Map.Again" : "Map.Start", upperCase: true);
    }

    protected override void Highlight()
    {
        foreach (Image star in Stars)
            star.Node.Hide();
        Point?.Sprite = CurrentPoint;
        StartButton?.Add(new Canvas { SortingOrder = CurrentOrder });
    }

    protected override void OnDestroy() => CompleteLine?.FillAmount = 0;
}
