/*
 * Puts the price of the location into its question on opening, then on a yes closes and hands the
 * same index to OpenLocations, which checks the money and makes the purchase itself.
 */
namespace Vorlik.Game.Meta;

/// <summary>Asks before a location is bought.</summary>
public sealed class BuyLocationWindow : Window
{
    /// <summary>The location on offer.</summary>
    public int Type { get; private set; }

    public required OpenLocations OpenLocations { get; init; }
    public required Label CostText { get; init; }

    public void OpenBuyLocationWindow(int Index)
    {
        Type = Index;
        CostText.Write(Localizator.GetTextValue("Location.OpenForMoney")
            .Replace("XXX", OpenLocations.GetPrice(Type)).InCapitals());
        OpenWindow();
    }

    public override void Yes()
    {
        base.Yes();
        CloseWindow();
        OpenLocations.Buy(Type);
    }
}
