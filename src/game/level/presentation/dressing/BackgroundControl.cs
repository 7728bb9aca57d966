/*
 * Applies the current theme's pictures and camera colour, then places both strips by the board's
 * outer edges. The pictures go first because Lay reads their heights.
 */
namespace Vorlik.Game.Level;

/// <summary>Lays the theme's strips against the top and the bottom of the board and colours the camera.</summary>
public sealed class BackgroundControl : Component
{
    /// <summary>The gap between the board and each strip.</summary>
    public float offsetY { get; init; } = 20;

    public BackgroundComponents Components { get; init; }

    public void SetBackground()
    {
        if (GameScreenSpriteStruct.Current is { } theme)
        {
            Components.HeaderSprite?.Sprite = theme.Header;
            Components.BottomSprite?.Sprite = theme.Bottom;
            Components.MainCamera?.Background = theme.CameraColor;
        }

        // Without a board there are no edges to measure, so the strips stay where they are.
        if (TerrainMatrix.instance is not { } board)
            return;

        Lay(Components.HeaderTransform, Components.HeaderSprite, board.TileSprite(0, board.Height - 1).Bounds.Max.Y, 1);
        Lay(Components.BottomTransform, Components.BottomSprite, board.TileSprite(0, 0).Bounds.Min.Y, -1);
    }

    /// <summary>
    /// Moves only Y, and half the height is added because the position is the strip's centre: edge
    /// 300, height 40 and offsetY 20 give 340.
    /// </summary>
    void Lay(Node? strip, SpriteRenderer? picture, float edge, int outward) =>
        strip?.Position = strip.Position with { Y = edge + outward * ((picture?.Bounds.Size.Y ?? 0) / 2 + offsetY) };

    public readonly record struct BackgroundComponents(
        Node? HeaderTransform,
        Node? BottomTransform,
        SpriteRenderer? HeaderSprite,
        SpriteRenderer? BottomSprite,
        Camera? MainCamera);
}
