namespace Vorlik.Game.Level;

/// <summary>The lose window's way back into the level: an undo.</summary>
public sealed class BoostUsageWhenLose : Component
{
    public Window? LoseWindow { get; set; }
    public Boosts? Boosts { get; set; }

    public void AutoUse()
    {
        if (LoseWindow is { IsOpen: true })
            Boosts?.UseBoost(Boosts.BoostTypes.TurnBack);
    }
}
