/*
 * Loads the art of each district once, when this class is first used, and keeps it in a fixed
 * list. Story districts come first in their own order and the casino last, and each entry's index
 * is its place in that list. Picture looks up other art by the current theme's folder name,
 * falling back to the first entry while no theme is set.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vorlik.Game.Scenes;

/// <summary>The looks of the board, from the folders under <c>art/themes/</c>.</summary>
static class Themes
{
    public static IReadOnlyList<GameScreenSpriteStruct.SpriteStruct> All { get; } = Load();

    /// <summary>A picture in the theme of the level in play.</summary>
    public static Sprite Picture(string name) =>
        Art.Get($"themes/{(GameScreenSpriteStruct.Current ?? All[0]).LocationName}/{name}");

    static GameScreenSpriteStruct.SpriteStruct[] Load()
    {
        // The array is filled before the document is disposed; a lazy sequence returned from here
        // would read it too late. A district without an entry in the file makes the load throw.
        using var colours = JsonDocument.Parse(GameContent.Files.ReadText("art/themes/colours.json"));
        return
        [
            .. Districts.Story.Append(Districts.Casino).Select((district, index) =>
                Theme(district.Theme, index, colours.RootElement.GetProperty(district.Theme).GetString())),
        ];
    }

    /// <summary>
    /// Here margins is the colour text from the file, and it becomes the camera colour; text that
    /// is not a colour throws.
    /// </summary>
    static GameScreenSpriteStruct.SpriteStruct Theme(string name, int index, string? margins) => new()
    {
        LocationName = name,
        LocationIndividualIndex = index,
        CameraColor = SKColor.Parse(margins),
        Header = Art.Get($"themes/{name}/header"),
        Bottom = Art.Get($"themes/{name}/bottom"),
        Floor = Art.Variants($"themes/{name}/floor-"),
        BarrierObjects = Art.Variants($"themes/{name}/wall-"),
        MovableObjects = [Art.Get($"themes/{name}/block")],
        KillObjects = [new(Art.Frames($"themes/{name}/hole"))],
        KillableObjects = [new(Art.Frames($"themes/{name}/barrier"))],
        ParticlePrefab = BoardBursts.Debris,
    };
}
