namespace Vorlik.Engine;

/// <summary>Rides down its parent as a view scrolls, to show how much is left. Unseen when everything fits.</summary>
public sealed class ScrollThumb : Component
{
    public required ScrollView View { get; init; }

    protected internal override void OnAfterFrame()
    {
        Node.Opacity = View.Range.Y > 0 ? 1 : 0;
        Node.Anchor = Node.Pivot = new Vector2(0.5f, 1 - View.VerticalPosition);
    }
}
