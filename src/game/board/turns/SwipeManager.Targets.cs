/*
 * Runs the boosts that need a tapped cell, from marking the targets to booking the use. Switching
 * one on sets its flag, and while a flag is set Tap looks for a target and swipes play no turn.
 * BlowUp and MoveHero switch the flag off, act and end in FinishBoost. The move is a turn of its
 * own and can be undone as one, whereas a blast leaves TurnCounter alone.
 */
namespace Vorlik.Game.Board;

// The two partner boosts for which the player taps a cell.
public sealed partial class SwipeManager
{
    /// <summary>The next tap on a wall blows it up.</summary>
    public bool DestroyByBoost { get; private set; }

    /// <summary>The next tap on a free cell beside the hero moves him there.</summary>
    public bool MoveByBoost { get; private set; }

    public bool IsTargeting => DestroyByBoost || MoveByBoost;

    public Node? LastDestroyedBlock { get; private set; }

    public static void ActivateDestroyByBoost(bool State)
    {
        MarkTargets(State, TileStates.BlastTarget, cell => cell.terrainPart?.Layer == Layers.Terrain);
        instance?.DestroyByBoost = State;
    }

    public static void ActivateMoveByBoost(bool State)
    {
        MarkTargets(State, TileStates.MoveTarget, CanHeroStepOn);
        instance?.MoveByBoost = State;
    }

    static void MarkTargets(bool marked, string mark, Func<TerrainMatrix.LevelDataBlock, bool> isTarget)
    {
        if (instance is null || TerrainMatrix.instance is not { } board)
            return;

        foreach (TerrainMatrix.LevelDataBlock cell in board.Cells)
        {
            // A tile whose render object is off, such as a blown wall, is skipped and keeps its
            // outline state.
            if (cell.terrainPart?.Get<TerrainSpriteSetter>() is { RenderObject.Enabled: true } tile)
                tile.Outline?.Play(marked && isTarget(cell) ? mark : TileStates.Idle);
        }

        if (!marked)
            MoveAvailable = true;
    }

    // A destroyed piece still takes up its last cell.
    static bool CanHeroStepOn(TerrainMatrix.LevelDataBlock cell) =>
        cell is { terrainPart.Layer: Layers.Floor, index: not CellCode.Exit }
        && TerrainMatrix.instance is { } board
        && board.GetPlayerNearBlock(cell)
        && !board.Pieces.Any(piece => piece is not IPickUp && piece.CurrentCoordsInMatrix == cell.Coordinates);

    void Tap(Vector2 point)
    {
        List<Node> under = [.. Run.Physics.AllAt(point).Select(collider => collider.Node)];
        if (!IsTargeting)
        {
            under.ForEach(node => node.Get<Person>()?.OnPressed());
            return;
        }

        // A coin or a decoration does not shield the tile under it.
        if (!IsBoardReady || under.Find(node => node.Layer != Layers.Visual) is not { } tile)
            return;

        if (DestroyByBoost && tile.Layer == Layers.Terrain)
            BlowUp(tile);
        // The marks are only a display, so the tapped cell is tested again by the same rule. A tap
        // on an unfit cell does nothing and leaves the boost on.
        if (MoveByBoost && TerrainMatrix.instance?.GetBlockInfoFromObject(tile) is { } cell && CanHeroStepOn(cell))
            MoveHero(tile.Position, cell.Coordinates);
    }

    void BlowUp(Node wall)
    {
        // No turn is played, so the key is the counter as it stands: a wall blown after turn 4 is
        // stored under 4 and returns when turn 5 is undone.
        TurnsChronicles.instance?.SaveBlockState(wall, TurnsChronicles.TurnCounter);
        // This has to precede hiding the wall, which MarkTargets would otherwise skip, leaving its
        // blast mark on.
        ActivateDestroyByBoost(false);
        wall.Get<BoxCollider>()?.Enabled = false;
        if (wall.Get<TerrainSpriteSetter>() is { } looks)
        {
            looks.RenderObject?.Enabled = false;
            looks.Explosion?.Play(TileStates.Blast);
        }

        Effect.Blast.Play();
        LastDestroyedBlock = wall;
        FinishBoost(AchieveType.UseBossterExplosion);
    }

    void MoveHero(Vector2 point, Vector2 cell)
    {
        ActivateMoveByBoost(false);
        Effect.Turn.Play();
        // Records are written at TurnCounter - 1, so the counter goes up first. After 3 turns it
        // becomes 4 and the records land at index 3. BoostTurns then holds 4, which tells the undo
        // not to remove a swipe from the hint.
        TurnsChronicles.TurnCounter++;
        TurnsChronicles.instance?.BoostTurns.Add(TurnsChronicles.TurnCounter);
        Player.MovePerson(point, cell, fromBoost: true);
        Enemy.Invalidate();
        StrongEnemy.Invalidate();
        Partner.Invalidate();
        Informator.Invalidate();
        RecordStillPieces();
        FinishBoost(AchieveType.UseBoosterMove);
    }

    /// <summary>
    /// Both boosts launch the timer and count as a user action, as a swipe does, even though a
    /// blast plays no turn.
    /// </summary>
    void FinishBoost(AchieveType achievement)
    {
        PartnerBoost.Spend();
        Boosts.instance?.DeactivateAfterUse();
        LevelTimer.Launch();
        PartnerOpenManager.instance?.ActivateTutorialScene();
        UserActionsCounter++;
        AchieveManager.instance?.SetProgress(achievement);
    }
}
