namespace Vorlik.Game.Meta;

/// <summary>The countdown to the next point of energy.</summary>
public sealed class EnergyUI : Component
{
    public static EnergyUI? instance => Sole<EnergyUI>.Current;

    public required Label TimeText { get; init; }
    public required Image TimerIcon { get; init; }

    /// <summary>Hides the countdown when there is nothing to wait for.</summary>
    public static void CheckEnergyState()
    {
        if (CharacterResources.GetEnergy() >= CharacterResources.MaxEnergy)
            instance?.SetVisible(false);
    }

    public static void SetToTextTimer(float current, float limit)
    {
        if (instance is not { } countdown || !float.IsFinite(limit - current))
            return;

        // At 0 nothing has been waited yet: the countdown shows from its first second on, at 04:59.
        countdown.SetVisible(current <= limit && current != 0);
        countdown.TimeText.Write(ClockText.Minutes((int)(limit - current)));
        CheckEnergyState();
    }

    // At every showing, since several windows of one scene may each carry their own.
    protected override void OnShown()
    {
        Sole<EnergyUI>.Current = this;
        Energy.instance?.ShowCountdown();
        CheckEnergyState();
    }

    void SetVisible(bool visible) => TimeText.Enabled = TimerIcon.Enabled = visible;
}
