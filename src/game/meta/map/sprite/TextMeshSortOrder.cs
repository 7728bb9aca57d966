namespace Vorlik.Game.Meta;

/// <summary>Puts a label of the world in front of the sprites of a lower order.</summary>
public sealed class TextMeshSortOrder : Component
{
    public Label? Mesh { get; init; }
    public int SortingOrder { get; init; } = 1;

    protected override void OnShown() => Mesh?.SortingOrder = SortingOrder;
}
