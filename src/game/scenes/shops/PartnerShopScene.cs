/*
 * Builds the shop where partners are hired and their boosts bought, as a carousel with one card
 * per partner. The constructor creates the shop's manager, the offer windows, the tutorial and the
 * cards; Compose then arranges them on a stage and supplies the last references the manager needs.
 * While a card is built, it registers its parts with the manager, the lock manager and the
 * tutorial. The partner's number ties everything together, as it indexes the profiles, the prices,
 * the pictures and the manager's list.
 */
using static Vorlik.Game.Scenes.ShopKit;

namespace Vorlik.Game.Scenes;

sealed class PartnerShopScene
{
    /// <summary>
    /// PartnerPrices needs at least this many entries, and every number below it needs a
    /// "figures/partner-" picture.
    /// </summary>
    static readonly int Cards = ShopTables.PartnerProfiles.Count;

    readonly Node rail, coinOffer, boostSale;
    readonly PartnerShopManager shop;
    readonly CherryTutor tutor;
    readonly PartnersLockManager locks = new();
    readonly BoostAdapter stock;
    /// <summary>
    /// Entries are looked up by (int)boost.Type, so BoostCatalog.All must stand in the order of the
    /// enum's numbers. They start with a cost alone; Sale adds the buttons and labels.
    /// </summary>
    readonly List<BoostAdapter.Boost> boosts =
        [.. BoostCatalog.All.Select(boost => new BoostAdapter.Boost { Cost = boost.Price })];

    /// <summary>
    /// The order counts: the offer windows go into stock and shop, the tutorial needs shop and
    /// rail, and the cards come last because they use nearly all of it.
    /// </summary>
    PartnerShopScene()
    {
        // shop is still null here. The lambda reads the field when it is called, by which time the
        // constructor has set it.
        coinOffer = OfferWindows.CoinsInStore(out AdsMoneyWindow offer, () => shop!.OnClick_YesShowADS());
        boostSale = BoostWindows.Buy(out BuyBoostWindow sale);
        // Sale replaces entries of boosts after this point, so the adapter has to keep this very
        // list to see them.
        stock = new BoostAdapter { BoostList = boosts, WindowAdsMoney = offer, WindowBuyBoost = sale };
        rail = Rail(Cards, out Node strip, out Node start, out Node end);
        // Four cards lie three steps apart from first to last, so one shift covers a third of the
        // way. The formula needs at least two cards.
        shop = new PartnerShopManager
        {
            Partners = strip,
            StartPoint = start,
            EndPoint = end,
            shiftStep = 1f / (Cards - 1),
            WindowAds = offer,
            WindowBuyPartner = new Window(),
            FirstEnterWindow = new FirstEnterWindow(),
            DefaultSprite = Art.Get("kit/button-blue"),
            ChoosenSprite = Art.Get("kit/button-green"),
        };
        shop.FirstEnterWindow.CherryTutor = tutor = new CherryTutor
        {
            Manager = shop,
            Content = rail,
            TutorPanel = new Node("Tutorial").Sized(6 * Screen.Width, 2 * Screen.Height).Hidden().Holding(Shade()),
        };

        // Cards are made in ascending order, which keeps the manager's list in step with their
        // numbers. The tutorial's panel joins the strip after them and so moves along with it.
        strip.Holding([.. Enumerable.Range(0, Cards).Select(Card), tutor.TutorPanel]);
    }

    public static Node Build() => new PartnerShopScene().Compose();

    /// <summary>
    /// Coins and Hire do more than return nodes: they set the manager's CurrencyTotalCount and
    /// HirePrice, so the shop is complete once this has run.
    /// </summary>
    Node Compose() => Stage(Palette.Plum,
        Backdrop("backdrops/lockers").With(stock, locks, tutor),
        Group("Shop",
            rail.With(shop),
            Frame("Map.Partners", shop.OnClick_Back, shop),
            Coins().Pinned(Anchors.TopRight, -16, 24)),
        WindowLayer(
            Welcome(shop.FirstEnterWindow, "Map.Partners", "icons/partners", "Shop.FirstEnterInfo.Partners"),
            Hire(shop.WindowBuyPartner),
            boostSale,
            coinOffer));

    /// <summary>
    /// A tap on the purse opens the same advert offer that the shop holds as WindowAds.
    /// </summary>
    Node Coins()
    {
        Node purse = Purse.Coins(shop.WindowAds.OpenWindow).Out(out UIMoney counter);
        shop.CurrencyTotalCount = counter.Money;
        return purse;
    }

    /// <summary>
    /// A partner without a boost gets the "NoBoost" texts, a plain icon in place of the sale row,
    /// and null for the boost's parts further down.
    /// </summary>
    Node Card(int partner)
    {
        var (nameKey, boost) = ShopTables.PartnerProfiles[partner];
        var choice = new PartnerShopChooseButton { Type = (PartnerBoost.Partners)partner, Manager = shop };
        Node boostIcon = Picture(boost?.Icon ?? "icons/boost-none", 64).Out(out Image boostImage);
        Node card = Picture("kit/card", CardWidth, 568).Named(nameKey).With(choice).Animated(CardStates()).Holding(
            Picture("kit/button-orange", 272, 56).At(0, -236).Out(out Image title).Holding(
                Field(Ink.Bright(30), 240, 40).Reading(nameKey, upperCase: true).At(0, -3).Out(out Label name)),
            Tappable("Photo", Choose, Picture("kit/inset", 272, 200).Holding(
                Fitted($"figures/partner-{partner}", 140).At(0, 18).Out(out Image photo)))
                .At(0, -100).Out(out Button photoButton),
            Field(Ink.Dark(24) with { Color = Palette.Brown }, 280, 34).At(0, 22)
                .Reading(boost?.NameKey ?? "NoBoost", upperCase: true).Out(out Label boostName),
            Field(Ink.Dark(19), 280, 76).At(0, 76)
                .Reading(boost?.DescriptionKey ?? "NoBoost.Description").Out(out Label description),
            (boost is null ? boostIcon : Sale(boost, boostIcon)).At(0, 150),
            Tappable($"Choose {partner}", Choose, Picture("kit/button-blue", 240, 64).Out(out Image plate).Holding(
                Row(8,
                    Picture("icons/coin", 36).Out(out Image coin),
                    FittedField(Ink.Bright(28), 168, 44).Out(out Label state)).At(0, -3)))
                .At(0, 228).Out(out Button main));
        // The button's image becomes the blue plate, the part that matches the manager's
        // DefaultSprite.
        main.Image = plate;
        state.Write(ShopTables.PartnerPrices[partner]);

        // Read after the card's nodes exist, because Sale swaps the list entry for a filled copy.
        // An earlier read would give one without buttons or labels.
        BoostAdapter.Boost? sale = boost is null ? null : boosts[(int)boost.Type];
        locks.Elements.Add(new(sale?.BoostButton1, sale?.BoostButton2, photoButton, sale?.CostText));
        // OfType drops the nulls, so a partner without a boost adds nothing to the tutorial's
        // list.
        tutor.Buy.AddRange(new[] { sale?.BoostButton1, sale?.BoostButton2 }.OfType<Button>());
        if (choice.Type == PartnerBoost.Partners.Cherry)
        {
            tutor.Cherry = card;
            tutor.ChooseButton =
                main.Node.Animated(new() { ["Idle"] = Clip.Still, ["Hint"] = Motion.Beat }).Get<Animator>();
        }

        // Add appends, so this entry's index equals the partner's number only while cards are
        // built in order. The delay grows with that number, giving 3, 3.4, 3.8 and 4.2 seconds, so
        // the four don't blink in unison.
        shop.PartnersInfo.Add(new PartnerInfo
        {
            price = ShopTables.PartnerPrices[partner],
            MainBtn = main,
            _Animator = card.Get<Animator>()!,
            CoinIcon = coin,
            TitleImg = title,
            TitleDisabledSprt = Art.Get("kit/button-disabled"),
            PhotoImg = photo,
            PhotoDisabledSprt = Art.Get("figures/locked"),
            FreeSpriteSetter = card.Add(new Node("Blink")).Add(new FreeSpriteSetter
            {
                ImagePerson = photo,
                SkinListPerson = [new(Art.Frames($"figures/partner-{partner}"))],
                SkinAnimationTime = 0.12f,
                SkinAnimationTimeDelay = 3 + 0.4f * partner,
            }),
            SecretTxt = [name, boostName],
            Description = description,
            BoosterImg = boostImage,
            BoosterEmptySprt = Art.Get("icons/lock"),
            BoosterCountObj = sale?.CountText?.Node,
        });
        return card.OnStrip(partner);

        // The photo and the main button share this handler. On Cherry's card it also ends the
        // tutorial, after the click has been passed on.
        void Choose()
        {
            choice.ClickButton();
            if (choice.Type == PartnerBoost.Partners.Cherry)
                tutor.Disable();
        }
    }

    /// <summary>
    /// The icon and the price button both buy the boost, and both are recorded so that they can be
    /// locked or highlighted together.
    /// </summary>
    Node Sale(BoostCatalog.Item boost, Node icon)
    {
        Node row = Row(8,
            Tappable(boost.NameKey, Buy, icon).Out(out Button picture),
            Field(Ink.Dark(26), 56, 40).Out(out Label count),
            PlateButton("green", $"Buy {boost.Type}", Buy, 136, 52,
                Row(4, Picture("icons/coin", 30), FittedField(Ink.Bright(24), 72, 36).Out(out Label cost)))
                .Out(out Button price));
        // The with expression keeps the Cost set at the start and stores a new entry in the list,
        // which Card reads back.
        boosts[(int)boost.Type] = boosts[(int)boost.Type] with
        {
            BoostButton1 = picture,
            BoostButton2 = price,
            CountText = count,
            CostText = cost,
        };
        return row;

        void Buy() => stock.BuyBoost(boost.Type);
    }

    /// <summary>
    /// Yes goes to the shop, which carries out the hiring, while No goes to the window. The price
    /// label is handed to the shop because the amount depends on the partner.
    /// </summary>
    Node Hire(Window window)
    {
        Node dialog = Dialog(window, "Boosts.BuyPartner",
            OfferWindows.Showcase(Picture("icons/partners", 128)),
            Price(out Label price),
            YesOrNo("Hire", shop.OnClick_YesBuyPartner, window));
        shop.HirePrice = price;
        return dialog;
    }
}
