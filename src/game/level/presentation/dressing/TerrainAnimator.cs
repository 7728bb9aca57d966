using static Vorlik.Game.Board.Person;

namespace Vorlik.Game.Level;

/// <summary>
/// The jolt of an obstacle that a piece has run into. Its node rests at the origin at scale 1, and shifts by hundredths
/// of a unit, so it needs a parent that magnifies it.
/// </summary>
public sealed class TerrainAnimator : Component
{
    Vector2 OriginallocalPosition, OrigiginalScale = Vector2.One;

    /// <summary>The real time between steps.</summary>
    public new float Time { get; init; } = 0.0006f;

    /// <summary>The size of a step, for the shift and the scale alike.</summary>
    public float Delta { get; init; } = 0.005f;

    public void Push_Up() => Push(MoveDirection.Up);

    public void Push_Down() => Push(MoveDirection.Down);

    /// <summary>Struck on its left side.</summary>
    public void Push_Left() => Push(MoveDirection.Right);

    /// <summary>Struck on its right side.</summary>
    public void Push_Right() => Push(MoveDirection.Left);

    /// <param name="direction">The way that the piece was moving.</param>
    public void Push(MoveDirection direction)
    {
        Node.LocalPosition = OriginallocalPosition;
        Node.LocalScale = OrigiginalScale;
        StopAllRoutines();
        StartRoutine(Recoil(PartsOf(direction), Vector2.Abs(direction.Step)));
    }

    protected override void OnStart() =>
        (OriginallocalPosition, OrigiginalScale) = (Node.LocalPosition, Node.LocalScale);

    // Each part takes the shift and the two scales to its targets. One begins with a leap of the shift.
    static Part[] PartsOf(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => [new(0.02f, 0.98f, 0.94f), new(-0.02f, 0.96f, 0.98f), new(0.005f, 0.99f, 0.98f), Part.Rest],
        MoveDirection.Down =>
            [new(-0.02f, 0.98f, 0.94f), new(0.02f, 0.96f, 0.98f), new(0.005f, 0.99f, 0.98f), Part.Rest],
        MoveDirection.Right =>
            [new(0.02f, 0.94f, 0.98f), new(-0.02f, 0.98f, 0.96f), new(0.005f, 0.98f, 0.99f, Leaps: true), Part.Rest],
        MoveDirection.Left =>
            [new(-0.02f, 0.94f, 0.98f), new(0.02f, 0.98f, 0.96f), new(-0.005f, 0.98f, 0.99f), Part.Rest],
        _ => [],
    };

    IEnumerator<Wait> Recoil(Part[] parts, Vector2 axis)
    {
        var now = new Vector3(Vector2.Dot(Node.LocalPosition, axis), Node.LocalScale.X, Node.LocalScale.Y);
        foreach (Part part in parts)
        {
            var target = new Vector3(part.Shift, part.ScaleX, part.ScaleY);
            while (now != target)
            {
                now = Vector3.Clamp(target, now - new Vector3(Delta), now + new Vector3(Delta));
                if (part.Leaps)
                    now.X = part.Shift;

                Node.LocalPosition = Node.LocalPosition * (Vector2.One - axis) + axis * now.X;
                Node.LocalScale = new Vector2(now.Y, now.Z);
                yield return Wait.RealSeconds(Time);
            }
        }
    }

    readonly record struct Part(float Shift, float ScaleX, float ScaleY, bool Leaps = false)
    {
        public static Part Rest => new(0, 1, 1);
    }
}
