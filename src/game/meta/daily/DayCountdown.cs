using System.Globalization;

namespace Vorlik.Game.Meta;

/// <summary>
/// A reward that can be taken once a day. The wait is stored when it begins and always worked out from the wall clock,
/// so it makes no difference how the scene or the game ends in the meantime.
/// </summary>
public abstract class DayCountdown(string SecondsSaveKey, string DateTimeSaveKey) : Component
{
    const char separateSign = ';';

    // Year, month, day, hour, minute and second of the local clock, without leading zeros.
    static readonly string TimeFormat = string.Join(separateSign, "yyyy", "M", "d", "H", "m", "s");

    public Label? timer { get; set; }
    public int targetSeconds { get; init; } = 86400;
    public int secondsForOpen { get; private set; }

    protected bool IsReady => secondsForOpen <= 0;

    /// <summary>The wait less the second that is running, so that a whole day begins at 23:59:59.</summary>
    protected string Clock => ClockText.SecondsToClockFormat(secondsForOpen - 1);

    protected abstract void ShowReady(bool ready);

    protected virtual void ShowWait() => timer?.Write(Clock);

    /// <summary>Begins the next wait, unless the last one is still running.</summary>
    protected bool TryTake()
    {
        if (!IsReady)
            return false;

        Prefs.SetInt(SecondsSaveKey, targetSeconds);
        SaveDataTime();
        Restart();
        return true;
    }

    protected override void OnShown() => Restart();

    protected override void OnPause(bool paused)
    {
        if (!paused && !IsReady)
            Restart();
    }

    void Restart()
    {
        StopAllRoutines();
        StartRoutine(Timer());
    }

    IEnumerator<Wait> Timer()
    {
        for (Measure(); !IsReady; Measure())
        {
            timer?.Node.Show();
            ShowReady(false);
            ShowWait();
            yield return Wait.Seconds(1);
        }

        // Forgotten, so that a clock set back cannot take a reward away again.
        Prefs.DeleteKey(SecondsSaveKey);
        Prefs.DeleteKey(DateTimeSaveKey);
        timer?.Node.Hide();
        ShowReady(true);
    }

    void Measure()
    {
        int wait = Prefs.GetInt(SecondsSaveKey, 0, 0, targetSeconds);
        secondsForOpen = wait == 0 ? 0 : (int)Math.Clamp(wait - GetSecondSinceLastSession(), 0, int.MaxValue);
    }

    long GetSecondSinceLastSession()
    {
        if (!DateTime.TryParseExact(Prefs.GetString(DateTimeSaveKey), TimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.None, out DateTime then))
        {
            // A wait without a beginning would never end.
            SaveDataTime();
            return 0;
        }

        // By way of UTC, or the night on which the clocks change would be an hour short or long.
        TimeSpan offset = Run.Clock.LocalTimeZone.GetUtcOffset(then);
        return (long)(Run.Clock.GetUtcNow().UtcDateTime - then + offset).TotalSeconds;
    }

    void SaveDataTime() =>
        Prefs.SetString(DateTimeSaveKey, Run.Clock.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture));
}
