namespace Vorlik.Game.Meta;

/// <summary>A developer's control that opens a card. No shipped scene holds it.</summary>
public sealed class BestiaryAddItem_Test : Component
{
    public required ItemType ItemType { get; init; }

    public void OnClick_AddEnemyItem() => Bestiary.OpenItem(ItemType, BestiaryType.Enemies);

    public void OnClick_AddPartnerItem() => Bestiary.OpenItem(ItemType, BestiaryType.Partners);
}
