using static Vorlik.Game.Level.Boosts.BoostTypes;
using static Vorlik.Game.Meta.AchieveType;

namespace Vorlik.Game.Scenes;

/// <summary>
/// What the medals ask for. Each target is counted from the medal before, so a kind takes the sum of its three: that
/// sum has to stay within the twelve characters, the nine outfits for sale, the 300 stars and the 48 medals.
/// </summary>
static class AchievementTable
{
    public static IReadOnlyList<AchieveItemInfo> All { get; } =
    [
        Kind(DieFromEnemy, [3, 10, 25], [50, 100, 200], Strawberry),
        Kind(DieFromHole, [1, 5, 15], [50, 100, 200], Broccoly),
        Kind(KillEnemiesWithPartner, [3, 15, 40], [100, 200, 400], Strawberry),
        Kind(HotDogToHole, [3, 10, 25], [100, 200, 400], Pepper),
        Kind(OpenCharacters, [3, 4, 5], [100, 200, 500], Strawberry),
        Kind(GetCoins, [1000, 5000, 15000], [100, 250, 500], Pepper),
        Kind(GetStars, [15, 60, 150], [100, 300, 600], Broccoly),
        Kind(UseBoosterLove, [2, 5, 12], [100, 200, 400], Strawberry),
        Kind(UseBoosterMove, [2, 5, 12], [100, 200, 400], Broccoly),
        Kind(UseBossterExplosion, [2, 5, 12], [100, 200, 400], Pepper),
        Kind(GetSkins, [1, 2, 4], [150, 300, 600], Strawberry),
        Kind(ShowAds, [3, 10, 25], [100, 200, 400], Broccoly),
        Kind(KillPartners, [2, 5, 10], [50, 100, 200], Broccoly),
        Kind(UseEnergy, [10, 40, 100], [100, 200, 400], Pepper),
        Kind(UseCoins, [500, 3000, 10000], [100, 250, 500], Strawberry),
        Kind(GetAchievs, [3, 10, 20], [150, 300, 600], Pepper),
    ];

    // Bronze pays coins alone: it mostly comes before the partners whose boosts the other medals add.
    static AchieveItemInfo Kind(AchieveType kind, int[] targets, int[] coins, Boosts.BoostTypes boost) => new()
    {
        achieveType = kind,
        mainSprts = [Medal("bronze"), Medal("silver"), Medal("gold"), Medal("none")],
        Emblem = Art.Get($"achievements/{kind}"),
        ProgressBar_Target = targets,
        coinsReward_Count = coins,
        RewardBoost_Type = [boost, boost, boost],
        boosterReward_Count = [0, 1, 2],
    };

    static Sprite Medal(string metal) => Art.Get($"achievements/medal-{metal}");
}
