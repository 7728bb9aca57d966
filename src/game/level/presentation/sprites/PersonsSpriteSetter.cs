namespace Vorlik.Game.Level;

/// <summary>The hero in the outfit that the player chose, or popped once he has drunk a soda.</summary>
public sealed class PersonsSpriteSetter : TimedSpriteSetter
{
    public const int BerserkSkin = 10;

    public Animator? Explosion { get; init; }

    public Func<Node>? ExplosionPrefab { get; init; }

    public int OriginalSkinIndex { get; private set; }

    /// <summary>The berserk switch has happened.</summary>
    public bool Setted { get; private set; }

    public void TurnToHULK()
    {
        if (Setted)
            return;

        Setted = true;
        OriginalSkinIndex = SkinIndex;
        SkinIndex = BerserkSkin;
        if (ExplosionPrefab is not null)
            Node.Add(ExplosionPrefab());
        ShowFirstFrame();
    }

    public void TurnOffHulk()
    {
        SkinIndex = OriginalSkinIndex;
        Explosion?.Play("Explsion");
    }

    /// <summary>Looks as an earlier piece of the hero did, without a second burst.</summary>
    public void CarryOn(PersonsSpriteSetter earlier) =>
        (SkinIndex, OriginalSkinIndex, Setted) = (earlier.SkinIndex, earlier.OriginalSkinIndex, earlier.Setted);

    protected override void OnStart()
    {
        if (!IsInSkinShop && !Setted)
            SkinIndex = SkinShopManager.GetActiveSkinIndex();
        base.OnStart();
    }
}
