namespace Vorlik.Engine;

/// <summary>Shapes for a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots a tenth past 1 and settles.</summary>
    public static float Spring(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Swings around 0 and dies away.</summary>
    public static float Wobble(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t);
}
