namespace Vorlik.Workbench;

public static class ComicReading
{
    /// <summary>Taps through the comic that is on screen, if there is one, until it has gone.</summary>
    public static void ReadComic(this HeadlessGame game) => game.WaitUntil(() =>
    {
        if (!game.Shows<ComicsControl>())
            return true;

        game.Tap(Screen.Bounds.Center);
        return false;
    }, 10, "the comic to end");
}
