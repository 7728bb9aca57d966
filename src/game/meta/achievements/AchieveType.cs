namespace Vorlik.Game.Meta;

/// <summary>The kinds of achievement. The numbers are in the save keys and the names in the text keys.</summary>
public enum AchieveType
{
    DieFromEnemy,
    DieFromHole,
    KillEnemiesWithPartner,
    HotDogToHole,
    OpenCharacters,
    GetCoins,
    GetStars,
    UseBoosterLove,
    UseBoosterMove,
    UseBossterExplosion,
    GetSkins,
    ShowAds,
    KillPartners,
    UseEnergy,
    UseCoins,
    GetAchievs,
}
