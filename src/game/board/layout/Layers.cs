namespace Vorlik.Game.Board;

/// <summary>The physics layers of the board. Slides, pushes and boost taps tell things apart by them.</summary>
public static class Layers
{
    public const string Floor = "Floor";

    /// <summary>The inner walls, which Pepper can blow up.</summary>
    public const string Terrain = "Terrain";

    /// <summary>The frame.</summary>
    public const string Wall = "Wall";

    public const string Barrier = "Killable Barrier";
    public const string Hole = "KillTerrain";
    public const string Block = "Movable Terrain";

    /// <summary>What is touched but never in the way: pick-ups, decorations and the exit's trigger.</summary>
    public const string Visual = "Visual Object";

    public const string Player = "Player";
    public const string Partner = "Partner";
    public const string Enemy = "Enemy";
    public const string StrongEnemy = "Strong Enemy";
    public const string Informator = "Informator";
}
