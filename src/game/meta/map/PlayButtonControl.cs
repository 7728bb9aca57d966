namespace Vorlik.Game.Meta;

/// <summary>Switches a set of buttons on or off together.</summary>
public sealed class PlayButtonControl : Component
{
    public required IReadOnlyList<Button?> Btns { get; init; }

    public void On() => Switch(true);

    public void Off() => Switch(false);

    void Switch(bool on)
    {
        foreach (Button? button in Btns)
            button?.Enabled = on;
    }
}
