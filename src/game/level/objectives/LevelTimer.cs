namespace Vorlik.Game.Level;

/// <summary>Counts a timed level down.</summary>
public sealed class LevelTimer : Component
{
    public static LevelTimer? instance => Sole<LevelTimer>.Current;

    public bool Pause { get; private set; }

    public static void TimerPause(bool pause) => instance?.Pause = pause;

    protected override void OnStart() => Sole<LevelTimer>.Current = this;
}
