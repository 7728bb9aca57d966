namespace Vorlik.Game.Level;

/// <summary>The controller of a level: its coins, its outcome, its windows and the story that it begins with.</summary>
public sealed partial class GameSystem : Component
{
    /// <summary>The game scene plays a casino level instead of the one under the cursor.</summary>
    public static ref bool CasinoMode => ref PerRun.Field(false);
}
