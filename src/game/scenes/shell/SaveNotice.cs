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
        // Below the level's header and the map's purse, where it hides the least of what is played.
        Node badge = TextButton("red", "SaveStopped.Title", () => window.Tell(SaveState.Failing), 224, "icons/attention")
            .Pinned(Anchors.Top, 0, 132).Hidden();
        return Canvas.FullScreen("Save notice", Order.Alarms).Holding(badge, Modal(window, panel))
            .With(new SaveWatch { Notice = window, Badge = badge });
    }
}
