namespace Vorlik.Game.Scenes;

/// <summary>The pictures under <c>content/art/</c>, by path. Asking for one that does not exist throws.</summary>
public static class Art
{
    /// <summary>Where every frame of the art lies recorded ahead, written by the workbench from the SVG files.</summary>
    public const string RecordedFolder = "recorded";

    public static SpriteLibrary Library { get; } = new(GameContent.Files, "art", RecordedFolder);

    public static Sprite Get(string name) => Library.Frames(name)[0];

    public static IReadOnlyList<Sprite> Frames(string name) => Library.Frames(name);

    /// <summary>The first frame of every picture whose name begins so, such as a theme's floors.</summary>
    public static IReadOnlyList<Sprite> Variants(string prefix) => [.. Library.Names(prefix).Select(Get)];
}
