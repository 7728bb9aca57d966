using static Vorlik.Game.Meta.MapManager;

namespace Vorlik.Game.Meta;

/// <summary>Writes each skin's bonus on its card.</summary>
public sealed class UISkinBonus : Component
{
    public readonly record struct BonusStruct(int SkinIndex, Label SkinPercent);

    public List<BonusStruct> BonusUIList { get; } = [];

    /// <summary>The text key of a location's name; empty for any other value.</summary>
    public static string KeyAdapter(int Link) => (LocationsLink)Link switch
    {
        LocationsLink.Street => "Location.Street",
        LocationsLink.Pub => "Location.Bar",
        LocationsLink.Ambar => "Location.Ambar",
        LocationsLink.Port => "Location.Port",
        LocationsLink.Club => "Location.Club",
        LocationsLink.Park => "Location.Park",
        LocationsLink.Museum => "Museum.Name",
        LocationsLink.Casino => "Casino.Name",
        _ => "",
    };

    /// <summary>A bonus in words, such as "+ 30% in all locations".</summary>
    public static string Describe(SkinBonus.BonusStruct bonus)
    {
        // Rounded: 0.53 times 100 falls just short of 53 in single precision.
        int percent = (int)MathF.Round(bonus.BonusPercent * 100);
        return bonus.BonusLocation == LocationsLink.AllLocations
            ? Localizator.GetTextValue("Skins.Description.ForAll").Replace("XX", percent)
            : Localizator.GetTextValue("Skins.Description").Replace("XX", percent)
                .Replace("YY", Localizator.GetTextValue(KeyAdapter((int)bonus.BonusLocation)));
    }

    protected override void OnStart()
    {
        foreach (var (skin, line) in BonusUIList)
            line.Write(Describe(SkinBonus.GetPercentForSkin(skin)));
    }
}
