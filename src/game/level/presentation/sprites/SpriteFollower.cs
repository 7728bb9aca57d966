namespace Vorlik.Game.Level;

/// <summary>Keeps one sprite just behind another, and faded and masked as that one is.</summary>
public sealed class SpriteFollower : Component
{
    public required SpriteRenderer Leader { get; init; }

    public required SpriteRenderer Follower { get; init; }

    protected override void OnAfterFrame()
    {
        Follower.SortingOrder = Leader.SortingOrder - 1;
        Follower.Color = Leader.Color;
        Follower.Mask = Leader.Mask;
    }
}
