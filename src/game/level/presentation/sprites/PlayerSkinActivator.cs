namespace Vorlik.Game.Level;

/// <summary>Of one object for each outfit, shows the one that the hero wears.</summary>
public sealed class PlayerSkinActivator : Component
{
    public required List<Node> Skins { get; init; }

    protected override void OnStart()
    {
        int active = SkinShopManager.GetActiveSkinIndex();
        foreach (Node skin in Skins)
            skin.Active = Skins.IndexOf(skin) == active;
    }
}
