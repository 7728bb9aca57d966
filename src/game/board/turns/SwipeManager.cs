using static Vorlik.Game.Board.Person;

namespace Vorlik.Game.Board;

/// <summary>The board's input surface. The first drag of a touch, or an arrow key, plays one turn.</summary>
public sealed partial class SwipeManager : Component, IPressHandler, IDragHandler
{
    Vector2 StartPoint;

    // This touch has not made its turn yet.
    bool MoveAvailableUp = true;

    public static SwipeManager? instance => Sole<SwipeManager>.Current;

    /// <summary>The turn gate.</summary>
    public static ref bool MoveAvailable => ref PerRun.Field(true);

    /// <summary>False while a tutorial waits for something other than a swipe.</summary>
    public static ref bool AvailableByTutors => ref PerRun.Field(true);

    /// <summary>The last turn or undo is over, the hero has survived it, and the level is still undecided.</summary>
    public static bool IsBoardReady =>
        IsBoardStill && Player.Hero is { IsInPlay: true } && GameSystem.instance?.Outcome is null or LevelOutcome.Open;

    public int UserActionsCounter { get; private set; }

    /// <summary>No window or story panel lies over the board.</summary>
    public bool IsInReach => Time.Scale > 0 && Run.Input.NodeAt(Node.Bounds.Center) == Node;

    public static void SetMoveAvailable(bool var) => MoveAvailable = var;

    public static bool GetMoveAvailable() => MoveAvailable;

    public static bool UserActionsNotZero() => instance?.UserActionsCounter > 0;

    /// <summary>Plays a turn as if the player had swiped.</summary>
    public static void Move(MoveDirection Dir)
    {
        if (instance is { } input && input.AdmitSwipe())
            input.Swipe(Dir);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Also while the gate is shut: it may open during this drag, whose direction has to be its own.
        StartPoint = pointer.Position;
        MoveAvailableUp = !IsTargeting;
        if (Run.Camera is { } camera)
            Tap(camera.ScreenToWorld(pointer.Position));
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!AdmitSwipe() || !MoveAvailableUp)
            return;

        // The screen's y grows downward.
        Vector2 drag = pointer.Position - StartPoint;
        MoveAvailableUp = false;
        Swipe(MathF.Abs(drag.X) > MathF.Abs(drag.Y)
            ? drag.X > 0 ? MoveDirection.Right : MoveDirection.Left
            : drag.Y < 0 ? MoveDirection.Up : MoveDirection.Down);
    }

    protected override void OnCreate()
    {
        Sole<SwipeManager>.Current = this;
        AvailableByTutors = true;
    }

    protected override void OnFrame()
    {
        MoveOnKey(Key.Up, MoveDirection.Up);
        MoveOnKey(Key.Down, MoveDirection.Down);
        MoveOnKey(Key.Left, MoveDirection.Left);
        MoveOnKey(Key.Right, MoveDirection.Right);
    }

    void MoveOnKey(Key key, MoveDirection direction)
    {
        if (Run.Input.WasPressed(key) && IsInReach)
            Move(direction);
    }

    bool AdmitSwipe()
    {
        if (!AvailableByTutors)
            return false;

        UserActionsCounter++;
        if (PartnerOpenManager.CherryStep == 2)
        {
            Prefs.SetFlag(PartnerOpenManager.CherryCompleteKey, true);
            PartnerOpenManager.CherryStep++;
        }

        return MoveAvailable = IsBoardReady;
    }

    void Swipe(MoveDirection direction)
    {
        if (IsTargeting)
            return;

        TurnsChronicles.TurnCounter++;
        Effect.Turn.Play();
        MoveOrderControl.instance?.UpdateList(direction);
        MoveOrderControl.instance?.MoveAllPersons(direction);
        Hint.instance?.PlayersDirection.Add(direction);
        Hint.instance?.GetEquals();
        RecordStillPieces();
        LevelTimer.Launch();
    }

    static void RecordStillPieces()
    {
        Pick.Invalidate();
        MovableTerrain.Invalidate();
        QuestObject.Invalidate();
    }
}
