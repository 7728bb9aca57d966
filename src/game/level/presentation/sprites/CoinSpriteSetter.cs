/*
 * Takes its whole idle loop from SpriteSetter and only exposes the renderer.
 */
namespace Vorlik.Game.Level;

/// <summary>A coin's glint.</summary>
public sealed class CoinSpriteSetter : SpriteSetter
{
    public SpriteRenderer? GetRenderer() => RenderPerson;
}
