/*
 * When it starts, the component walks the reached levels and the fractions of the curve in step,
 * so the first level takes the first place. The fractions are computed for the count of all
 * levels, not only the reached ones, so new buttons do not move the old.
 */
namespace Vorlik.Game.Meta;

/// <summary>Sets a button on the road for every level that the player has reached.</summary>
public abstract class RoadButtons<TButton> : Component where TButton : LevelButton
{
    public required BezierPath Curve { get; init; }
    public required Func<TButton> LevelButtonPrefab { get; init; }

    public static int LevelStructFunction(int Index, int ListNumber) => Tasks.LevelStructFunction(Index, ListNumber);

    public static int LevelStructFunction(int Index) => Tasks.LevelStructFunction_2(Index);

    public virtual void GenerateButton()
    {
        using IEnumerator<float> fractions = RoadSpacing.Fractions(Curve, Tasks.GetLevelsCount()).GetEnumerator();
        foreach (MapLevel level in MapLevel.Reached)
        {
            if (!fractions.MoveNext())
                break;
            float fraction = fractions.Current;
            TButton button = LevelButtonPrefab();
            button.Present(level, level.Number - 1);
            Curve.Node.Add(button.Node).Position = Curve.PointAt(fraction);
            // SetState compares the indices that Present stored, so it must follow; OnPlaced comes
            // last because it may read Current.
            button.SetState();
            OnPlaced(button);
        }
    }

    protected abstract void OnPlaced(TButton button);

    protected override void OnStart() => GenerateButton();
}
