/*
 * Decides what the hero does to each piece he meets, and turns his death into a lost level. Meet
 * chooses by the other piece's type and by the per-run flags isBerserk and SuperSkin.
 * OverrideDestroy starts a one-second countdown to the Lose window, unless TouchExit has set
 * WinCalled. An undo calls PredictDestroy, which drops both the countdown and WinCalled so that
 * the turn can be played again.
 */
namespace Vorlik.Game.Board;

/// <summary>The hero.</summary>
public sealed class Player : Mover<Player>
{
    const float SecondsFromDeathToLoss = 1;

    Routine? losing;
    bool WinCalled;

    /// <summary>He has drunk a soda: no enemy can harm him, and he runs down those he meets.</summary>
    public static ref bool isBerserk => ref PerRun.Field(false);

    /// <summary>His armour will take the next contact with a plain enemy.</summary>
    public static ref bool SuperSkin => ref PerRun.Field(false);

    /// <summary>The hero of the board, also when he has been destroyed.</summary>
    public static Player? Hero => instances is [var first, ..] ? first.instance : null;

    protected override int Code => CellCode.Hero;

    protected override bool StopsOnExit => true;

    public static void MovePerson(Vector2 Point, Vector2 PointInMatrix, bool fromBoost) =>
        SendAll(Point, PointInMatrix, _ => true);

    public override void OverrideDestroy(bool defaultDie)
    {
        base.OverrideDestroy(defaultDie);
        // After he has touched an open exit, FieldBounds.PlayerWin settles the result, so his
        // death must not start a second one.
        if (!WinCalled)
            losing = StartRoutine(LoseDelay());
    }

    public override void PredictDestroy()
    {
        base.PredictDestroy();
        // A countdown left running would open the Lose window over the board that the undo has
        // just restored.
        losing?.Stop();
        WinCalled = false;
    }

    public IEnumerator<Wait> LoseDelay()
    {
        yield return Wait.Seconds(SecondsFromDeathToLoss);
        Lose();
    }

    public void Lose() => GameSystem.OpenWindow(GameSystem.WindowType.Lose);

    internal void TouchExit()
    {
        if (!WinCalled)
            Effect.Exit.Play();
        WinCalled = true;
    }

    internal override void Replace(Person destroyed)
    {
        base.Replace(destroyed);
        if (destroyed.Node.Get<PersonsSpriteSetter>() is { } look)
            Node.Get<PersonsSpriteSetter>()?.CarryOn(look);
    }

    protected override void OnSlideEnded(MoveDirection dir)
    {
        if (dir != MoveDirection.Null)
            Run.Camera?.Node.Get<Animator>()?.Play(PieceStates.CameraShift(dir));
    }

    protected override void Meet(Person other)
    {
        switch (other)
        {
            case Informator informant:
                Reach(informant);
                break;
            // With neither flag set, a plain enemy matches no case and the hero does nothing to
            // it. Armour alone does not help against a StrongEnemy, whose case asks for isBerserk.
            case Enemy enemy when isBerserk || SuperSkin:
                Kill(enemy);
                if (SuperSkin)
                    SpendArmourOn(enemy);
                break;
            case StrongEnemy when isBerserk:
                Kill(other);
                break;
            case Pick coin:
                coin.Collect();
                break;
            case QuestObject item:
                Take(item);
                break;
        }
    }

    void Reach(Informator informant)
    {
        ExtraTasksCounters.AddPoint();
        // On a hunt the hero is held and the informant killed first; on other levels he is merely
        // reached. Both paths score the point and end the level.
        if (SpecialLevels.InformantIsHunted)
        {
            Hold();
            Idle();
            StartRoutine(CallIdleState());
            Kill(informant);
        }

        Informator.EndLevel();
    }

    void Kill(Person victim)
    {
        victim.DieInPlaceOf(this);
        Effect.Kill.Play();
    }

    void SpendArmourOn(Enemy enemy)
    {
        SuperSkin = false;
        enemy.HasTakenArmour = true;

        // A berserk hero needed no armour, yet it is gone too, and that is heard.
        if (isBerserk)
            Effect.Kill.Play();
    }

    void Take(QuestObject item)
    {
        // Evidence and soda both score here. The item keeps a note of it, from which its UndoLoss
        // takes the point back.
        item.CountForObjective();
        if (item.isEvidence)
        {
            item.CountAsEvidence();
        }
        else
        {
            isBerserk = true;
            Node.Get<PersonsSpriteSetter>()?.TurnToHULK();
            Bestiary.OpenItem(ItemType.VorlikHulk, BestiaryType.Partners);
        }

        item.Consume();
    }
}
