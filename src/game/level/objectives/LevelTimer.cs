/*
 * Looks up the level's time limit in OnStart, but counts nothing until Launch is called; a level
 * with no entry in TimerInfo only gets its panel hidden. Launch starts the Countdown routine once,
 * and further calls do not restart it until TimerRelaunch clears isLaunched. Countdown gives up
 * when the win or lose window is open, and otherwise opens the lose window at zero.
 */
namespace Vorlik.Game.Level;

/// <summary>Counts a timed level down from its first turn, and loses it at zero.</summary>
public sealed class LevelTimer : Component
{
    /// <param name="LevelIndex">Is compared with <see cref="TerrainMatrix.CurrentLevel"/>.</param>
    public sealed record TimerForLevel(int LevelIndex, float MaxTime);

    bool isLaunched;

    public static LevelTimer? instance => Sole<LevelTimer>.Current;

    public IReadOnlyList<TimerForLevel> TimerInfo { get; init; } = [];
    public required Label TimerText { get; init; }
    public required Animator TimerAnimator { get; init; }
    public required Node TimerPanel { get; init; }

    public bool TimerActive { get; private set; }
    public float MaxTime { get; private set; }
    public bool Pause { get; private set; }

    /// <summary>The seconds left.</summary>
    public float _Time
    {
        get;
        private set
        {
            field = value;
            TimerText.Write(ClockText.Minutes((int)value));
        }
    }

    static bool IsWon => GameSystem.GetWindow(GameSystem.WindowType.Win) is { Active: true };
    static bool IsLost => GameSystem.GetWindow(GameSystem.WindowType.Lose) is { Active: true };

    public static void Launch()
    {
        if (instance is not { } timer)
            return;

        timer.TimerPanel.Active = timer.TimerActive;
        if (!timer.TimerActive || timer.isLaunched)
            return;

        // On a relaunch the previous countdown may still be running, and two of them would each
        // take off seconds.
        timer.StopAllRoutines();
        timer.StartRoutine(timer.Countdown());
        timer.isLaunched = true;
    }

    public static void TimerPause(bool pause) => instance?.Pause = pause;

    public static void TimerRelaunch()
    {
        instance?.isLaunched = false;
        Launch();
    }

    public Node GetPanel() => TimerPanel;

    protected override void OnStart()
    {
        Sole<LevelTimer>.Current = this;
        if (TimerInfo.LastOrDefault(entry => entry.LevelIndex == TerrainMatrix.CurrentLevel) is { } timed)
        {
            TimerActive = true;
            _Time = MaxTime = timed.MaxTime;
        }

        TimerPanel.Active = TimerActive;
    }

    IEnumerator<Wait> Countdown()
    {
        _Time = MaxTime;
        while (_Time > 0)
        {
            if (IsWon || IsLost)
                yield break;

            yield return Wait.Seconds(1);
            // Pause is read after the wait, so a whole second is either counted or skipped.
            if (!Pause)
                _Time--;
            // Strictly under a third: with a MaxTime of 60 the warning starts at 19, not 20.
            if (_Time < MaxTime / 3)
                TimerAnimator.SetBool("Warning", true);
        }

        // The win window may have opened during the last wait, after the loop's own check.
        if (!IsWon)
            GameSystem.OpenWindow(GameSystem.WindowType.Lose);
        Pause = true;
        TimerAnimator.SetBool("Warning", false);
    }
}
