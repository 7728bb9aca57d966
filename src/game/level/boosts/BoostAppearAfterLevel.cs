namespace Vorlik.Game.Level;

/// <summary>Keeps the boost controls out of sight on the first levels, before they are explained.</summary>
public sealed class BoostAppearAfterLevel : Component
{
    public required IReadOnlyList<Node> Boosts { get; init; }
    public int OpenLevel { get; init; } = 2;

    protected override void OnStart()
    {
        if (GameSystem.LevelStructFunction() > OpenLevel)
            return;

        foreach (Node control in Boosts)
            control.Hide();
    }
}
