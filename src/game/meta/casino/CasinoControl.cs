/*
 * Rearranges an end-of-level window when it is shown in casino mode, and leaves it untouched
 * otherwise. It hides the parts that belong to the story, shows the second step and the title,
 * then places the remaining buttons. Every part is optional, so a window may leave unset those it
 * lacks.
 */
namespace Vorlik.Game.Meta;

/// <summary>In the casino, turns the windows that end a level into a plain count of the winnings.</summary>
public sealed class CasinoControl : Component
{
    const float TimePanelRise = 150;
    const float LoseHeight = 533;
    const float ButtonSpread = 86;

    public Node? BoostPanel { get; init; }
    public IReadOnlyList<Node> Boosts { get; init; } = [];
    public Node? TimePanel { get; init; }
    public IReadOnlyList<Node> RepeatButtons { get; init; } = [];
    public Node? Step1 { get; init; }
    public Node? Step2 { get; init; }
    public Node? LoseBackground { get; init; }
    public Node? StarPanel { get; init; }
    public Node? NextButton { get; init; }
    public Node? X2Button { get; init; }
    public Node? MapButton { get; init; }
    public Node? PoliceButton { get; init; }
    public Node? MapButton2 { get; init; }
    public Node? WinTitle { get; init; }

    protected override void OnShown()
    {
        if (!GameSystem.CasinoMode)
            return;

        // Unset parts stay in the list as nulls, which the loop skips.
        Node?[] storyOnly = [BoostPanel, .. Boosts, .. RepeatButtons, Step1, StarPanel, NextButton];
        foreach (Node? part in storyOnly)
            part?.Hide();
        Step2?.Show();
        WinTitle?.Show();
        TimePanel?.LocalPosition -= new Vector2(0, TimePanelRise);
        LoseBackground?.Height = LoseHeight;
        // The map and police buttons end up 172 apart, centred on 0, where the X2 button stands.
        MoveTo(X2Button, 0);
        MoveTo(MapButton, -ButtonSpread);
        MoveTo(PoliceButton, ButtonSpread);
        MoveTo(MapButton2, 0);
    }

    /// <summary>
    /// Only X changes; the height is kept.
    /// </summary>
    static void MoveTo(Node? button, float x) => button?.LocalPosition = button.LocalPosition with { X = x };
}
