namespace Vorlik.Game.Meta;

/// <summary>The tap on a partner's card.</summary>
public sealed class PartnerShopChooseButton : Component
{
    public PartnerBoost.Partners Type { get; init; }
    public required PartnerShopManager Manager { get; init; }

    public void ClickButton() => Manager.OnClick_Partner((int)Type);
}
