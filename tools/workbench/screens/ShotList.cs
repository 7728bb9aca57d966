namespace Vorlik.Workbench;

/// <summary>Every scene and window of the game in a telling state.</summary>
static class ShotList
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. StartUpShots.All,
        .. MapShots.All,
        .. ShopShots.All,
        .. BoardShots.All,
        .. LevelShots.All,
        .. StationShots.All,
        .. SaveShots.All,
    ];
}
