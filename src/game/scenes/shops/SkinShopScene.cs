/*
 * Builds the outfit shop as a node tree and ties it to the components that run it. Build makes one
 * instance, whose constructor creates the offer window, the shop manager, the rail and the swiper,
 * and then one card for each entry of ShopTables.SkinPrices. While the cards are built, Card and
 * Perks also register them with the shop, the swiper and the bonus lines. Compose comes last and
 * hangs the parts on the stage, so it relies on all that the constructor has set.
 */
using static Vorlik.Game.Scenes.ShopKit;

namespace Vorlik.Game.Scenes;

sealed class SkinShopScene
{
    /// <summary>
    /// Counts from 0, so its texts end in 10. Perks gives this skin both a description and a bonus
    /// line.
    /// </summary>
    const int SuperSkin = 9;

    readonly Node coinOffer;
    readonly SkinShopManager shop;
    readonly UISkinBonus bonusLines = new();
    readonly Node rail;
    readonly SkinSwiper swiper;

    SkinShopScene()
    {
        coinOffer = OfferWindows.CoinsInStore(out AdsMoneyWindow offer);
        shop = new SkinShopManager { FirstEnterWindow = new(), WindowBuy = new(), WindowAdsMoney = offer };
        int skins = ShopTables.SkinPrices.Count;
        rail = Rail(skins, out Node strip, out Node start, out Node end);
        // The step divides the range from 0 to 1 among the gaps between cards: 5 skins have 4
        // gaps, so each step is 0.25. The price table must therefore hold at least two skins.
        swiper = new SkinSwiper
        {
            Skins = strip,
            StartPoint = start,
            EndPoint = end,
            shiftStep = 1f / (skins - 1),
            Cards = new CardsPlaceHolder(),
            DefaultSprite = Art.Get("kit/card"),
            ChoosenSprite = Art.Get("kit/card-selected"),
        };
        // Has to come last, because Card adds to the lists of shop, swiper and bonusLines. The
        // range runs upward, so the entries go in by skin number.
        strip.Holding(Enumerable.Range(0, skins).Select(Card));
    }

    public static Node Build() => new SkinShopScene().Compose();

    Node Compose() => Stage(Palette.Plum,
        Backdrop("backdrops/wardrobe").With(shop, bonusLines, new ScreenShopManager { Skins = rail }),
        rail.With(swiper, swiper.Cards),
        Frame("Startscreen.SkinShop", shop.Back, swiper),
        Purse.Coins(shop.WindowAdsMoney.OpenWindow).Pinned(Anchors.TopRight, -16, 24),
        WindowLayer(
            Welcome(shop.FirstEnterWindow, "Startscreen.SkinShop", "icons/shop", "Shop.FirstEnterInfo.SkinsIAP"),
            Confirmation(shop.WindowBuy),
            coinOffer));

    /// <summary>
    /// The skin number counts from 0 for prices and pictures but from 1 for texts: skin 0 shows
    /// hero-0 and reads Skins.Name.1.
    /// </summary>
    Node Card(int skin)
    {
        int price = ShopTables.SkinPrices[skin];
        var item = new UIShopItem { CurrentItem = skin };
        Node face = Picture("kit/card", CardWidth, 536).Out(out Image frame).Holding(
            Field(Ink.Bright(36), 272, 48).Reading($"Skins.Name.{skin + 1}", upperCase: true).At(0, -220),
            Picture("kit/inset", 272, 264).At(0, -56).Holding(Picture($"figures/hero-{skin}", 176).At(0, 26)),
            Column(0, Perks(skin)).At(0, 126),
            Picture("kit/button-orange", 224, 64).At(0, 212).Holding(
                Picture("icons/coin", 40).At(-68, -3),
                Field(Ink.Bright(30), 128, 44).At(20, -3).Out(out Label cost)),
            Mark("blue", "Shop.Choose").Out(out Image bought),
            Mark("green", "Shop.Choosen").Out(out Image inUse));

        Node card = Tappable($"Skin {skin}", Tap, face).Out(out Button button)
            .With(item).Animated(CardStates()).OnStrip(skin);
        button.Image = frame;

        // A price of 0 makes a skin both bought and active from the start. With any other price
        // both begin as false.
        shop.SkinList.Add(new SkinShopManager.SkinParametrs
        {
            ItemButton = button,
            CheckImage = inUse,
            BoughtImage = bought,
            CostText = cost,
            ItemSprite = Art.Get($"figures/hero-{skin}"),
            Cost = price,
            Bought = price == 0,
            Active = price == 0,
        });
        swiper.SkinsInfo.Add(new SkinInfo(card.Get<Animator>()!, button));
        swiper.Cards.Cards.Add(new CardsPlaceHolder.Card(card, skin));
        return card;

        void Tap()
        {
            item.Open();
            swiper.OnClick_MoveWithButton(skin);
        }
    }

    /// <summary>
    /// As an iterator it runs only while the column is being filled, and that is when the bonus
    /// label is registered. Skin 0 gets a description only, skin 9 a description and a bonus, and
    /// the rest a bonus only.
    /// </summary>
    IEnumerable<Node> Perks(int skin)
    {
        // Two lines of 46 take 92 in height, about the room of the single line of 88 that other
        // skins have.
        Node Line() => FittedField(Ink.Dark(22), 280, skin == SuperSkin ? 46 : 88);

        if (skin is 0 or SuperSkin)
            yield return Line().Reading($"Skins.Description.{skin + 1}");
        if (skin == 0)
            yield break;

        yield return Line().Out(out Label bonus);
        bonusLines.BonusUIList.Add(new UISkinBonus.BonusStruct(skin, bonus));
    }

    // Lies over the price.
    static Node Mark(string color, string key) => Picture($"kit/button-{color}", 224, 64).At(0, 212)
        .Holding(Field(Ink.Bright(26), 192, 44).Reading(key, upperCase: true).At(0, -3));

    static Node Confirmation(BuyWindow window)
    {
        // The picture and the price label come into being inside this call, so the window can
        // receive them only afterwards.
        Node dialog = Dialog(window, "Shop.BuyItem",
            Picture("kit/inset", 272, 240).Holding(Picture("figures/hero-0", 160).At(0, 24).Out(out Image item)),
            Price(out Label price),
            YesOrNo("Shop.Buy", window.Yes, window));
        (window.ItemImage, window.CostText) = (item, price);
        return dialog;
    }
}
