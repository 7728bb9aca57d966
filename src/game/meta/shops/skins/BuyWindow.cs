/*
 * Holds the skin under offer between the tap and the answer. UIShopItem calls SetCurrentItem
 * before opening the window, and Yes hands that index to BuySkin, which checks ownership and
 * balance again.
 */
namespace Vorlik.Game.Meta;

/// <summary>Asks before a skin is bought.</summary>
public sealed class BuyWindow : Window
{
    public int CurrentItem { get; private set; }
    public Image? ItemImage { get; set; }
    public Label? CostText { get; set; }

    public void SetCurrentItem(int index)
    {
        CurrentItem = index;
        ItemImage?.Sprite = SkinShopManager.GetItemSprite(index);
        CostText?.Write(SkinShopManager.GetCost(index));
    }

    public override void Yes()
    {
        base.Yes();
        CloseWindow();
        SkinShopManager.Instance?.BuySkin(CurrentItem);
    }
}
