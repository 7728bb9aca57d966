using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// The frames that the game ships recorded ahead: every frame of every picture, so that the game never reads an SVG.
/// </summary>
static class RecordedArt
{
    /// <summary>Each frame's file in the folder of recorded frames, and its contents as the art reads now.</summary>
    public static IEnumerable<(string Name, byte[] Contents)> Files()
    {
        // A library that looks for no recorded frames reads each one from its SVG.
        var art = new SpriteLibrary(GameContent.Files, "art");
        foreach (string name in art.Names())
        {
            IReadOnlyList<Sprite> frames = art.Frames(name);
            for (int frame = 0; frame < frames.Count; frame++)
            {
                using var contents = new MemoryStream();
                frames[frame].WriteRecording(contents);
                yield return (SpriteLibrary.RecordedName(name, frame), contents.ToArray());
            }
        }
    }
}
