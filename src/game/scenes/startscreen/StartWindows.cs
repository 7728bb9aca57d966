/*
 * Builds the start screen's window of rewarded videos and its two partner windows. A video card
 * sends its reward id to RewardedAds.ShowAd, while an ADSButtonsLocker on the button decides
 * whether it can be pressed.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The small windows that only the start screen has.</summary>
static class StartWindows
{
    public static Node Videos(out AdsIconWindow window)
    {
        window = new AdsIconWindow();
        // The coin amount is read once, when the window is built, and is 0 if RewardedAds has no
        // instance yet. The 5 for energy must match what RewardedAds pays for AddEnergy, as
        // nothing links the two.
        return Dialog(window, "Free",
            CloseButton(window.CloseWindow),
            Row(12,
                Video("Money", "icons/coins", RewardedAds.Instance?.AdCoins ?? 0, "AddMoney",
                    ADSButtonsLocker.ButtonType.Default),
                Video("Energy", "icons/energy", 5, "AddEnergy", ADSButtonsLocker.ButtonType.Energy)));
    }

    public static Node PartnersLocked(out Window window) => Dialog(window = new Window(), "Map.Partners",
        Picture("icons/partners", 144).Holding(Picture("icons/lock", 64).Pinned(Anchors.BottomRight, 16)),
        Paragraph().Out(out Label level).With(new InfoTextReplacer { LevelInfo = level }),
        OkButton(window.CloseWindow));

    /// <summary>
    /// The window is assigned within the first argument, which is evaluated before the buttons that
    /// refer to it.
    /// </summary>
    public static Node PartnersOpened(PartnerShopBlockButton block) =>
        Dialog(block.AvailableWindow = new Window(), "Map.Partners",
            OfferWindows.Showcase(Picture("icons/partners", 144)),
            Paragraph("Shop.FirstEnterInfo.Partners"),
            Row(QuietButton("Later", block.AvailableWindow.CloseWindow, 160),
                GoButton("ToPartner", block.OpenPartnerShop, 232)));

    /// <summary>
    /// The reward serves both as the id for ShowAd and as the button's name. It has to be an id
    /// that RewardedAds knows, or the video would pay nothing.
    /// </summary>
    static Node Video(string key, string icon, int amount, string reward, ADSButtonsLocker.ButtonType kind) =>
        Picture("kit/card", 200, 304).Holding(Column(4,
            Field(Ink.Dark(24), 176, 36).Reading(key),
            Picture(icon, 120),
            Field(Ink.Bright(36), 176, 48, $"+{amount}"),
            VideoButton("NewWindows.Look", () => RewardedAds.Instance?.ShowAd(reward), 176).Named(reward)
                .Out(out Button watch).With(new ADSButtonsLocker { AdButton = watch, Type = kind })));
}
