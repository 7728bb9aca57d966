namespace Vorlik.Game.Meta;

/// <summary>The shop where partners are hired and chosen.</summary>
public sealed class PartnerShopManager : Component
{
    /// <summary>The way back leads to the start screen instead of the map.</summary>
    public static ref bool FromStartscreen => ref PerRun.Field(false);

    /// <summary>The partner that the player has chosen.</summary>
    public static PartnerBoost.Partners Chosen => (PartnerBoost.Partners)Run.Current.Prefs.GetInt(
        "Partner_Current_SaveKey", 0, 0, (int)PartnerBoost.Partners.Pepper);
}
