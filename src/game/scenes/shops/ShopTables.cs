using static Vorlik.Game.Board.PartnerBoost.Partners;
using static Vorlik.Game.Meta.MapManager.LocationsLink;

namespace Vorlik.Game.Scenes;

/// <summary>What the shops offer. A level with three stars pays about 200 coins.</summary>
static class ShopTables
{
    public static IReadOnlyList<int> SkinPrices { get; } = [0, 600, 800, 1000, 1200, 1500, 1800, 2000, 2400, 3000];

    /// <summary>In the order in which the story reaches their places.</summary>
    public static IReadOnlyList<SkinBonus.BonusStruct> SkinBonuses { get; } =
    [
        new(1, 0.2f, Street),
        new(2, 0.3f, Pub),
        new(3, 0.4f, Port),
        new(4, 0.5f, Club),
        new(5, 0.6f, Park),
        new(6, 0.5f, Museum),
        new(7, 0.25f, AllLocations),
        new(8, 0.4f, AllLocations),
        new(9, 0.5f, AllLocations),
    ];

    /// <summary>Each partner's name and the boost that they bring, in the order of their numbers.</summary>
    public static IReadOnlyList<(string NameKey, BoostCatalog.Item? Boost)> PartnerProfiles { get; } =
    [
        ("Partners.Czukini", null),
        ("Partners.Strawberry", BoostCatalog.Of(Boosts.BoostTypes.Strawberry)),
        ("Partners.Broccoly", BoostCatalog.Of(Boosts.BoostTypes.Broccoly)),
        ("Partners.Pepper", BoostCatalog.Of(Boosts.BoostTypes.Pepper)),
    ];

    /// <summary>For hiring a partner before they join for free.</summary>
    public static IReadOnlyList<int> PartnerPrices { get; } = [0, 1000, 1500, 2000];

    public static IReadOnlyList<PartnerListKeeper.OpenPartnerStruct> Partners { get; } =
    [
        new(10, Czukini),
        new(15, Cherry),
        new(25, Broccly, new Vector2(3, 3)),
        new(31, Pepper, new Vector2(4, 9)),
    ];
}
