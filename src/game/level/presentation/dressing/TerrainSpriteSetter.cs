using static Vorlik.Game.Level.GameScreenSpriteStruct;

namespace Vorlik.Game.Level;

/// <summary>Dresses a tile, or a block, in pictures picked by chance from the level's theme.</summary>
public sealed class TerrainSpriteSetter : FrameLoop
{
    IReadOnlyList<Sprite> frames = [];
    SpriteStruct? Struct;

    public TerrainSpriteSetter() => AnimationTimeDelay = 0;

    public enum TerrainType { Floor, Barrier, Kill, Killable, Movable, Exit }

    public TerrainType Type { get; init; }

    /// <summary>The floor.</summary>
    public SpriteRenderer? RenderTerrain { get; init; }

    /// <summary>What stands on the floor.</summary>
    public SpriteRenderer? RenderObject { get; init; }

    /// <summary>Marks the tile as a boost's target, by the <see cref="TileStates"/>.</summary>
    public Animator? Outline { get; init; }

    /// <summary>Plays <see cref="TileStates.Blast"/> when the tile is blown up.</summary>
    public Animator? Explosion { get; init; }

    public Node? ExitHighlight { get; init; }

    /// <summary>The exit's arrow, which points left until it is turned.</summary>
    public Node? ArrowRotation { get; init; }

    /// <summary>The gap in a side of the frame, then that in its top or bottom.</summary>
    public IReadOnlyList<Sprite> ExitSprites { get; init; } = [];

    /// <summary>The pause between frames, in frame units.</summary>
    public float AnimateSpeed { get; init; } = 4;

    /// <summary>The hold after the last frame, in frame units.</summary>
    public float AnimateDelay { get; init; } = 100;

    /// <summary>Which of the theme's holes or barriers this is.</summary>
    public int SpriteIndex { get; private set; }

    protected override IReadOnlyList<Sprite> Frames => frames;

    protected override float PauseBetweenFrames => AnimateSpeed;

    protected override float PauseAfterLastFrame => AnimateDelay;

    public SpriteRenderer? GetRenderObject() => RenderObject;

    public Animator? GetOutlineAnimator() => Outline;

    public Animator? GetExplodeAnimator() => Explosion;

    /// <param name="direction">The <see cref="Person.MoveDirection"/> that leads out.</param>
    public void SetFinishTile(int direction)
    {
        ExitHighlight?.Show();
        Vector2 outward = ((Person.MoveDirection)direction).Step;
        if (outward == Vector2.Zero)
            return;

        RenderObject?.Sprite = ExitSprites.ElementAtOrDefault(outward.X == 0 ? 1 : 0);
        ArrowRotation?.Rotation = outward.X > 0 ? 180 : -90 * outward.Y;
    }

    public IEnumerator<Wait> StartSpriteKillAnimation() => LoopOver(Chosen(Struct?.KillObjects));

    public IEnumerator<Wait> StartSpriteKillableAnimation() => LoopOver(Chosen(Struct?.KillableObjects));

    public IEnumerator<Wait> StartExitAnimation()
    {
        SpriteCounter = 0;
        return LoopOver(ExitSprites);
    }

    protected override void Show(Sprite frame) => RenderObject?.Sprite = frame;

    protected override void OnStart()
    {
        if ((Struct = Current) is null)
            return;

        Dress(RenderTerrain, Struct.Floor);
        switch (Type)
        {
            case TerrainType.Barrier:
                Dress(RenderObject, Struct.BarrierObjects);
                break;
            case TerrainType.Movable:
                Dress(RenderObject, Struct.MovableObjects);
                break;
            case TerrainType.Kill:
                Animate(Struct.KillObjects.Count, StartSpriteKillAnimation);
                break;
            case TerrainType.Killable:
                Animate(Struct.KillableObjects.Count, StartSpriteKillableAnimation);
                break;
        }
    }

    void Dress(SpriteRenderer? renderer, IReadOnlyList<Sprite> pictures)
    {
        if (pictures.Count > 0)
            renderer?.Sprite = pictures[Dressing.For(Run).Next(pictures.Count)];
    }

    void Animate(int pictures, Func<IEnumerator<Wait>> loop)
    {
        SpriteIndex = Dressing.For(Run).Next(pictures);
        StartRoutine(loop());
        ShowFirstFrame();
    }

    IReadOnlyList<Sprite> Chosen(IReadOnlyList<AnimatedSpriteStruct>? pictures) =>
        pictures?.ElementAtOrDefault(SpriteIndex)?.Sprites ?? [];

    IEnumerator<Wait> LoopOver(IReadOnlyList<Sprite> pictures)
    {
        frames = pictures;
        return Loop();
    }
}
