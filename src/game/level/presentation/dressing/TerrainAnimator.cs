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

    public void Push_Up() => Recoil(Up_Part_1(), Up_Part_2(), Up_Part_3(), Up_Part_4());

    public void Push_Down() => Recoil(Down_Part_1(), Down_Part_2(), Down_Part_3(), Down_Part_4());

    /// <summary>Struck on its left side.</summary>
    public void Push_Left() => Recoil(Left_Part_1(), Left_Part_2(), Left_Part_3(), Left_Part_4());

    /// <summary>Struck on its right side.</summary>
    public void Push_Right() => Recoil(Right_Part_1(), Right_Part_2(), Right_Part_3(), Right_Part_4());

    protected override void OnStart() =>
        (OriginallocalPosition, OrigiginalScale) = (Node.LocalPosition, Node.LocalScale);

    IEnumerator<Wait> Up_Part_1() => Part(Vector2.UnitY, 0.02f, 0.98f, 0.94f);
    IEnumerator<Wait> Up_Part_2() => Part(Vector2.UnitY, -0.02f, 0.96f, 0.98f);
    IEnumerator<Wait> Up_Part_3() => Part(Vector2.UnitY, 0.005f, 0.99f, 0.98f);
    IEnumerator<Wait> Up_Part_4() => Part(Vector2.UnitY, 0, 1, 1);

    IEnumerator<Wait> Down_Part_1() => Part(Vector2.UnitY, -0.02f, 0.98f, 0.94f);
    IEnumerator<Wait> Down_Part_2() => Part(Vector2.UnitY, 0.02f, 0.96f, 0.98f);
    IEnumerator<Wait> Down_Part_3() => Part(Vector2.UnitY, 0.005f, 0.99f, 0.98f);
    IEnumerator<Wait> Down_Part_4() => Part(Vector2.UnitY, 0, 1, 1);

    IEnumerator<Wait> Left_Part_1() => Part(Vector2.UnitX, 0.02f, 0.94f, 0.98f);
    IEnumerator<Wait> Left_Part_2() => Part(Vector2.UnitX, -0.02f, 0.98f, 0.96f);
    IEnumerator<Wait> Left_Part_3() => Part(Vector2.UnitX, 0.005f, 0.98f, 0.99f, leaps: true);
    IEnumerator<Wait> Left_Part_4() => Part(Vector2.UnitX, 0, 1, 1);

    IEnumerator<Wait> Right_Part_1() => Part(Vector2.UnitX, -0.02f, 0.94f, 0.98f);
    IEnumerator<Wait> Right_Part_2() => Part(Vector2.UnitX, 0.02f, 0.98f, 0.96f);
    IEnumerator<Wait> Right_Part_3() => Part(Vector2.UnitX, -0.005f, 0.98f, 0.99f);
    IEnumerator<Wait> Right_Part_4() => Part(Vector2.UnitX, 0, 1, 1);

    static IEnumerator<Wait> OneAfterAnother(IEnumerator<Wait>[] parts)
    {
        foreach (IEnumerator<Wait> part in parts)
        {
            while (part.MoveNext())
                yield return part.Current;
        }
    }

    void Recoil(params IEnumerator<Wait>[] parts)
    {
        Node.LocalPosition = OriginallocalPosition;
        Node.LocalScale = OrigiginalScale;
        StopAllRoutines();
        StartRoutine(OneAfterAnother(parts));
    }

    /// <summary>Steps the shift along an axis and the two scales to their targets.</summary>
    /// <param name="leaps">The shift gets there in the first step.</param>
    IEnumerator<Wait> Part(Vector2 axis, float shift, float scaleX, float scaleY, bool leaps = false)
    {
        var target = new Vector3(shift, scaleX, scaleY);
        var now = new Vector3(Vector2.Dot(Node.LocalPosition, axis), Node.LocalScale.X, Node.LocalScale.Y);
        while (now != target)
        {
            now = Vector3.Clamp(target, now - new Vector3(Delta), now + new Vector3(Delta));
            if (leaps)
                now.X = shift;

            Node.LocalPosition = Node.LocalPosition * (Vector2.One - axis) + axis * now.X;
            Node.LocalScale = new Vector2(now.Y, now.Z);
            yield return Wait.RealSeconds(Time);
        }
    }
}
