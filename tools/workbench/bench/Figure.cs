namespace Vorlik.Workbench;

/// <summary>One measured number, and the most that the game allows itself for it.</summary>
sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;

    public override string ToString() => $"{Name}: {Value:0.##} {Unit}";
}
