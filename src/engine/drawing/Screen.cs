namespace Vorlik.Engine;

/// <summary>The portrait canvas that everything is laid out on, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);
    public static Box Bounds => new(Vector2.Zero, Size);
}
