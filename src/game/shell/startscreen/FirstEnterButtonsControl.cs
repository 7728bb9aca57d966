namespace Vorlik.Game.Shell;

/// <summary>Keeps the start screen bare until the player has set out for the first time.</summary>
public sealed class FirstEnterButtonsControl : Component
{
    const string EnterKey = "FIrstEnterButtonsControl.Enter";

    public IReadOnlyList<Node> UIElements { get; set; } = [];
    public Button? Skin { get; set; }

    public void StartMethod() => Prefs.SetFlag(EnterKey, true);

    protected override void OnCreate()
    {
        if (Prefs.GetFlag(EnterKey))
            return;

        foreach (Node element in UIElements)
            element.Hide();
        Skin?.Interactable = false;
    }
}
