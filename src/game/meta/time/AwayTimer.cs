namespace Vorlik.Game.Meta;

/// <summary>A timer that lives for the whole run and counts on while the game is put aside or closed.</summary>
public abstract class AwayTimer<T> : Singleton<T> where T : AwayTimer<T>
{
    /// <summary>Stores how far the timer has got, together with the moment.</summary>
    protected abstract void Save();

    /// <summary>Adds the time since the last save.</summary>
    protected abstract void CatchUp();

    protected sealed override void OnPause(bool paused)
    {
        if (paused)
            Save();
        else
            CatchUp();
    }

    protected sealed override void OnQuit()
    {
        // Nothing has been counted since a pause, so its moment is the one to go on from.
        if (!Run.IsPaused)
            Save();
    }

    protected sealed override void DestroyDuplicate() => Node.DestroyNow();
}
