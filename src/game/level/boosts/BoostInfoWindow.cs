/*
 * Fills the window from the InfoList entry at the boost's number, then opens it. Before that,
 * CheckIfOpenPartnerShop picks which button is visible, Ok or ToShop. The shop button needs the
 * level under the cursor to be GameSystem.PartnerShopOpenLevel and the offer not to have been made
 * yet.
 */
using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Level;

/// <summary>Describes a boost. On the level that opens the partner shop it once leads there.</summary>
public sealed class BoostInfoWindow : Window
{
    public sealed record BoostData(string NameKey, string DescriptionKey, Sprite IconImage);

    public const string ShopOfferedKey = "BoostInfoWindow.DirectToShop.2";

    public required IReadOnlyList<BoostData> InfoList { get; init; }
    public required Label Name { get; init; }
    public required Label Description { get; init; }
    public required Image Icon { get; init; }
    public Node? Ok { get; set; }
    public Node? ToShop { get; set; }

    /// <param name="type">The number of a <see cref="Boosts.BoostTypes"/>; any other opens nothing.</param>
    public void OpenBoostInfoWindow(int type)
    {
        if (InfoList.ElementAtOrDefault(type) is not { } boost)
            return;

        CheckIfOpenPartnerShop();
        Name.WriteKey(boost.NameKey, upperCase: true);
        Description.WriteKey(boost.DescriptionKey);
        Icon.Sprite = boost.IconImage;
        Icon.SetNativeSize();
        OpenWindow();
    }

    public void CheckIfOpenPartnerShop()
    {
        // With neither button there is nothing to offer, so the flag stays as it is and the offer
        // is not used up.
        if (Ok is null && ToShop is null)
            return;

        int offered = Prefs.GetInt(ShopOfferedKey);
        Log.LogInformation("BoostInfoWindow.DirectToShop {Offered}", offered);
        bool leadsToShop = offered != 1 && GameSystem.LevelStructFunction() == GameSystem.PartnerShopOpenLevel;
        Ok?.Active = !leadsToShop;
        ToShop?.Active = leadsToShop;
        // Showing the button spends the offer, pressed or not: the next call finds the flag and
        // brings Ok back.
        if (leadsToShop)
            Prefs.SetFlag(ShopOfferedKey, true);
    }
}
