namespace Vorlik.Game.Board;

/// <summary>A kind of piece and its registry. A record outlives its piece, for an undo to refill.</summary>
public abstract class Piece<T> : Person where T : Piece<T>
{
    public static List<State> instances => PerRun.Object<List<State>>();

    /// <summary>The piece of every record, destroyed ones included.</summary>
    public static IEnumerable<T> Pieces => instances.Select(record => record.instance);

    internal static bool IsAnyOfKindMoving =>
        instances.Exists(static record => record.instance is { Exists: true, isMoving: true });

    /// <summary>The <see cref="CellCode"/> that this kind is built from.</summary>
    protected abstract int Code { get; }

    /// <summary>Records every piece of the kind in the chronicle of the current turn.</summary>
    public static void Invalidate()
    {
        foreach (T piece in Pieces)
            piece.Record();
    }

    internal override void Replace(Person destroyed)
    {
        base.Replace(destroyed);
        int index = instances.FindIndex(record => record.instance == destroyed);
        instances[index] = instances[index] with { instance = (T)this };
    }

    protected override void OnCreate()
    {
        if (instances.Count >= Board.GetPositionFromLevelStruct(Code).Length)
            return;

        Mark = $"{typeof(T).Name} {Count++}";
        instances.Add(new State((T)this, Mark, Alive: true));
    }

    public readonly record struct State(T instance, string Mark, bool Alive);
}
