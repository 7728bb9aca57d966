/*
 * Runs the bestiary's screen above its pages, each of which is a Bestiary on the same node. The
 * pages work out from the store which cards are met and unread; this class gathers their marks
 * into one icon and fills the description. Opening a card goes from BestiaryItem to
 * OpenDescription, then to the page, which stores the card as read and calls back here to refresh
 * everything.
 */
using SkiaSharp;

namespace Vorlik.Game.Meta;

/// <summary>The bestiary's screen: its two tabs, the unread mark and the description of a card.</summary>
public sealed class BestiaryManager : Component
{
    public static BestiaryManager? instance => Sole<BestiaryManager>.Current;

    /// <summary>The pages, which sit on the same node.</summary>
    public IReadOnlyList<Bestiary> Bestiaries { get; private set; } = [];

    /// <summary>Shown while any page has a card that has not been read.</summary>
    public required Node IconAttention { get; init; }

    public required Node DescriptionWindow { get; init; }
    public required Image DescriptionPhoto { get; init; }
    public required Label DescriptionName { get; init; }
    public required Label FoodDescriptionTxt { get; init; }
    public required Label FoodAbilityTxt { get; init; }
    public required Label FoodTypeTxt { get; init; }
    public required SKColor FoodType_TextEnemyClr { get; init; }
    public required SKColor FoodType_TextPartnerClr { get; init; }
    public required Node EnemyWindow { get; init; }
    public required Node PartnersWindow { get; init; }
    public required Node EnemyBtnTxt_Passive { get; init; }
    public required Node EnemyBtn_Active { get; init; }
    public required Node PartnersBtnTxt_Passive { get; init; }
    public required Node PartnersBtn_Active { get; init; }
    public Button? BestiaryButton { get; init; }

    /// <summary>Lets <see cref="BestiaryButton"/> be pressed only while something is unread.</summary>
    public bool HideButton { get; set; } = true;

    /// <summary>
    /// Called again whenever a card is met or read, so it has to be repeatable: each pass sets the
    /// marks afresh from the store.
    /// </summary>
    public void BestiariesInitialization()
    {
        foreach (Bestiary page in Bestiaries)
            page.Initialization();

        // Must follow the loop, as AttentionEnabled looks at the marks that the pages have just
        // set on their cards.
        IconAttention.Active = Bestiaries.Any(page => page.AttentionEnabled());
        if (HideButton)
            BestiaryButton?.Interactable = IconAttention.Active;
    }

    public void OpenDescription(BestiaryType page, ItemType item)
    {
        // Throws if no page of this type sits on the node, whereas a missing card only leaves the
        // photo without a sprite.
        Bestiary bestiary = Bestiaries.First(each => each._BestiaryType == page);
        bestiary.ReadDescription(item);

        DescriptionPhoto.Sprite = bestiary.GetBestiaryItem(item)?.PhotoForDescription;
        DescriptionName.WriteKey($"Bestiary.Name.{item}", upperCase: true);
        FoodDescriptionTxt.WriteKey($"Bestiary.Decription.{item}");
        FoodAbilityTxt.WriteKey($"Bestiary.Ability.{item}");
        bool isFriend = page == BestiaryType.Partners;
        FoodTypeTxt.WriteKey(isFriend ? "Bestiary.Healthy food" : "Bestiary.Junk food");
        FoodTypeTxt.Color = isFriend ? FoodType_TextPartnerClr : FoodType_TextEnemyClr;
        DescriptionWindow.Show();
    }

    public void OnClick_OpenEnemyWindow() => TurnTo(BestiaryType.Enemies);

    public void OnClick_OpenPartnersWindow() => TurnTo(BestiaryType.Partners);

    protected override void OnCreate()
    {
        Sole<BestiaryManager>.Current = this;
        // The pages must be collected before the refresh below, which would otherwise go over an
        // empty list and leave the icon off.
        Bestiaries = [.. Node.Components.OfType<Bestiary>()];
        BestiariesInitialization();
    }

    void TurnTo(BestiaryType page)
    {
        // One comparison drives a tab's window, its active button and the other tab's passive
        // label. For Enemies this line sets all three to true and the next sets its three to
        // false.
        EnemyWindow.Active = EnemyBtn_Active.Active = PartnersBtnTxt_Passive.Active = page == BestiaryType.Enemies;
        PartnersWindow.Active = PartnersBtn_Active.Active = EnemyBtnTxt_Passive.Active = page == BestiaryType.Partners;
        DescriptionWindow.Hide();
    }
}
