namespace Vorlik.Game.Scenes;

/// <summary>The notice that the game can no longer save. It lies above everything else that can be on screen.</summary>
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
        return Canvas.FullScreen("Save notice", Order.Alarms).Holding(Modal(window, panel))
            .With(new SaveWatch { Notice = window });
    }
}
