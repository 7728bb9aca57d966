namespace Vorlik.Game.Board;

static class EffectSpawning
{
    /// <summary>Builds an effect where a node is, but beside it in the tree, so that it outlives the node.</summary>
    public static Node SpawnAt(this Func<Node> template, Node place) =>
        (place.Parent ?? place).Add(template().At(place.LocalPosition.X, place.LocalPosition.Y));
}
