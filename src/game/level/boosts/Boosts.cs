/*
 * Keeps the count, price and picture of the level's boost buttons in step with the stock that
 * BoostStock loads and saves. One unit of the partner's boost may be armed: it leaves the
 * displayed count but stays in the stored one until it is spent. Creation registers the bar and
 * loads the counts; start, in the game scene, then leaves only the partner's own button visible,
 * or NoBoost.
 */
namespace Vorlik.Game.Level;

/// <summary>The level's boost bar: a button for each boost with its count, its price and its state.</summary>
public sealed partial class Boosts : BoostStock
{
    /// <summary>
    /// The numbers index BoostList, BoostSpritesList and ButtonImages and form the store keys, so
    /// reordering would give saved counts to other boosts. OnStart also needs the three partner
    /// boosts to stay adjacent.
    /// </summary>
    public enum BoostTypes { TurnBack, Hint, Strawberry, Pepper, Broccoly }

    public sealed record Boost : Entry
    {
        public required Button BoostButton { get; init; }
    }

    /// <summary>A boost's picture when it has run out, when it is armed, and when it is ready.</summary>
    public sealed record BoostSprites(Sprite Unavailable, Sprite Active, Sprite Inactive);

    public static Boosts? instance => Sole<Boosts>.Current;

    public required Window LoseWindow { get; init; }
    public required IReadOnlyList<Boost> BoostList { get; init; }
    public required IReadOnlyList<BoostSprites> BoostSpritesList { get; init; }
    public required IReadOnlyList<Image> ButtonImages { get; init; }
    public IReadOnlyList<UIBoostButton> Duplicates { get; init; } = [];

    /// <summary>Takes the partner button's place when the partner brings no boost.</summary>
    public required Node NoBoost { get; init; }

    protected override IReadOnlyList<Entry> Entries => BoostList;

    static BoostTypes? PartnersBoost => PartnerBoost.CurrentType switch
    {
        PartnerBoost.Partners.Cherry => BoostTypes.Strawberry,
        PartnerBoost.Partners.Pepper => BoostTypes.Pepper,
        PartnerBoost.Partners.Broccly => BoostTypes.Broccoly,
        _ => null,
    };

    public Boost GetBoost(BoostTypes type) => BoostList[(int)type] with { };

    public Sprite GetSpriteBoost(BoostTypes type) => BoostSpritesList[(int)type].Active;

    public override void SetCount()
    {
        foreach (var (i, boost) in BoostList.Index())
        {
            BoostSprites sprites = BoostSpritesList[i];
            boost.CountText?.Write(boost.Count);
            boost.CostText?.Node.Active = boost.Count == 0;
            // Being armed outranks the count: with 1 stored and armed, Count is 0, yet the picture
            // is Active and not Unavailable.
            ButtonImages[i].Sprite = InHand((BoostTypes)i) > 0 ? sprites.Active
                : boost.Count > 0 ? sprites.Inactive
                : sprites.Unavailable;
        }

        // Last, because the mirrors copy the labels and pictures written above.
        foreach (UIBoostButton mirror in Duplicates)
        {
            mirror.UpdateCount();
            mirror.UpdateIcon();
        }
    }

    public void CheckIfBoostsAvailable()
    {
        foreach (Boost boost in BoostList)
            boost.BoostButton.Interactable = boost.Count != 0;
    }

    /// <summary>
    /// LoadSkinsData subtracts this and SaveSkinsData adds it. With 3 stored and one armed, the bar
    /// reads 2 and saves 3; setting isActivated to false loads 2, disarms and saves 2, which spends
    /// the unit.
    /// </summary>
    protected override int InHand(BoostTypes type) => isArmed && type == PartnersBoost ? 1 : 0;

    protected override void UnlockOffer(BoostTypes type)
    {
        if (BoostList[(int)type] is { Count: 0 } empty)
            ADSButtonsLocker.SimpleChecker(empty.BoostButton);
    }

    protected override void OnCreate()
    {
        Sole<Boosts>.Current = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!ScenesKeeper.IsIn(scenes => scenes.Game))
            return;

        for (var type = BoostTypes.Strawberry; type <= BoostTypes.Broccoly; type++)
            BoostList[(int)type].BoostButton.Node.Active = type == PartnersBoost;
        NoBoost.Active = PartnersBoost is null;
    }
}
