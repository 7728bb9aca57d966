using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// The frames that the game ships recorded ahead: those that its very first picture shows, which would otherwise wait
/// for the SVG reader to start.
/// </summary>
static class RecordedArt
{
    /// <summary>Each frame's file in the folder of recorded frames, and its contents as the art reads now.</summary>
    public static IEnumerable<(string Name, byte[] Contents)> Files()
    {
        // A library that looks for no recorded frames reads each one from its SVG.
        var art = new SpriteLibrary(GameContent.Files, "art");
        foreach (string name in SplashScene.Pictures)
        {
            using var contents = new MemoryStream();
            art.Frames(name)[0].WriteRecording(contents);
            yield return (SpriteLibrary.RecordedName(name, 0), contents.ToArray());
        }
    }
}
