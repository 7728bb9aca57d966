namespace Vorlik.Game.Scenes;

/// <summary>The notice that the game can no longer save, and the badge that stays in sight while the player plays on
/// unsaved. Both lie above everything else that can be on screen.</summary>
static class SaveNotice
{
    public static Node Build()
    {
        SaveStoppedWindow? window = null;
        Node panel = Panel(Ribbon("SaveStopped.Title"),
            Picture("portraits/Antonio", 160),
            Paragraph().Out(out Label reason),
            Row(QuietButton("SaveStopped.PlayOn", () => window!.No()).Keep(out Node playOn),
                GoButton("SaveStopped.Quit", () => window!.Yes())));
        window = new SaveStoppedWindow { Reason = reason, PlayOnButton = playOn };
        // Slim, below the level's header and the map's purse and above a window's ribbon, where it hides the least.
        const float Width = 224, Height = 44, Icon = 28, Gap = 6, Margin = 14;
        Node label = FittedField(Ink.Bright(22), Width - 2 * Margin - Icon - Gap, Height - 12)
            .Reading("SaveStopped.Title", upperCase: true);
        Node badge = PlateButton("red", "SaveStopped.Title", () => window.Tell(SaveState.Failing), Width, Height,
            Row(Gap, Picture("icons/attention", Icon), label)).Pinned(Anchors.Top, 0, 126).Hidden();
        return Canvas.FullScreen("Save notice", Order.Alarms).Holding(badge, Modal(window, panel))
            .With(new SaveWatch { Notice = window, Badge = badge });
    }
}
