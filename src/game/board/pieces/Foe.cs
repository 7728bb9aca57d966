/*
 * Adds stun and exit rules to a sliding piece. StunAll marks the pieces of kind T, and a marked
 * piece's next TakeTurn only records it instead of sliding it, then clears the mark. Setting Stun
 * does not touch the layer that shows it, so StunAnim must follow each change.
 */
namespace Vorlik.Game.Board;

/// <summary>What both kinds of enemy share: Cherry can stun them, and one that reaches the exit stays there.</summary>
public abstract class Foe<T> : Mover<T> where T : Foe<T>
{
    /// <summary>Sits out the next turn.</summary>
    public bool Stun { get; set; }

    public Node? StunLayer { get; set; }

    protected override bool StopsOnExit => true;

    public static void StunAll(bool stunned)
    {
        foreach (T foe in Pieces)
        {
            foe.Stun = stunned;
            foe.StunAnim();
        }
    }

    public void StunAnim() => StunLayer?.Active = Stun;

    public override void TakeTurn(MoveDirection direction)
    {
        if (Stun)
            Record();
        else
            base.TakeTurn(direction);

        Stun = false;
        StunAnim();
        if (Exists)
            PartnerBoost.Spend();
    }

    internal override void Replace(Person destroyed)
    {
        base.Replace(destroyed);
        // The replaced piece must be of kind T, or the cast throws.
        Stun = ((T)destroyed).Stun;
        StunAnim();
        if (destroyed.Node.Get<EnemySpriteSetter>() is { } look)
            Node.Get<EnemySpriteSetter>()?.SkinIndex = look.SkinIndex;
    }

    /// <summary>
    /// Set anew at each rest, so a foe that comes to rest off the exit loses the mark.
    /// </summary>
    protected override void OnRest() => exitStun = Board.IsExit(CurrentCoordsInMatrix);

    protected static void CatchInformant()
    {
        GameSystem.OpenWindow(GameSystem.WindowType.Lose);
        Effect.Kill.Play();
    }

    protected static void ReportKill(AchieveType achievement)
    {
        AchieveManager.instance?.SetProgress(achievement);
        Effect.Kill.Play();
    }
}
