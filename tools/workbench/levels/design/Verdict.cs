namespace Vorlik.Workbench;

/// <summary>A critic's opinion of a map.</summary>
/// <param name="Cost">Lower is better.</param>
/// <param name="Sound">Whether the map could be shipped, however dull.</param>
readonly record struct Verdict(double Cost, bool Sound)
{
    public static Verdict Rejected => new(double.PositiveInfinity, Sound: false);
}
