namespace Vorlik.Game.Meta;

/// <summary>Presents a level on the map and hands it to the game scene.</summary>
public sealed partial class StartSequenceWindow : Window
{
    public static ref MapManager.LocationsLink CurrentLocation => ref PerRun.Field(MapManager.LocationsLink.Street);
}
