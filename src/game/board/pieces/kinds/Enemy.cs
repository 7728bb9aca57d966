namespace Vorlik.Game.Board;

/// <summary>A hot dog.</summary>
public sealed class Enemy : Foe<Enemy>
{
    protected override int Code => CellCode.Enemy;

    /// <summary>The hero's armour has been spent on this enemy. Whichever side of their contact runs second, he lives.</summary>
    internal bool HasTakenArmour { get; set; }

    public override void PredictDestroy()
    {
        base.PredictDestroy();
        HasTakenArmour = false;
    }

    protected override void Meet(Person other)
    {
        switch (other)
        {
            case Informator when !SpecialLevels.InformantIsHunted:
                CatchInformant();
                break;

            case Player when !Player.isBerserk && !Player.SuperSkin && !HasTakenArmour:
                other.DieInPlaceOf(this);
                ReportKill(AchieveType.DieFromEnemy);
                break;
            case IPickUp item:
                item.Waste();
                break;
        }
    }
}
