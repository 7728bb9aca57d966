using static Vorlik.Game.Board.Person;

namespace Vorlik.Game.Board;

/// <summary>
/// Starts the slides of a turn and ends the turn after the last of them. The front-most piece starts first, since a
/// piece fixes its stop as it starts and those behind it queue by that stop.
/// </summary>
public sealed class MoveOrderControl : Component
{
    Person? lastArrival;

    public static MoveOrderControl? instance => Sole<MoveOrderControl>.Current;

    public List<TurnOrder> ListOfOrder { get; } = [];

    /// <summary>A slide has arrived, and its turn has not been ended yet.</summary>
    public bool IsTurnEnding => lastArrival is not null;

    public void UpdateList(MoveDirection Direction)
    {
        ListOfOrder.Clear();
        if (Direction == MoveDirection.Null || TerrainMatrix.instance is not { } board)
            return;

        Person[] movers =
            [.. Player.Pieces, .. Enemy.Pieces, .. StrongEnemy.Pieces, .. Partner.Pieces, .. Informator.Pieces];
        foreach (Person mover in movers)
        {
            var (x, y) = ((int)mover.CurrentCoordsInMatrix.X, (int)mover.CurrentCoordsInMatrix.Y);
            ListOfOrder.Add(new TurnOrder(Direction switch
            {
                MoveDirection.Up => board.Height - 1 - y,
                MoveDirection.Down => y,
                MoveDirection.Left => x,
                _ => board.Width - 1 - x,
            }, mover));
        }
    }

    public void MoveAllPersons(MoveDirection Direction)
    {
        if (Direction == MoveDirection.Null)
            return;

        foreach (IMover mover in FrontMostFirst().OfType<IMover>())
            mover.TakeTurn(Direction);
    }

    internal IEnumerable<Person> FrontMostFirst() =>
        ListOfOrder.OrderBy(entry => entry.Order).Select(entry => entry.Object);

    internal void NoteArrival(Person piece) => lastArrival = piece;

    /// <summary>An undo or the hero's exit has cut the turn short.</summary>
    internal void AbandonTurn() => lastArrival = null;

    protected override void OnCreate() => Sole<MoveOrderControl>.Current = this;

    // After the frame, so that every mover has started and the contacts of the last step have been reported.
    protected override void OnAfterFrame()
    {
        if (lastArrival is not { } last || IsAnyMoving)
            return;

        lastArrival = null;
        TerrainMatrix.instance?.Reopen();
        foreach (MovableTerrain block in MovableTerrain.Pieces)
            block.CheckForNearPlayer(block, Player.Hero?.LastMoveDirection ?? MoveDirection.Null);
        foreach (Informator informant in Informator.Pieces)
            informant.CheckForNearSomebody(last, last.LastMoveDirection);
    }

    /// <param name="Order">The piece's distance in cells from the edge that the move goes toward.</param>
    public readonly record struct TurnOrder(int Order, Person Object);
}
