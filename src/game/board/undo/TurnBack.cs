namespace Vorlik.Game.Board;

/// <summary>Plays an undo back: first the pieces slide home, then all that the turn destroyed returns.</summary>
public sealed class TurnBack : Component
{
    const float ShortestPlayback = 0.1f;

    public static TurnBack? instance => Sole<TurnBack>.Current;

    /// <summary>An undo is under way. Contacts do nothing and no turn starts.</summary>
    public bool RestorePhase { get; private set; }

    public static void SetRestorePhase(bool Var) => instance?.RestorePhase = Var;

    public static bool GetRestorePhase() => instance?.RestorePhase == true;

    /// <summary>The caller has already lowered <see cref="TurnsChronicles.TurnCounter"/>.</summary>
    public static void TurnBackForAllMovedCharacters()
    {
        Effect.Turn.Play();
        bool wasSwipe = TurnsChronicles.instance?.BoostTurns.Remove(TurnsChronicles.TurnCounter + 1) != true;
        if (wasSwipe && Hint.instance is { PlayersDirection: [_, ..] swipes } hint)
        {
            swipes.RemoveAt(swipes.Count - 1);
            hint.GetEquals();
        }

        if (TurnsChronicles.instance is { } chronicle)
            instance?.Begin(chronicle);
    }

    public IEnumerator<Wait> DelayedRestore()
    {
        yield return Wait.Seconds(ShortestPlayback);

        // A frame later, so that the contacts of the last step still fall in the restore phase.
        yield return Wait.Until(() => !Person.IsAnyMoving);
        yield return Wait.NextFrame;

        if (TurnsChronicles.instance is { PersonState.Count: > 0 } chronicle)
            chronicle.DeleteLastMovesInDictionaries(chronicle.PersonState.Keys.Last());
        RestorePhase = false;
        TerrainMatrix.instance?.Reopen();
    }

    protected override void OnCreate() => Sole<TurnBack>.Current = this;

    void Begin(TurnsChronicles chronicle)
    {
        // While time stands still, a second undo can overtake the first.
        StopAllRoutines();
        if (RestorePhase)
            chronicle.RestoreBlockState(TurnsChronicles.TurnCounter + 1);

        RestorePhase = true;
        FieldBounds.isAvailable = false;
        MoveOrderControl.instance?.AbandonTurn();
        GameSystem.Reopen();
        foreach (FieldBounds exit in Run.Scenes.FindAll<FieldBounds>())
            exit.CancelDelayedCalls();

        foreach (Person piece in TerrainMatrix.instance?.Pieces ?? [])
        {
            // Whoever was lost in an earlier turn stays lost, even if he has not quite faded yet.
            if (!piece.Node.IsShown || !chronicle.WasInPlay(piece))
                continue;

            // A coin that is still fading goes now, to be made anew with the others.
            if (piece is not Pick)
                SendHome(piece, chronicle.GetLastMoveFromDictionaries(piece.Mark));
            else if (!piece.IsInPlay)
                piece.Node.DestroyNow();
        }

        StartRoutine(DelayedRestore());
    }

    static void SendHome(Person piece, Vector2[] home)
    {
        piece.UndoLoss();
        piece.Interrupt();
        piece.PredictDestroy();
        piece.StartRoutine(piece.MoveToCoord(home[0], home[1], fromBoost: false));
    }
}
