namespace Vorlik.Desktop;

/// <summary>
/// Says when the window's picture is due: as often as the game asks, but never more often than the display shows
/// pictures, and only once something may have changed since the last one.
/// </summary>
sealed class PictureClock
{
    readonly Pacer pacer = new(patience: TimeSpan.FromMilliseconds(20));
    bool isStale = true;

    /// <summary>
    /// When the loop should next wake, given when the next tick is due. What a tick changes is seen only in the
    /// picture that follows it, so the loop sleeps until a picture may be drawn and then runs the ticks that are due by
    /// then: a wake for each picture rather than for each tick.
    /// </summary>
    public TimeSpan NextWake(TimeSpan nextTick) => nextTick > pacer.Next ? nextTick : pacer.Next;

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
