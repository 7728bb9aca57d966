/*
 * Takes one boost's armed picture from the level's bar at each showing and at start; without a bar
 * the present sprite stays.
 */
namespace Vorlik.Game.Level;

/// <summary>Shows a boost's picture.</summary>
public sealed class BoostSpriteSetter : Component
{
    public required Image Image { get; init; }
    public Boosts.BoostTypes Index { get; init; }

    protected override void OnShown() => SetSprite();

    protected override void OnStart() => SetSprite();

    void SetSprite()
    {
        if (Boosts.instance is { } bar)
            Image.Sprite = bar.GetSpriteBoost(Index);
        Image.SetNativeSize();
    }
}
