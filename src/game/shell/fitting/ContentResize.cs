using Microsoft.Extensions.Logging;

namespace Vorlik.Game.Shell;

/// <summary>Sizes its node after another, once that has had time to settle, and scrolls to the top.</summary>
public sealed class ContentResize : Component
{
    public required ScrollView Scroll { get; init; }

    /// <summary>The node whose size is followed.</summary>
    public required Node Transform { get; init; }

    /// <summary>Lies under it and adds to the height.</summary>
    public Node? DownPanel { get; init; }

    public void Set()
    {
        Node.Size = Transform.Size + new Vector2(0, DownPanel?.Height ?? 0);
        Log.LogDebug("{Height}", Transform.Height);
        Transform.CenteredOn(Anchors.Top, Transform.LocalPosition.X, Transform.Pivot.Y * Transform.Height);
        Scroll.VerticalPosition = 1;
    }

    protected override void OnShown() => CallLater(0.2f, Set);
}
