namespace Vorlik.Workbench;

/// <summary>What happened in a turn of the model.</summary>
[Flags]
enum TurnEvents
{
    None = 0,
    Won = 1 << 0,
    Lost = 1 << 1,
    Ended = Won | Lost,

    /// <summary>The outcome hangs on timing or on overlapping colliders, so the real scene may disagree.</summary>
    CloseCall = 1 << 2,

    HeroMoved = 1 << 3,
    EnemyMoved = 1 << 4,
    FriendMoved = 1 << 5,
    BlockPushed = 1 << 6,
    SomethingMoved = HeroMoved | EnemyMoved | FriendMoved | BlockPushed,

    LostToHole = 1 << 7,
    LostToEnemy = 1 << 8,
    PartnerCaughtEnemy = 1 << 9,
    PartnerGone = 1 << 10,
    HeroCrossedBarrier = 1 << 11,
    HeroRanDownEnemy = 1 << 12,
    CoinDestroyed = 1 << 13,
    EvidenceDestroyed = 1 << 14,
}
