/*
 * Builds the pause dialog with the active skin's picture, the level or the casino's name, and the
 * buttons to continue, restart or leave for the map.
 */
namespace Vorlik.Game.Scenes;

static class PauseDialog
{
    const float ButtonWidth = 320;

    /// <summary>
    /// The window is assigned inside the first argument. Arguments are evaluated from left to
    /// right, so it is set by the time the buttons take its methods, and that argument has to stay
    /// first.
    /// </summary>
    public static Node Build(out QuitWindow window) => Dialog(window = new QuitWindow(), "PauseWindow.Pause",
        Picture($"figures/hero-{SkinShopManager.GetActiveSkinIndex()}", 128).At(0, 16),
        GameSystem.CasinoMode
            ? Field(Ink.Dark(28), DialogInnerWidth, 48).Reading("Casino.Name")
            : Field(Ink.Dark(28), DialogInnerWidth, 48).Out(out Label level).With(new UILevel { Level = level }),
        GoButton("PauseWindow.Continue", window.No, ButtonWidth, "icons/play"),
        QuietButton("PauseWindow.Restart", window.Restart, ButtonWidth, "icons/repeat").Keep(out Node restart),
        QuietButton("LoseWindow.Map", window.Yes, ButtonWidth, "icons/map"),
        Purse.CoinsAndEnergy().UnderThePanel())
        .With(new CasinoControl { RepeatButtons = [restart] });
}
