namespace Vorlik.Game.Meta;

/// <summary>What one day of the calendar pays: endless energy, or a partner's boost, or else coins.</summary>
public sealed record CalendarPrize(int Coins = 0, int EndlessSeconds = 0, CalendarPrize.BoostGift? Boost = null)
{
    public static IReadOnlyList<CalendarPrize> Week { get; } =
    [
        new(Coins: 50),
        new(Coins: 200, Boost: new(PartnerBoost.Partners.Broccly, Boosts.BoostTypes.Broccoly, 1)),
        new(EndlessSeconds: 600),
        new(Coins: 400, Boost: new(PartnerBoost.Partners.Pepper, Boosts.BoostTypes.Pepper, 2)),
        new(EndlessSeconds: 900),
        new(Coins: 600, Boost: new(PartnerBoost.Partners.Cherry, Boosts.BoostTypes.Strawberry, 3)),
        new(EndlessSeconds: 1200),
    ];

    /// <summary>A boost is no use without its partner.</summary>
    public bool PaysBoost => Boost is not null && PartnerShopManager.Owns(Boost.Partner);

    public sealed record BoostGift(PartnerBoost.Partners Partner, Boosts.BoostTypes Type, int Count);
}
