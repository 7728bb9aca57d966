namespace Vorlik.Game.Board;

/// <summary>
/// The base of every piece on the board. A "point" is a place in the world; a cell, "in matrix", is a column and a row
/// counted from the bottom left.
/// </summary>
public abstract partial class Person : Component
{
    public enum MoveDirection { Up, Down, Left, Right, Null }

    public enum CharacterBodyType { Slim, Normal, Fat }

    public enum Characters { Primary = 1, Partner = 2, Enemy1 = 3, Enemy2 = 4 }

    /// <summary>The number that the next piece gets in its <see cref="Mark"/>.</summary>
    public static ref int Count => ref PerRun.Field(0);

    /// <summary>Who the piece is. One that an undo makes anew takes over the mark of the one it replaces.</summary>
    public string Mark { get; protected set; } = "";

    /// <summary>The point at rest, and where the current move began.</summary>
    public Vector2 CurrentCoords { get; private set; }

    public Vector2 CurrentCoordsInMatrix { get; private set; }

    /// <summary>The point of the planned stop; zero at rest.</summary>
    public Vector2 NextPoint { get; private set; }

    /// <summary>The cell of the planned stop; at rest, the cell last reached.</summary>
    public Vector2 NextPointInMatrix { get; private set; }

    public bool isMoving { get; set; }

    /// <summary>The piece never starts a slide.</summary>
    public bool exitStun { get; protected set; }

    /// <summary>Whether a piece is in a move, whatever the time scale.</summary>
    public static bool IsAnyMoving => Player.IsAnyOfKindMoving || Partner.IsAnyOfKindMoving || Enemy.IsAnyOfKindMoving
        || StrongEnemy.IsAnyOfKindMoving || MovableTerrain.IsAnyOfKindMoving || Informator.IsAnyOfKindMoving;

    /// <summary>No piece moves, no turn waits for its end and no undo is being played back.</summary>
    public static bool IsBoardStill =>
        !IsAnyMoving && MoveOrderControl.instance?.IsTurnEnding != true && !TurnBack.GetRestorePhase();

    protected static TerrainMatrix Board =>
        TerrainMatrix.instance ?? throw new InvalidOperationException("A piece needs a board.");

    /// <summary>True also while a window has stopped the game, so that its buttons can start an undo.</summary>
    public static bool AllPersonsNotMoving() => Run.Current.Time.Scale == 0 || IsBoardStill;

    public void SetStartPosition(Vector2 vec, Vector2 vecInMatrix)
    {
        Node.Get<BoxCollider>()?.Jump();
        RestAt(vec, vecInMatrix);
    }

    /// <summary>Writes the piece's present state into the chronicle of the current turn.</summary>
    internal void Record() =>
        TurnsChronicles.instance?.AddDataInDictionaries(Mark, [CurrentCoords, CurrentCoordsInMatrix], IsInPlay);

    /// <summary>Becomes, for an undo, the piece that was destroyed.</summary>
    internal virtual void Replace(Person destroyed)
    {
        Mark = destroyed.Mark;
        Speed = destroyed.Speed;
        TimeEffect.Replace(destroyed, this);
    }

    /// <summary>Runs whenever the piece has been put on a cell or has arrived on one.</summary>
    protected virtual void OnRest() { }

    protected override void OnShown() => StartRoutine(CallIdleState());

    protected override void OnStart() => PredictDestroy();

    void RestAt(Vector2 point, Vector2 cell)
    {
        Node.Position = CurrentCoords = point;
        CurrentCoordsInMatrix = NextPointInMatrix = cell;
        NextPoint = Vector2.Zero;
        isMoving = isHeld = false;
        time = 0;
        OnRest();
    }
}
