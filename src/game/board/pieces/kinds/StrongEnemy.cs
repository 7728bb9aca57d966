/*
 * Settles what a strong enemy does to each piece it runs into, by that piece's type.
 */
namespace Vorlik.Game.Board;

/// <summary>A donut. It breaks barriers and flattens everyone but a berserk hero.</summary>
public sealed class StrongEnemy : Foe<StrongEnemy>
{
    protected override int Code => CellCode.StrongEnemy;

    public void Lose() => GameSystem.OpenWindow(GameSystem.WindowType.Lose);

    protected override void Meet(Person other)
    {
        switch (other)
        {
            case Informator:
                CatchInformant();
                break;
            // Armour does not save him here, only isBerserk does. A berserk hero matches no case,
            // since Player.Meet does the killing then.
            case Player when !Player.isBerserk:
                other.DieOnReaching(this);
                ReportKill(AchieveType.DieFromEnemy);
                break;
            case Partner:
                other.DieOnReaching(this);
                ReportKill(AchieveType.KillPartners);
                break;
            case Enemy:
                other.DieOnReaching(this);
                Effect.Kill.Play();
                break;
            case IPickUp item:
                // A coin wasted this way pays nothing, while a wasted soda opens the Lose window.
                item.Waste();
                break;
        }
    }
}
