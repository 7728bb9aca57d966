namespace Vorlik.Desktop;

/// <summary>Says when a recurring thing is due, so that its average rate holds however late each turn comes.</summary>
/// <param name="patience">How far behind it may fall. Time lost beyond this, to a stall or a sleep, is let go.</param>
sealed class Pacer(TimeSpan patience)
{
    public TimeSpan Next { get; private set; }

    /// <summary>Takes one turn if one is due.</summary>
    public bool TryTake(TimeSpan now, TimeSpan period)
    {
        if (now < Next)
            return false;
        Next = (now - Next > patience ? now : Next) + period;
        return true;
    }
}
