namespace Vorlik.Game.Board;

/// <summary>The states that a tile's outline and its blast have to know.</summary>
public static class TileStates
{
    public const string Idle = "Idle";
    public const string BlastTarget = "Explosion";
    public const string MoveTarget = "Move";
    public const string Blast = "Explsion";
}
