namespace Vorlik.Game.Shell;

/// <summary>The clock of the timers that run on while the game is closed.</summary>
public static class NISTTime
{
    /// <summary>The device's local time, wherever the player has set it.</summary>
    public static DateTimeOffset GetNISTDate() => Run.Current.Clock.GetLocalNow();
}
