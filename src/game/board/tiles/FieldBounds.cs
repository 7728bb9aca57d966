using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Board;

/// <summary>An exit's trigger. It ends the level for the hero and takes partners and informants away.</summary>
public sealed class FieldBounds : Component, IContactHandler
{
    /// <summary>The exit gate. While it is shut, exits ignore the hero.</summary>
    public static ref bool isAvailable => ref PerRun.Field(true);

    public required Vector2 Cell { get; init; }

    /// <summary>The game time from the contact to the hero's result, or to another piece's removal.</summary>
    public float Delay { get; init; } = 1;

    public static void ChangeIsAvailable(bool av) => isAvailable = av;

    public void PlayerWin()
    {
        // The hero no longer holds the board up, so that a lost level can be undone.
        Player.Hero?.Interrupt();
        MoveOrderControl.instance?.AbandonTurn();
        if (SpecialLevels.InformantIsEvidence)
        {
            Informator.EndLevel();
            return;
        }

        bool mayLeave = EvidenceMode.instance is { EvidenceModeActive: true }
            ? EvidenceMode.GetCanLeave()
            : GameSystem.instance?.isQuest != true || Player.isBerserk;
        if (!EvidenceMode.GetCanLeave())
            GameSystem.instance?.WithCause = true;
        GameSystem.OpenWindow(mayLeave ? GameSystem.WindowType.Win : GameSystem.WindowType.Lose);
    }

    public void DelayedDestroy(Node obj) => StartRoutine(DelayedDestroyCoroutine(obj));

    public IEnumerator<Wait> DelayedDestroyCoroutine(Node obj)
    {
        yield return Wait.Seconds(Delay);

        // Its arrival may be the one that the turn is waiting for.
        yield return Wait.Until(() => obj.Get<Person>() is not { Exists: true, isMoving: true });
        if (obj.Get<Person>()?.IsInPlay != true)
            obj.Destroy();
    }

    void IContactHandler.OnContact(BoxCollider other)
    {
        // A piece that was caught on the exit cell has not got out, however far its last step carries it.
        if (TurnBack.GetRestorePhase() || other.Node.Get<Person>() is not { IsInPlay: true } piece)
            return;

        PlayerCondition(piece);
        EnemyCondition(piece);
        StrongEnemyCondition(piece);
        InformatorCondition(piece);
        PartnerCondition(piece);
    }

    void PlayerCondition(Person piece)
    {
        if (piece is not Player hero)
            return;

        // A shut exit is no exit: it neither sounds nor spares the hero's later death a lost level.
        if (!isAvailable)
            return;

        hero.TouchExit();
        isAvailable = false;
        hero.Hold();
        hero.Cheer();
        CallLater(Delay, PlayerWin);
    }

    void EnemyCondition(Person piece)
    {
        if (piece is not Enemy)
            return;

        Log.LogDebug("en cond");
        piece.Cheer();
    }

    static void StrongEnemyCondition(Person piece) => (piece as StrongEnemy)?.Cheer();

    void InformatorCondition(Person piece)
    {
        if (piece is Informator)
            LetOut(piece);
    }

    void PartnerCondition(Person piece)
    {
        if (piece is not Partner partner)
            return;

        partner.CountAsLost();
        LetOut(partner);
    }

    void LetOut(Person piece)
    {
        piece.LeaveThrough(Cell);
        DelayedDestroy(piece.Node);
    }
}
