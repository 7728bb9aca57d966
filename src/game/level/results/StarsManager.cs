namespace Vorlik.Game.Level;

/// <summary>Rates a won level by the share of its coins that was collected, and keeps the best rating.</summary>
public sealed class StarsManager : Component
{
    public const string StarsSaveKey = "StarsOnLevel.";
    public const int MostStars = 3;

    /// <summary>Each plays "Appear".</summary>
    public required IReadOnlyList<Animator> Stars { get; init; }

    /// <summary>Plays "AppearBonus" for a level's first three stars.</summary>
    public Animator? CoinPanel { get; init; }

    public float MaxMoney { get; private set; }
    public float Money { get; private set; }
    public int CurrentLevel { get; private set; }
    public int StarsForLevel { get; private set; } = 1;

    int Best => Prefs.GetInt(StarsSaveKey + CurrentLevel, 0, 0, MostStars);

    public static int GetStarsCountFromPercent(float Percent) => Percent > 0.9f ? 3 : Percent > 0.5f ? 2 : 1;

    /// <summary>The win window calls this before it works out the reward, which depends on the stars.</summary>
    public void Rate()
    {
        Money = GameSystem.GetMoneyInSession();
        CurrentLevel = GameSystem.LevelStructFunction();
        MaxMoney = TerrainMatrix.instance?.MaxMoneyOnLevel ?? MaxMoney;
        StarsForLevel = MaxMoney == 0 ? MostStars : GetStarsCountFromPercent(Money / MaxMoney);

        foreach (Animator star in Stars.Take(StarsForLevel))
            star.Play("Appear");
        if (StarsForLevel == MostStars && Best != MostStars)
            CoinPanel?.Play("AppearBonus");
        SaveStarsInPrefs(StarsForLevel);
    }

    public void SaveStarsInPrefs(int StarsLevel)
    {
        if (Best >= StarsLevel)
            return;

        Prefs.SetInt(StarsSaveKey + CurrentLevel, StarsLevel);
        AchieveManager.instance?.SetProgress(AchieveType.GetStars, StarsLevel);
    }
}
