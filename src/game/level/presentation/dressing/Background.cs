namespace Vorlik.Game.Level;

/// <summary>Marks a picture behind the board.</summary>
public sealed class Background : Component
{
    public SpriteRenderer? BackgroundRenderer { get; init; }
}
