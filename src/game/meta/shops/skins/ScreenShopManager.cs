namespace Vorlik.Game.Meta;

/// <summary>Shows the shop scene's panel of skins.</summary>
public sealed class ScreenShopManager : Component
{
    public Node? Skins { get; init; }

    protected override void OnCreate() => Skins?.Show();
}
