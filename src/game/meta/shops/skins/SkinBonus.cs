namespace Vorlik.Game.Meta;

/// <summary>The extra coins that skins earn.</summary>
public sealed class SkinBonus : Component
{
    /// <param name="BonusPercent">A share of what a won level pays: 0.1 is ten per cent.</param>
    public readonly record struct BonusStruct(
        int SkinIndex, float BonusPercent, MapManager.LocationsLink BonusLocation);

    public static SkinBonus? instance => Sole<SkinBonus>.Current;

    public required IReadOnlyList<BonusStruct> BonusList { get; init; }

    /// <summary>The bonus of the skin in use.</summary>
    public static BonusStruct GetPercentForSkin() => GetPercentForSkin(SkinShopManager.GetActiveSkinIndex());

    /// <summary>All zeros for a skin that has none.</summary>
    public static BonusStruct GetPercentForSkin(int Index) =>
        instance?.BonusList.FirstOrDefault(bonus => bonus.SkinIndex == Index) ?? default;

    protected override void OnCreate() => Sole<SkinBonus>.Current = this;
}
