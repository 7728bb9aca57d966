namespace Vorlik.Game.Meta;

/// <summary>The city map.</summary>
public sealed partial class MapManager : Component
{
    public enum LocationsLink { Street, Pub, Ambar, Port, Club, Park, Museum, Casino, AllLocations = 1000 }
}
