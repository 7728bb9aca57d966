/*
 * Reads each partner's ownership once, when the component is created, and sets that partner's
 * buttons to match. A later hire does not reach these controls until the component is created
 * again.
 */
namespace Vorlik.Game.Meta;

/// <summary>Locks the buttons of the partners who have not joined yet.</summary>
public sealed class PartnersLockManager : Component
{
    public sealed record PartnersInteractiveElements(
        Button? BoostBuy1, Button? BoostBuy2, Button? Choose, Label? Cost, Label? ChooseText = null);

    /// <summary>By partner.</summary>
    public List<PartnersInteractiveElements> Elements { get; } = [];

    protected override void OnCreate()
    {
        // The position in Elements is cast to the partner, so the list must follow the enum's
        // order. Controls a card lacks are null and are skipped.
        foreach (var (partner, card) in Elements.Index())
        {
            bool isOwned = PartnerShopManager.Owns((PartnerBoost.Partners)partner);
            card.BoostBuy1?.Interactable = isOwned;
            card.BoostBuy2?.Interactable = isOwned;
            card.Choose?.Interactable = isOwned;
            if (isOwned)
                continue;

            card.Cost?.Write("---");
            card.ChooseText?.WriteKey("Shop.Choose", upperCase: true);
        }
    }
}
