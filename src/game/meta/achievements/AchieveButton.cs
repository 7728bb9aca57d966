namespace Vorlik.Game.Meta;

/// <summary>The way to the achievements, marked while a reward waits there.</summary>
public sealed class AchieveButton : Component
{
    public static AchieveButton? instance => Sole<AchieveButton>.Current;

    public Node? AchieveButtonAttention { get; set; }

    public static void ActivateButton() => instance?.AchieveButtonAttention?.Show();

    public static void DeactivateButton() => instance?.AchieveButtonAttention?.Hide();

    public void Open() => AchieveUI.instance?.OpenWindow();

    protected override void OnCreate() => Sole<AchieveButton>.Current = this;
}
