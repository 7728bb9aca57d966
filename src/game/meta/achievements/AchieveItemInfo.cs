namespace Vorlik.Game.Meta;

/// <summary>What one kind of achievement asks for and pays. The lists run bronze, silver, gold.</summary>
public sealed record AchieveItemInfo
{
    public required AchieveType achieveType { get; init; }

    /// <summary>The three medals, then the blank that stands for none yet.</summary>
    public required IReadOnlyList<Sprite> mainSprts { get; init; }

    /// <summary>The kind's picture, drawn on the medal.</summary>
    public required Sprite Emblem { get; init; }

    public required IReadOnlyList<int> boosterReward_Count { get; init; }
    public required IReadOnlyList<Boosts.BoostTypes> RewardBoost_Type { get; init; }
    public required IReadOnlyList<int> coinsReward_Count { get; init; }
    public required IReadOnlyList<int> ProgressBar_Target { get; init; }

    public bool IsReached(AchieveRecord record) => record.Counter >= ProgressBar_Target[record.ShownLevel];

    public Sprite MedalEarned(AchieveRecord record) =>
        record.IsDone ? mainSprts[2] : record.Level == 0 ? mainSprts[3] : mainSprts[record.Level - 1];
}
