namespace Vorlik.Engine;

/// <summary>A box with round corners of one radius.</summary>
public readonly record struct RoundedBox(Box Box, float Radius)
{
    /// <summary>Points on the edge belong to it.</summary>
    public bool Contains(Vector2 point)
    {
        float radius = Math.Clamp(Radius, 0, MathF.Min(Box.Size.X, Box.Size.Y) / 2);
        Vector2 nearest = Vector2.Clamp(point, Box.Min + new Vector2(radius), Box.Max - new Vector2(radius));
        return Vector2.DistanceSquared(point, nearest) <= radius * radius
            && point.X >= Box.Min.X && point.X <= Box.Max.X && point.Y >= Box.Min.Y && point.Y <= Box.Max.Y;
    }
}
