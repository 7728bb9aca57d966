namespace Vorlik.Game.Meta;

/// <summary>On which level each partner joins.</summary>
public sealed class PartnerListKeeper : Singleton<PartnerListKeeper>
{
    /// <param name="TerrainCoords">The cell that the partner's tutorial marks: column, and row from the bottom.</param>
    public readonly record struct OpenPartnerStruct(
        int LevelNumber, PartnerBoost.Partners Partner, Vector2 TerrainCoords = default);

    public static PartnerListKeeper? instance => Instance;

    public required IReadOnlyList<OpenPartnerStruct> PartnersList { get; init; }

    public static IReadOnlyList<OpenPartnerStruct>? GetList() => instance?.PartnersList;

    /// <summary>0 for a partner who is not listed.</summary>
    public static int GetLevelPartnerOpen(int Partner) => EntryOf((PartnerBoost.Partners)Partner).LevelNumber;

    public static OpenPartnerStruct EntryOf(PartnerBoost.Partners partner) =>
        GetList()?.LastOrDefault(entry => entry.Partner == partner) ?? default;

    protected override void DestroyDuplicate() => Node.DestroyNow();
}
