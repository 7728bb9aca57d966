namespace Vorlik.Game.Shell;

/// <summary>Asks for a rating when its scene starts, once enough levels have been won for the first time.</summary>
public sealed class RateCall : Component
{
    public required RateWindow RateWindow { get; init; }
    public int RatePeriod { get; init; } = 6;

    public void Rate() => RateWindow.ClampedAppear();

    protected override void OnStart()
    {
        if (Prefs.GetInt(GameSystem.WinCounterKey) < RatePeriod)
            return;

        Rate();
        GameSystem.WinCounterForRate = 0;
        Prefs.SetInt(GameSystem.WinCounterKey, 0);
    }
}
