namespace Vorlik.Game.Board;

/// <summary>A hot dog.</summary>
public sealed class Enemy : Foe<Enemy>
{
    protected override int Code => CellCode.Enemy;

    protected override void Meet(Person other)
    {
        switch (other)
        {
            case Informator when !SpecialLevels.InformantIsHunted:
                CatchInformant();
                break;

            // If the hero's side of the contact ran first, it has spent his armour and doomed this enemy.
            case Player when !Player.isBerserk && !Player.SuperSkin && IsInPlay:
                other.DieInPlaceOf(this);
                ReportKill(AchieveType.DieFromEnemy);
                break;
            case IPickUp item:
                item.Waste();
                break;
        }
    }
}
