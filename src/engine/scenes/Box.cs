namespace Vorlik.Engine;

/// <summary>A rectangle whose sides lie along the axes.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The lower edges belong to the box and the upper ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest box around this one after it was moved, scaled and turned.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        Vector2 size = Size;
        return Around(Vector2.Transform(Center, matrix), new Vector2(
            MathF.Abs(size.X * matrix.M11) + MathF.Abs(size.Y * matrix.M21),
            MathF.Abs(size.X * matrix.M12) + MathF.Abs(size.Y * matrix.M22)));
    }

    /// <summary>How many times <paramref name="step"/> a point must travel to be inside; none if it never is.</summary>
    public float? Entry(Vector2 origin, Vector2 step)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (step[axis] == 0)
            {
                if (origin[axis] <= Min[axis] || origin[axis] >= Max[axis])
                    return null;
                continue;
            }

            float toMin = (Min[axis] - origin[axis]) / step[axis], toMax = (Max[axis] - origin[axis]) / step[axis];
            enter = MathF.Max(enter, MathF.Min(toMin, toMax));
            leave = MathF.Min(leave, MathF.Max(toMin, toMax));
        }

        return enter < leave ? enter : null;
    }
}
