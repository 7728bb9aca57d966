namespace Vorlik.Game.Meta;

/// <summary>Lets the player take the map over from the guide arrow's glide.</summary>
public sealed class ScrollRectEvent : Component
{
    public required HelpArrow_v2 Help { get; init; }

    public void DragOff()
    {
        Help.MoveScroll?.Stop();
        Help.MoveScroll = null;
    }
}
