using SkiaSharp;

namespace Vorlik.Game.Board;

// Leaving the game, and coming back through an undo.
public abstract partial class Person
{
    const float FadePerSecond = 0.7f;
    const float HoleFadePerSecond = 1.1f;

    Routine? death, fade;

    /// <summary>The piece dies when its move arrives.</summary>
    public bool DestroyWhenFinishMove { get; private set; }

    /// <summary>That death is a fall into a hole.</summary>
    public bool ByHole { get; private set; }

    /// <summary>The game time from the start of the death to the removal of the piece.</summary>
    public float TimeBeforeDie { get; init; } = 1;

    /// <summary>The piece has been revived since its last fade began.</summary>
    public bool recoverPerson { get; private set; }

    /// <summary>What hides the figure as it sinks into a hole.</summary>
    public Node? SpriteMaskGO { get; set; }

    /// <summary>Neither dead, nor about to die, nor gone through an exit.</summary>
    public bool IsInPlay => Exists && !DestroyWhenFinishMove && !IsOut;

    /// <summary>Dying or off the board: it touches nothing more and only waits to be removed.</summary>
    bool IsOut
    {
        get;
        set
        {
            field = value;
            Node.Get<BoxCollider>()?.Enabled = !value;
        }
    }

    /// <param name="defaultDie">False for a fall into a hole.</param>
    public virtual void OverrideDestroy(bool defaultDie)
    {
        IsOut = true;
        death = StartRoutine(Death(defaultDie));
    }

    /// <summary>Calls off a death or an exit that is under way.</summary>
    public virtual void PredictDestroy()
    {
        DestroyWhenFinishMove = ByHole = IsOut = false;
        death?.Stop();
        fade?.Stop();
        recoverPerson = true;
        DisableHoleDeathMask();
        AnimateRevival();
        ChracterSprite?.Color = SKColors.White;
    }

    /// <summary>Kills a standing piece at once. A moving one jumps to the killer's place and dies there.</summary>
    internal void DieInPlaceOf(Person killer) => DieAt(killer.CurrentCoords, killer.CurrentCoordsInMatrix, false);

    internal void FallInto(TerrainMatrix.LevelDataBlock hole) =>
        DieAt(GetBlockPosInSpace(hole.Coordinates), hole.Coordinates, byHole: true);

    /// <summary>Kills a standing piece at once. A moving one slides on to the killer and dies there.</summary>
    internal void DieOnReaching(Person killer)
    {
        DestroyWhenFinishMove = true;
        if (!isMoving)
        {
            OverrideDestroy(true);
            return;
        }

        // The progress is a share of the whole way, so a shorter way has to begin from here.
        CurrentCoords = Node.Position;
        NextPoint = killer.Node.Position;
        time = 0;
    }

    /// <summary>Takes the piece out of the game while it slides on through the exit.</summary>
    internal void LeaveThrough(Vector2 exitCell)
    {
        IsOut = true;
        NextPointInMatrix = exitCell;
    }

    /// <summary>An undo has taken back this piece's death or exit.</summary>
    internal virtual void UndoLoss() { }

    void DieAt(Vector2 point, Vector2 cell, bool byHole)
    {
        DestroyWhenFinishMove = true;
        ByHole = byHole;
        if (!isMoving)
        {
            OverrideDestroy(!byHole);
            return;
        }

        NextPoint = CurrentCoords = point;
        NextPointInMatrix = CurrentCoordsInMatrix = cell;
    }

    IEnumerator<Wait> Death(bool defaultDie)
    {
        recoverPerson = false;
        fade = StartRoutine(defaultDie ? DeathVisual() : HoleDeathVisual());
        yield return Wait.Seconds(TimeBeforeDie);
        Node.Destroy();
    }

    IEnumerator<Wait> DeathVisual()
    {
        PivotAnimator?.SetTrigger(PieceStates.ToDie);
        return Fade(FadePerSecond);
    }

    IEnumerator<Wait> HoleDeathVisual()
    {
        EnableHoleDeathMask();
        PivotAnimator?.Play(PieceStates.Fall);
        return Fade(HoleFadePerSecond);
    }

    IEnumerator<Wait> Fade(float perSecond)
    {
        for (float alpha = 1; alpha > 0 && PivotAnimator is not null;)
        {
            alpha = MathF.Max(0, alpha - Time.Delta * perSecond);
            ChracterSprite?.Color = SKColors.White.WithAlpha((byte)(alpha * byte.MaxValue));
            yield return Wait.NextFrame;
        }
    }

    void EnableHoleDeathMask()
    {
        SpriteMaskGO?.Show();
        ChracterSprite?.Mask = SpriteMaskGO?.Get<SpriteMask>();
    }

    void DisableHoleDeathMask()
    {
        SpriteMaskGO?.Hide();
        ChracterSprite?.Mask = null;
    }
}
