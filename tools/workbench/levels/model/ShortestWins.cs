namespace Vorlik.Workbench;

/// <summary>The fewest swipes that win a level, measured against its stored solution.</summary>
/// <param name="Stored">The length of the stored solution.</param>
/// <param name="ThreeStars">The shortest win with every coin.</param>
/// <param name="Any">The shortest win of any kind.</param>
/// <param name="Shortcuts">How many different three-star wins have that length, if it beats the stored one.</param>
/// <param name="Exact">False when the search ran out of room, and the lengths are only lower bounds.</param>
readonly record struct ShortestWins(int Stored, int ThreeStars, int Any, double Shortcuts, bool Exact)
{
    /// <summary>How many swipes the best three-star win saves on the stored solution.</summary>
    public int Saved => Stored - ThreeStars;

    /// <summary>How many swipes the best three-star win lacks to 60% of the stored solution.</summary>
    public int ThreeStarsDeficit => Math.Max(0, (Stored * 3 + 4) / 5 - ThreeStars);

    /// <summary>How many swipes the best win of any kind lacks to half of the stored solution.</summary>
    public int AnyDeficit => Math.Max(0, (Stored + 1) / 2 - Any);
}
