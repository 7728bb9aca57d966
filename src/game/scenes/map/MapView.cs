namespace Vorlik.Game.Scenes;

/// <summary>What a layout contributes to the map scene.</summary>
/// <param name="PlayCurrent">What the play button does.</param>
sealed record MapView(Node Root, Action PlayCurrent)
{
    public HelpArrow_v2? Arrow { get; init; }
    public IReadOnlyList<Node> Windows { get; init; } = [];
}
