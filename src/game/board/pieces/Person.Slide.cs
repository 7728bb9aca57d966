namespace Vorlik.Game.Board;

// The move of a turn: as far as the piece gets in one direction.
public abstract partial class Person
{
    const float FarDistance = 200;
    const float RayLength = 1000;
    const float ArrivalTolerance = 0.1f;

    TerrainAnimator? TerrainAnimator2;
    bool isHeld;

    public float Speed { get; set; } = 5;

    /// <summary>The game time between two steps of a move.</summary>
    public float Delay { get; init; } = 0.01f;

    /// <summary>A factor on the speed, by the progress of the move.</summary>
    public Curve? Accelerate { get; set; }

    /// <summary>The gap between the sprite's edge and the start of the slide's ray.</summary>
    public float padding { get; init; } = 0.001f;

    /// <summary>The share of the current move that is done.</summary>
    public float time { get; private set; }

    public MoveDirection LastMoveDirection { get; private set; }

    /// <summary>The side on which the last obstacle was struck.</summary>
    public MoveDirection TerrainAnimatorDirection { get; private set; }

    /// <summary>Plays a recoil of the piece's own at every arrival.</summary>
    public Animator? TerrainAnimator { get; init; }

    /// <summary>In a move that will arrive; a hero who has stopped at the exit still counts as moving.</summary>
    public bool IsUnderWay => isMoving && !isHeld;

    /// <summary>With nothing in the way the piece stops on the exit cell instead of sliding off the board.</summary>
    protected virtual bool StopsOnExit => false;

    /// <summary>The caller sets <see cref="isMoving"/>. The stop is fixed as soon as the routine is started.</summary>
    public IEnumerator<Wait> Move(MoveDirection dir)
    {
        if (!IsInPlay || exitStun)
        {
            isMoving = false;
            yield break;
        }

        LastMoveDirection = dir;
        PlanStop(dir == MoveDirection.Null ? Vector2.UnitY : dir.Step);
        SwipeManager.MoveAvailable = false;
        AnimateMove(dir, NextPoint, MoveIntensity);
        while (true)
        {
            StepToward(NextPoint);
            if (Vector2.Abs(Node.Position - NextPoint) is { X: < ArrivalTolerance, Y: < ArrivalTolerance })
                break;
            yield return Wait.Seconds(Delay);
        }

        EndSlide(dir);
    }

    /// <summary>The point and the cell of the exit that the last slide headed for; zeros when there is none.</summary>
    public Vector2[] GetEndPointForEnemies()
    {
        foreach (var (cell, side) in Board.Exits)
        {
            bool liesAhead = side == LastMoveDirection && Directions.Of(cell - CurrentCoordsInMatrix) == side;
            if (liesAhead)
                return [GetBlockPosInSpace(cell), cell];
        }

        return [Vector2.Zero, Vector2.Zero];
    }

    /// <summary>The cell of an obstacle; for a piece that slides, the cell where it is going to stop.</summary>
    public Vector2 GetBlockPosInMatrix(Node g) => g.Get<Person>() switch
    {
        null => Board.GetBlockInfoFromObject(g).Coordinates,
        MovableTerrain block => block.CurrentCoordsInMatrix,
        Informator informant when SpecialLevels.InformantIsHunted => informant.CurrentCoordsInMatrix,
        var piece => piece.NextPointInMatrix,
    };

    public Vector2 GetBlockPosInSpace(Vector2 vec) => Board.TileAt(vec)?.Position ?? Vector2.Zero;

    /// <summary>Removes the hits that the piece passes from the list.</summary>
    /// <returns>1 when the first hit left stops the slide, else 0.</returns>
    public int SpecilalInteractRules(List<RayHit>? HitsList, IReadOnlyList<RayHit> hits)
    {
        if (HitsList is null)
            return 0;

        foreach (RayHit hit in hits)
        {
            if (SlideRules.Blocks(hit.Node.Layer, this))
                return 1;
            if (SlideRules.Passes(Node.Layer, hit.Node.Layer))
                HitsList.Remove(hit);
        }

        return HitsList is [var only] && SlideRules.StopsAlone(only.Node.Layer) ? 1 : 0;
    }

    /// <summary>Ends the slide where it is. The piece stays marked as moving, so no further turn can start.</summary>
    internal void Hold()
    {
        StopAllRoutines();
        isMoving = isHeld = true;
    }

    /// <summary>Runs last at the end of a slide.</summary>
    protected virtual void OnSlideEnded(MoveDirection dir) { }

    void PlanStop(Vector2 step)
    {
        NextPoint = CurrentCoords + step * MathF.Max(FarDistance, Board.Span);
        if (StopsOnExit && GetEndPointForEnemies() is [var exitPoint, var exitCell])
        {
            NextPointInMatrix = exitCell;
            if (exitCell != Vector2.Zero)
                NextPoint = exitPoint;
        }

        Vector2 edge = Node.Position + step * ((ChracterSprite?.Size ?? Vector2.Zero) / 2 + new Vector2(padding));
        List<RayHit> hits = Run.Physics.RayCast(edge, step, MathF.Max(RayLength, Board.Span));
        List<RayHit> inTheWay = [.. hits];
        if (SpecilalInteractRules(inTheWay, hits) == 0)
            return;

        Node obstacle = inTheWay[0].Node;
        NextPointInMatrix = GetBlockPosInMatrix(obstacle) - LastMoveDirection.Step;
        NextPoint = GetBlockPosInSpace(NextPointInMatrix);
        TerrainAnimator2 = obstacle.GetInChildren<TerrainAnimator>();
        if (LastMoveDirection != MoveDirection.Null)
            TerrainAnimatorDirection = LastMoveDirection.Opposite;
    }

    void StepToward(Vector2 point)
    {
        if (!isMoving)
            return;

        float distance = Vector2.Distance(CurrentCoords, point);
        time = distance == 0 ? 1 : time + Delay / distance * Speed * (Accelerate?.Evaluate(time) ?? 1);
        Node.Position = time >= 1 ? point : Vector2.Lerp(CurrentCoords, point, time);
    }

    void EndSlide(MoveDirection dir)
    {
        Arrive(NextPoint, NextPointInMatrix, dir);
        MoveOrderControl.instance?.NoteArrival(this);
        if (DestroyWhenFinishMove)
            OverrideDestroy(!ByHole);
        JoltObstacle();
        OnSlideEnded(dir);
    }

    void Arrive(Vector2 point, Vector2 cell, MoveDirection dir)
    {
        ReturnToIdle();
        RestAt(point, cell);
        EndMoving(dir);
    }

    void JoltObstacle()
    {
        switch (TerrainAnimatorDirection)
        {
            case MoveDirection.Down:
                TerrainAnimator?.Play("push_up");
                TerrainAnimator2?.Push_Up();
                break;
            case MoveDirection.Up:
                TerrainAnimator?.Play("push_down");
                TerrainAnimator2?.Push_Down();
                break;
            case MoveDirection.Right:
                TerrainAnimator?.Play("push_right");
                TerrainAnimator2?.Push_Right();
                break;
            case MoveDirection.Left:
                TerrainAnimator?.Play("push_left");
                TerrainAnimator2?.Push_Left();
                break;
        }

        // A slide that meets no obstacle must not shake the one that an earlier slide met.
        TerrainAnimator2 = null;
    }
}
