namespace Vorlik.Engine;

/// <summary>Is told when the sprite on its node comes into the camera's view and when it leaves it.</summary>
public abstract class VisibilityWatcher : Component
{
    bool? wasVisible;

    protected abstract void OnVisibilityChanged(SpriteRenderer renderer, bool visible);

    protected internal sealed override void OnAfterFrame()
    {
        if (Node.Get<SpriteRenderer>() is not { } renderer)
            return;

        bool visible = Run.Camera?.View.Overlaps(renderer.Bounds) == true;
        if (visible == wasVisible)
            return;

        wasVisible = visible;
        OnVisibilityChanged(renderer, visible);
    }
}
