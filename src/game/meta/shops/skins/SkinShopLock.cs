namespace Vorlik.Game.Meta;

/// <summary>Keeps the way into the skin shop closed until the player has some coins to bring.</summary>
public sealed class SkinShopLock : Component
{
    const int LastClosedLevel = 5;

    public Node? TapToEdit { get; init; }
    public Button? Skin { get; init; }
    public Node? Lock { get; init; }

    protected override void OnStart()
    {
        if (Tasks.GetCurrentLevel() > LastClosedLevel)
            return;

        TapToEdit?.Hide();
        Lock?.Show();
        Skin?.Interactable = false;
    }
}
