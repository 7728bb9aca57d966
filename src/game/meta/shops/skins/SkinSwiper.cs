/*
 * Keeps the strip, the animators and the chosen frame in step with the skin in the centre. Two
 * numberings meet here: StopAt takes a place on the strip, while Centre, SkinsInfo and the shop
 * take a skin's index, and CardsPlaceHolder translates between them.
 */
namespace Vorlik.Game.Meta;

/// <summary>The carousel of the skin shop.</summary>
public sealed class SkinSwiper : Carousel
{
    public required Node Skins { get; init; }
    public required CardsPlaceHolder Cards { get; init; }
    public required Sprite DefaultSprite { get; init; }
    public required Sprite ChoosenSprite { get; init; }

    /// <summary>By skin, not by place.</summary>
    public List<SkinInfo> SkinsInfo { get; } = [];

    public int skinSInCenter { get; private set; }

    protected override Node Strip => Skins;

    /// <summary>Centres a skin's card and, if the skin is owned, marks it as the chosen one.</summary>
    public void OnClick_MoveWithButton(int i)
    {
        // If skin 7 lies in place 2, the strip stops at 2 while the animators and skinSInCenter
        // use 7.
        StopAt(Cards.GetPlaceOfIndexedCard(i));
        Centre(i);
        if (!SkinShopManager.GetSkin(i).Bought)
            return;

        foreach (var (skin, card) in SkinsInfo.Index())
            card.MainBtn.Image?.Sprite = skin == i ? ChoosenSprite : DefaultSprite;
    }

    public override void Shift(int direction)
    {
        base.Shift(direction);
        // Neighbours are looked up by place, because adding the direction to a skin's index would
        // be wrong where the cards are not in index order.
        Centre(direction > 0
            ? Cards.GetNextCardOfIndexedCard(skinSInCenter)
            : Cards.GetPreviousCardOfIndexedCard(skinSInCenter));
    }

    protected override void OnStart()
    {
        // Bought is read from the SkinList of SkinShopManager, which is loaded in its OnCreate and
        // so has to be ready by now.
        OnClick_MoveWithButton(SkinShopManager.GetActiveSkinIndex());
        StartRoutine(SkinsShifting());
    }

    void Centre(int skin)
    {
        skinSInCenter = Math.Clamp(skin, 0, SkinsInfo.Count - 1);
        ChangePartnerAnimatorState(SkinsInfo.Select(card => card._Animator), skinSInCenter);
    }
}
