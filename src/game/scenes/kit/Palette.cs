using SkiaSharp;

namespace Vorlik.Game.Scenes;

/// <summary>The colours that the pictures share, for what is coloured in code.</summary>
public static class Palette
{
    public static SKColor Plum => new(0x3b, 0x1f, 0x45);
    public static SKColor Cream => new(0xff, 0xf3, 0xd6);
    public static SKColor White => SKColors.White;
    public static SKColor Yellow => new(0xff, 0xd2, 0x3f);
    public static SKColor Orange => new(0xff, 0x93, 0x30);
    public static SKColor Red => new(0xf0, 0x4a, 0x4a);
    public static SKColor Pink => new(0xff, 0x8f, 0xb8);
    public static SKColor Blue => new(0x3d, 0x9b, 0xf0);
    public static SKColor Navy => new(0x2b, 0x3a, 0x80);
    public static SKColor Green => new(0x66, 0xc9, 0x3f);
    public static SKColor Brown => new(0x85, 0x49, 0x2c);

    // The shades of the red and the green that words on cream are written in: the bright ones hardly stand out there.
    public static SKColor DeepRed => new(0xbd, 0x28, 0x46);
    public static SKColor DeepGreen => new(0x26, 0x73, 0x3c);

    /// <summary>Darkens the scene behind a window.</summary>
    public static SKColor Shade => new(0x22, 0x10, 0x2b, 0xb8);

    /// <summary>Dims a board that must stay readable.</summary>
    public static SKColor LightShade => Shade.WithAlpha(0x80);
}
