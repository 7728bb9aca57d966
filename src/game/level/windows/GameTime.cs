namespace Vorlik.Game.Level;

/// <summary>Stops the game's time while any window or panel asks, in whatever order they come and go.</summary>
public static class GameTime
{
    public static bool IsStopped => Holders.Count > 0;

    static HashSet<Component> Holders => PerRun.Object<HashSet<Component>>();

    public static void Stop(Component holder)
    {
        Holders.Add(holder);
        Run.Current.Time.Scale = 0;
    }

    public static void Resume(Component holder)
    {
        if (Holders.Remove(holder) && !IsStopped)
            Run.Current.Time.Scale = 1;
    }
}
