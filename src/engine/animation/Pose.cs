/*
 * Builds looks by copying: a shaping method replaces one part and keeps the rest, so calls chain
 * from Rest, and repeating one overrides instead of adding.
 */
namespace Vorlik.Engine;

/// <summary>How an animation shifts, squashes, turns and fades a node's looks.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    /// <summary>
    /// Differs from default(Pose), whose scale and opacity are 0.
    /// </summary>
    public static Pose Rest { get; } = new(Vector2.Zero, Vector2.One, 0, 1);

    public Pose Moved(float x, float y) => this with { Offset = new Vector2(x, y) };

    public Pose Scaled(float scale) => Scaled(scale, scale);

    public Pose Scaled(float x, float y) => this with { Scale = new Vector2(x, y) };

    public Pose Turned(float degrees) => this with { Rotation = degrees };

    public Pose Faded(float opacity) => this with { Opacity = Math.Clamp(opacity, 0, 1) };

    internal static Matrix3x2 Matrix(Vector2 scale, float degrees, Vector2 offset)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(scale);
        if (degrees != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // Written last and directly, so neither the scale nor the turn alters the offset.
        matrix.Translation = offset;
        return matrix;
    }
}
