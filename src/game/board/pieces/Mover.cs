namespace Vorlik.Game.Board;

/// <summary>A kind of piece that can slide and that acts on the pieces it touches.</summary>
public abstract class Mover<T> : Piece<T>, IMover, IContactHandler where T : Mover<T>
{
    /// <summary>Whether <see cref="MovePerson"/> leaves this piece standing. A swipe does not ask.</summary>
    protected virtual bool SitsOutOwnMoves => false;

    /// <summary>Slides the pieces of this kind alone.</summary>
    /// <param name="i">A <see cref="Person.MoveDirection"/>.</param>
    /// <param name="inOrder">Front-most first, by the list of the last turn.</param>
    public static void MovePerson(int i, bool inOrder = false)
    {
        IEnumerable<T> pieces = inOrder ? MoveOrderControl.instance?.FrontMostFirst().OfType<T>() ?? [] : Pieces;
        foreach (T piece in pieces)
        {
            if (piece.Exists && (piece.isMoving || piece.HasDelayedCall))
                continue;

            if (piece.SitsOutOwnMoves)
                piece.Record();
            else
                piece.TakeTurn((MoveDirection)i);
        }
    }

    public virtual void TakeTurn(MoveDirection direction)
    {
        Record();
        if (!Exists || isMoving)
            return;

        isMoving = true;
        StartRoutine(Move(direction));
    }

    // An undo must put back exactly what was there, so nothing that happens on the way back counts.
    void IContactHandler.OnContact(BoxCollider other)
    {
        if (!TurnBack.GetRestorePhase() && other.Node.Get<Person>() is { } piece)
            Meet(piece);
    }

    /// <summary>This kind's side of a contact. The other piece's side runs too, whichever of them was moving.</summary>
    protected abstract void Meet(Person other);

    /// <summary>Sends every standing piece of the kind straight to a cell, as its part in a turn.</summary>
    protected static void SendAll(Vector2 point, Vector2 cell, Func<T, bool> goes)
    {
        foreach (T piece in Pieces.Where(piece => !piece.Exists || !piece.isMoving))
        {
            piece.Record();
            if (piece.IsInPlay && goes(piece))
                piece.StartRoutine(piece.MoveToCoord(point, cell, fromBoost: false));
        }
    }
}
