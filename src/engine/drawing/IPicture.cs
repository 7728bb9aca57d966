using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>Vector art that is turned into a bitmap once for each size at which it is seen.</summary>
interface IPicture
{
    /// <summary>How far the drawing reaches when its box runs from the origin to <paramref name="size"/>.</summary>
    Box Extent(Vector2 size);

    /// <summary>May be called on several threads at once.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
