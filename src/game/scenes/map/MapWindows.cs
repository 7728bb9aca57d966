/*
 * Builds the map's closed-level and end-of-story dialogs and the small framed pictures of places,
 * each as a fresh node tree for the caller to put into its scene.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The map's two notices, and the framed picture of a place that its other windows show.</summary>
static class MapWindows
{
    /// <summary>
    /// The picture is 3 to 2 and the card adds a border: width 114 gives a picture of 114 by 76 on
    /// a card of 132 by 96.
    /// </summary>
    public static Node Photo(MapManager.LocationsLink place, float width) =>
        Picture("kit/card", width + 18, width * 2 / 3 + 20)
            .Holding(Picture($"places/{place}", width, width * 2 / 3).At(0, -1));

    /// <summary>
    /// The window is also stored on the manager, which is how it can be reached later; a second
    /// call would replace it there.
    /// </summary>
    public static Node LevelClosed(MapManager map)
    {
        var window = new Window();
        map.LevelClosedWindow = window;
        return Dialog(window, "Location.Closed",
            Picture("icons/lock", 128),
            OkButton(window.CloseWindow));
    }

    /// <summary>
    /// The window is handed back because MapScene gives it to the MapOpenSequence.
    /// </summary>
    public static Node Congratulation(out Window window)
    {
        window = new Window();
        return Dialog(window, "CongratWindow.Win",
            Row(-8,
                Picture("figures/partner-1", 76).At(0, 32),
                Picture("figures/partner-0", 76).At(0, 32),
                OfferWindows.Showcase(Picture("icons/trophy", 136)),
                Picture("figures/hero-0", 76).At(0, 32),
                Picture("figures/partner-2", 76).At(0, 32)),
            Paragraph("StoryEnd.Ending"),
            Field(Ink.Dark(22) with { Color = Palette.Brown }, DialogInnerWidth, 32).Reading("ToBeContinued"),
            OkButton(window.CloseWindow));
    }
}
