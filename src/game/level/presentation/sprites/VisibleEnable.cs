namespace Vorlik.Game.Level;

/// <summary>Keeps the sprite on its node switched off while it is out of view.</summary>
public sealed class VisibleEnable : VisibilityWatcher
{
    protected override void OnVisibilityChanged(SpriteRenderer renderer, bool visible) => renderer.Enabled = visible;
}
