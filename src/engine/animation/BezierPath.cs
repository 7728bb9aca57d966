namespace Vorlik.Engine;

/// <summary>
/// A chain of cubic curves in its node's space, walked by length. Its points are gathered in loops of its own: the
/// library's code for sequences of them would be compiled when the first path is laid.
/// </summary>
public sealed class BezierPath : Component
{
    const int SamplesPerCurve = 32;

    readonly Vector2[] points;
    readonly Vector2[] samples;
    readonly float[] distances;

    /// <param name="points">Anchor, control, control, anchor, control, control, anchor and so on.</param>
    public BezierPath(IEnumerable<Vector2> points)
    {
        this.points = Gathered(points);
        if (this.points.Length < 4 || this.points.Length % 3 != 1)
            throw new ArgumentException("A path needs an anchor and then three points a curve.", nameof(points));

        samples = new Vector2[this.points.Length / 3 * SamplesPerCurve + 1];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Sample(i);
        distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
    }

    public float Length => distances[^1];

    /// <summary>The anchors in order, in the world or on the canvas.</summary>
    public Vector2[] Anchors()
    {
        var anchors = new Vector2[points.Length / 3 + 1];
        for (int i = 0; i < anchors.Length; i++)
            anchors[i] = ToWorld(points[3 * i]);
        return anchors;
    }

    /// <summary>The point at a fraction of the length, in the world or on the canvas.</summary>
    public Vector2 PointAt(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * Length;
        int next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return ToWorld(samples[next]);

        next = ~next;
        float along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return ToWorld(Vector2.Lerp(samples[next - 1], samples[next], along));
    }

    static Vector2[] Gathered(IEnumerable<Vector2> points)
    {
        var gathered = new Vector2[64];
        int count = 0;
        foreach (Vector2 point in points)
        {
            if (count == gathered.Length)
                Array.Resize(ref gathered, 2 * count);
            gathered[count++] = point;
        }
        Array.Resize(ref gathered, count);
        return gathered;
    }

    Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, Node.WorldMatrix);

    Vector2 Sample(int index)
    {
        int curve = Math.Min(index / SamplesPerCurve, points.Length / 3 - 1);
        ReadOnlySpan<Vector2> p = points.AsSpan(curve * 3, 4);
        float t = (float)index / SamplesPerCurve - curve, u = 1 - t;
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
