/*
 * Puts together the panel of each window first, collecting its labels, images and buttons through
 * out parameters, and then creates the window object around them. Modal finally joins the two into
 * a hidden node. The caller receives that node to place in a layer and the window object to work
 * with. Both windows take their texts and icons from BoostCatalog, in its order.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The windows that sell and describe a boost.</summary>
static class BoostWindows
{
    public static Node Buy(out BuyBoostWindow window)
    {
        // A lambda cannot capture an out parameter, so the buttons capture this local instead. It
        // is null while the panel is being built and must be set before anything is pressed.
        BuyBoostWindow? sale = null;
        Node panel = Panel(Ribbon().Out(out Label name),
            CloseButton(() => sale!.No()),
            OfferWindows.Showcase(Fitted("icons/boost-undo", 120).Out(out Image icon)),
            Paragraph().Out(out Label description),
            Row(
                Stepper("minus", () => sale!.DownButton()).Out(out Image down),
                Picture("kit/inset", 104, 64).Holding(Field(Ink.Dark(36), 88, 52).Out(out Label count)),
                Stepper("plus", () => sale!.UpButton()).Out(out Image up)),
            Row(Price(out Label cost), GoButton("Boost.BuyButton", () => sale!.Yes()).Out(out Button yes)),
            Purse.Coins().UnderThePanel());
        // One assignment gives the caller its window and the buttons their target.
        window = sale = new BuyBoostWindow
        {
            ListDesc =
            [
                .. BoostCatalog.All.Select(boost =>
                    new BuyBoostWindow.ImageDescript(Art.Get(boost.Icon), boost.NameKey, boost.DescriptionKey)),
            ],
            BoostIcon = icon,
            Header = name,
            Description = description,
            Count = count,
            Cost = cost,
            YesBtn = yes,
            Up = up,
            Down = down,
            On = Art.Get("kit/round-blue"),
            Off = Art.Get("kit/round-disabled"),
        };
        return Modal(window, panel);
    }

    public static Node Info(GameSystem system, out BoostInfoWindow window)
    {
        // Needed for the same reason as the local in Buy: the OK button's lambda reads it only on
        // a press.
        BoostInfoWindow? info = null;
        Node panel = Panel(Ribbon().Out(out Label name),
            OfferWindows.Showcase(Fitted("icons/boost-undo", 120).Out(out Image icon)),
            Paragraph().Out(out Label description),
            OkButton(() => info!.CloseWindow()).Keep(out Node ok),
            Column(Paragraph("Extra.PartnerShopAvailable"), GoButton("ToPartner", system.ToPartnerShop, 288))
                .Keep(out Node toShop));
        window = info = new BoostInfoWindow
        {
            InfoList =
            [
                .. BoostCatalog.All.Select(boost =>
                    new BoostInfoWindow.BoostData(boost.NameKey, boost.DescriptionKey, Art.Get(boost.Icon))),
            ],
            Name = name,
            Description = description,
            Icon = icon,
            Ok = ok,
            ToShop = toShop,
        };
        return Modal(window, panel);
    }

    static Node Stepper(string glyph, Action press) =>
        Tappable(glyph, press, Picture("kit/round-blue", 60).Holding(Picture($"icons/{glyph}", 36).At(0, -3)));
}
