/*
 * Drives the piece's animator through moves, rest, revival and the flourish of an idle piece.
 * AnimateMove picks the controller and hands over to StartMoving, which raises the direction's
 * flag; on arrival ReturnToIdle restarts the idle routine and EndMoving goes back to Idle.
 * StartMoving clears ToDefault and Idle sets it, so the two must alternate for the animator to
 * leave and regain its rest.
 */
namespace Vorlik.Game.Board;

// What the piece tells its animator.
public abstract partial class Person
{
    const float SecondsBetweenFlourishes = 2;

    public SpriteRenderer? ChracterSprite { get; set; }

    public Animator? PivotAnimator { get; set; }

    /// <summary>For moves shorter than <see cref="AnimatorStateLimit"/>.</summary>
    public AnimatorController? ControllerLight { get; set; }

    public AnimatorController? ControllerHard { get; set; }

    /// <summary>
    /// The limit itself counts as long: a move of 51.1 takes ControllerLight, one of 51.2
    /// ControllerHard.
    /// </summary>
    public float AnimatorStateLimit { get; init; } = 51.2f;

    public CharacterBodyType BodyType { get; set; } = CharacterBodyType.Normal;

    /// <summary>Raised when a move begins and when it ends.</summary>
    public event Action? MotionChanged;

    float MoveIntensity => BodyType switch { CharacterBodyType.Slim => 1.2f, CharacterBodyType.Fat => 0.6f, _ => 1 };

    float MoveBackIntensity =>
        BodyType switch { CharacterBodyType.Slim => 0.9f, CharacterBodyType.Fat => 0.4f, _ => 0.7f };

    public Animator? GetPivotAnimator() => PivotAnimator;

    public virtual void StartMoving(MoveDirection Dir)
    {
        PivotAnimator?.SetBool(PieceStates.ToDefault, false);
        // A move without a direction leaves the flags as they were.
        if (Dir != MoveDirection.Null)
            RaiseOnly(Dir);

        // At once, so that a piece which cannot leave its cell is still seen to bump.
        PivotAnimator?.FollowTransition();
        MotionChanged?.Invoke();
    }

    /// <summary>
    /// Arrive calls this after RestAt has cleared isMoving. It also runs when MoveStraight had no
    /// distance to cover and so never called StartMoving.
    /// </summary>
    public virtual void EndMoving(MoveDirection Dir)
    {
        Idle();
        MotionChanged?.Invoke();
    }

    public virtual void Idle()
    {
        PivotAnimator?.SetBool(PieceStates.ToDefault, true);
        RaiseOnly(MoveDirection.Null);
    }

    public virtual void AwakeAnimation() => Idle();

    /// <summary>The player has pressed on the piece.</summary>
    internal void OnPressed()
    {
        if (AllPersonsNotMoving())
            Flourish();
    }

    internal void Cheer()
    {
        Idle();
        PivotAnimator?.Play(PieceStates.Win);
    }

    protected IEnumerator<Wait> CallIdleState()
    {
        // A held pointer puts the count back to zero each frame.
        for (float quiet = 0; ; quiet = Run.Input.IsPointerHeld ? 0 : quiet + Time.Delta)
        {
            if (quiet > SecondsBetweenFlourishes)
            {
                // The wait starts over even if Flourish plays nothing because the piece is moving
                // or out of play.
                quiet = 0;
                Flourish();
            }

            yield return Wait.NextFrame;
        }
    }

    void Flourish()
    {
        if (IsInPlay && !isMoving)
            PivotAnimator?.Play(PieceStates.Flourish);
    }

    /// <summary>
    /// Stops a running death too, so EndSlide must start one only after Arrive has called this.
    /// </summary>
    void ReturnToIdle()
    {
        StopAllRoutines();
        StartRoutine(CallIdleState());
    }

    void RaiseOnly(MoveDirection moving)
    {
        foreach (MoveDirection direction in Directions.All)
            PivotAnimator?.SetBool(PieceStates.Moving(direction), direction == moving);
    }

    void AnimateMove(MoveDirection dir, Vector2 target, float intensity)
    {
        bool isShort = Vector2.Distance(CurrentCoords, target) < AnimatorStateLimit;
        // If the controller for this length is missing, the present one stays.
        if ((isShort ? ControllerLight : ControllerHard) is { } controller)
            PivotAnimator?.Controller = controller;
        PivotAnimator?.SetFloat(PieceStates.Intensive, intensity);
        StartMoving(dir);
    }

    void AnimateRevival()
    {
        // A ToDie still pending could start the death animation after the revival.
        PivotAnimator?.ResetTrigger(PieceStates.ToDie);
        Idle();
        // A missing animator also returns here, so the calls below need no null check.
        if (PivotAnimator?.State is not (PieceStates.Die or PieceStates.Fall))
            return;

        PivotAnimator.SetTrigger(PieceStates.DieToDefault);
        PivotAnimator.FollowTransition();
    }
}
