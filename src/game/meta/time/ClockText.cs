namespace Vorlik.Game.Meta;

/// <summary>A countdown as a clock shows it.</summary>
public static class ClockText
{
    /// <summary>Such as "01:00:05".</summary>
    public static string SecondsToClockFormat(int seconds) =>
        $"{Math.Max(seconds, 0) / 3600:00}:{Minutes(seconds % 3600)}";

    /// <summary>Such as "04:59".</summary>
    public static string Minutes(int seconds) => $"{Math.Max(seconds, 0) / 60:00}:{Math.Max(seconds, 0) % 60:00}";
}
