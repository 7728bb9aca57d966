/*
 * Sends a tap to one of three outcomes: wear an owned skin, offer a video when coins are short, or
 * ask before buying. Nothing happens without a shop in the scene or when the skin is already in
 * use.
 */
namespace Vorlik.Game.Meta;

/// <summary>The tap on a skin's card.</summary>
public sealed class UIShopItem : Component
{
    public int CurrentItem { get; init; }

    public void Open()
    {
        SkinShopManager.SkinParametrs skin = SkinShopManager.GetSkin(CurrentItem);
        if (SkinShopManager.Instance is not { } shop || skin.Active)
            return;

        if (skin.Bought)
        {
            shop.ChooseSkin(CurrentItem);
        }
        else if (CharacterResources.GetMoney() < skin.Cost)
        {
            shop.WindowAdsMoney.OpenWindow();
        }
        else
        {
            // The window must know its skin before it opens, or it would show and sell the
            // previous one.
            shop.WindowBuy.SetCurrentItem(CurrentItem);
            shop.WindowBuy.OpenWindow();
        }
    }
}
