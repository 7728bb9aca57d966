namespace Vorlik.Game.Scenes;

/// <summary>The game's few text styles. All of them shrink to fit.</summary>
public static class Ink
{
    const float Smallest = 12;

    public static Font Display { get; } = new("display");
    public static Font Plain { get; } = new("plain");

    /// <summary>For reading at length, such as the privacy policy. Its bold is <see cref="Plain"/>.</summary>
    public static Font Regular { get; } = new("regular");

    /// <summary>One white, outlined line: for buttons, ribbons and anything over a picture.</summary>
    public static TextStyle Bright(float size) => new(Display, size)
    {
        MinSize = Smallest,
        Color = Palette.White,
        OutlineColor = Palette.Plum,
        OutlineWidth = Math.Clamp(size / 9, 2, 4),
        Align = TextAlign.Center,
    };

    /// <summary>Dark, wrapped lines: for anything on cream.</summary>
    public static TextStyle Dark(float size) => new(Display, size)
    {
        MinSize = Smallest,
        Color = Palette.Plum,
        Align = TextAlign.Center,
        Wrap = true,
    };
}
