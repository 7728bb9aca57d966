using SkiaSharp;

namespace Vorlik.Engine;

/// <summary>One thing to draw. Two equal items make the same pixels.</summary>
/// <param name="Picture">None for a plain rectangle of colour.</param>
/// <param name="Size">The picture's box in canvas pixels when no node scales it.</param>
/// <param name="Matrix">From that box to the canvas.</param>
/// <param name="Bounds">What the item can touch on the canvas, clipped.</param>
readonly record struct DrawItem(IPicture? Picture, Vector2 Size, Matrix3x2 Matrix, SKColor Color, Box Bounds, Cut Cut);
