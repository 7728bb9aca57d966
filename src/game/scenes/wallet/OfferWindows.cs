namespace Vorlik.Game.Scenes;

/// <summary>The windows that trade a video for something.</summary>
static class OfferWindows
{
    public static Node Energy(out EnergyWindow window)
    {
        window = new EnergyWindow { NoneLeft = Paragraph("ExtraShopPhrases.Energy") };
        Node offer = Offer(window, "Energy", "icons/energy", window.NoneLeft, Paragraph("AdsWindow.Energy"));
        window.AdButton = window.ADButton!.Locked(ADSButtonsLocker.ButtonType.Energy);
        return offer;
    }

    /// <param name="accept">Takes the place of the window's own answer.</param>
    public static Node Coins(out AdsMoneyWindow window, Action? accept = null)
    {
        Node text = Paragraph().Out(out Label label);
        window = new AdsMoneyWindow { TextUI = label };
        return Offer(window, accept ?? window.Yes, "Money", "icons/coins", [text]);
    }

    /// <summary>The offer of coins in a shop.</summary>
    public static Node CoinsInStore(out AdsMoneyWindow window, Action? accept = null)
    {
        Node offer = Coins(out window, accept);
        window.ADButton!.Locked(ADSButtonsLocker.ButtonType.CoinsInStore);
        return offer;
    }

    /// <summary>A window whose video button says yes to it and puts it away.</summary>
    public static Node Offer(Window window, string title, string picture, params IEnumerable<Node> text) =>
        Offer(window, window.Yes, title, picture, text);

    /// <summary>A picture floating before turning rays.</summary>
    public static Node Showcase(Node picture) => new Node("Showcase").Sized(160, 160).Holding(
        new Node("Rays").Sized(220, 220).With(new Image { Sprite = Art.Get("kit/rays"), Color = Palette.Yellow })
            .Looping(Motion.Turn),
        picture.At(0, 4).Looping(Motion.Bob));

    static Node Offer(Window window, Action accept, string title, string picture, IEnumerable<Node> text)
    {
        Node watch = VideoButton("NewWindows.Look", Accept, 224).Out(out Button button);
        window.ADButton = button;
        window.ADImage = button.Image;
        return Dialog(window, title,
            [Showcase(Picture(picture, 128)), .. text, Row(QuietButton("No", window.No, 160), watch)]);

        void Accept()
        {
            accept();
            window.CloseWindow();
        }
    }
}
