namespace Vorlik.Game.Board;

/// <summary>A block. It stops every slide, and the hero pushes it one cell by ending a turn against it.</summary>
public sealed class MovableTerrain : Mover<MovableTerrain>
{
    protected override int Code => CellCode.Block;

    public void CheckForNearPlayer(MovableTerrain Terrain, MoveDirection dir)
    {
        if (dir != MoveDirection.Null && Player.Hero?.CurrentCoordsInMatrix + dir.Step == CurrentCoordsInMatrix)
            CheckForMovableBlockNear(Terrain, dir);
    }

    /// <summary>Of a row of blocks only the last one moves.</summary>
    public void CheckForMovableBlockNear(MovableTerrain Terrain, MoveDirection direction)
    {
        Vector2 next = Terrain.CurrentCoordsInMatrix + direction.Step;
        if (Pieces.FirstOrDefault(block => block.CurrentCoordsInMatrix == next) is { } further)
            CheckForMovableBlockNear(further, direction);
        else
            MoveFromPush(Terrain, direction);
    }

    /// <summary>Only the tile counts: a piece that stands on it does not stop the block.</summary>
    public void MoveFromPush(MovableTerrain Terrain, MoveDirection dir)
    {
        Vector2 next = Terrain.CurrentCoordsInMatrix + dir.Step;
        if (Board.TileAt(next) is { Layer: Layers.Floor } floor)
            Terrain.StartRoutine(Terrain.MoveToCoord(floor.Position, next, fromBoost: false));
    }

    public override void OverrideDestroy(bool defaultDie) => base.OverrideDestroy(true);

    protected override void Meet(Person other)
    {
        if (other is IPickUp)
            other.OverrideDestroy(true);
        if (other is QuestObject)
            GameSystem.OpenWindow(GameSystem.WindowType.Lose);
    }
}
