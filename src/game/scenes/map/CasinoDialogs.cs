/*
 * Builds the casino's four dialogs for the map: the locked notice, the announcement, the entrance
 * and the video offer. Build returns their nodes and, on the way, stores the windows of the first
 * three in the CasinoOpen it is given, which can then open them. The entrance's logic is in
 * UICasino, which is handed out to the caller.
 */
namespace Vorlik.Game.Scenes;

/// <summary>The casino's windows: locked, newly opened, ready or cooling down, and the video offer.</summary>
static class CasinoDialogs
{
    public static Node[] Build(CasinoOpen entry, out UICasino gate)
    {
        // The offer's window is made first, because the gate keeps a reference to it; its node is
        // built last, in the returned array.
        var offer = new AdsCasinoWindow();
        Node casino = Gate(offer, out gate);
        entry.CasinoWindow = gate.CasinoWindow;
        return
        [
            Locked(entry),
            Announcement(entry),
            casino,
            OfferWindows.Offer(offer, "Casino.Ads.Name", "icons/clock", Paragraph("Casino.Ads")),
        ];
    }

    static Node Gate(Window offer, out UICasino gate)
    {
        var window = new Window();
        // Both columns are created empty and filled only in the returned dialog. The gate needs
        // the columns, and the buttons inside them need the gate's methods, so neither could be
        // finished first.
        Node open = Column(), closed = Column();
        Node countdown = Field(Ink.Bright(36), 128, 48).Out(out Label time);
        gate = new UICasino
        {
            CasinoWindow = window,
            AdsCasinoWindow = offer,
            CasinoOpenedPanel = open,
            CasinoClosedPanel = closed,
            TimeText = time,
        };
        // The play button and the video button both call PlayCasino, so the choice between
        // entering and offering a video is not made here. The dialog's close button goes through
        // gate.CloseCasino and not straight to the window.
        return Dialog(window, "Casino.Name",
            MapWindows.Photo(MapManager.LocationsLink.Casino, 300),
            Paragraph("Casino.Description"),
            open.Holding(
                Field(Ink.Dark(28) with { Color = Palette.Brown }, DialogInnerWidth, 56).Reading("Casino.Available"),
                GoButton("Casino.Play", gate.PlayCasino, 288, "icons/play")),
            closed.Holding(
                Plate("kit/pill", 16, 4, Picture("icons/clock", 40), countdown),
                VideoButton("Casino.Ads.Name", gate.PlayCasino, 288)),
            CloseButton(gate.CloseCasino));
    }

    /// <summary>
    /// Stores its window in the entry as it builds. The paragraph has no key, as
    /// CasinoInfoTextReplacer is given its label to write.
    /// </summary>
    static Node Locked(CasinoOpen entry)
    {
        Window window = entry.CasinoLockedWindow = new Window();
        return Dialog(window, "Casino.Name",
            Picture("map/casino").Holding(Picture("icons/lock", 72).Pinned(Anchors.BottomRight, 24, 8)),
            Paragraph().Out(out Label text).With(new CasinoInfoTextReplacer { LevelInfo = text, Casino = entry }),
            OkButton(window.CloseWindow));
    }

    static Node Announcement(CasinoOpen entry)
    {
        Window window = entry.CasinoAvailable = new Window();
        return Dialog(window, "Casino.Name",
            OfferWindows.Showcase(Picture("map/casino", 152)),
            Paragraph("Casino.CasinoAvailable"),
            Row(QuietButton("Later", window.CloseWindow, 160), GoButton("ToCasino", Visit, 224)));

        // The announcement is closed before the casino is targeted and opened, so it is not left
        // over the window that follows.
        void Visit()
        {
            window.CloseWindow();
            entry.TargetCasino();
            entry.OpenCasino();
        }
    }
}
