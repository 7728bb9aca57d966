namespace Vorlik.Game.Meta;

/// <summary>The start screen's way into the partner shop, locked until the story opens it.</summary>
public sealed class PartnerShopBlockButton : Component
{
    public const string OpenKey = "PartnerShopBlockButton.Open";

    /// <summary>Set once the player has been to the shop.</summary>
    public const string AttentionKey = "PartnerShopBlockButton.Attention";
}
