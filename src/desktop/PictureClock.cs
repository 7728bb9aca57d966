namespace Vorlik.Desktop;

/// <summary>
/// Says when the window's picture is due: as often as the game asks, but never more often than the display shows
/// pictures, and only once something may have changed since the last one.
/// </summary>
sealed class PictureClock
{
    readonly Pacer pacer = new(patience: TimeSpan.FromMilliseconds(20));
    bool isStale = true;

    /// <summary>A tick has run, or the window has lost its pixels.</summary>
    public void MayHaveChanged() => isStale = true;

    /// <summary>Takes the turn of a picture if one is due.</summary>
    public bool TryTake(TimeSpan now, float targetRate, float refreshRate)
    {
        if (!isStale || !pacer.TryTake(now, TimeSpan.FromSeconds(1) / Math.Min(targetRate, refreshRate)))
            return false;

        isStale = false;
        return true;
    }
}
