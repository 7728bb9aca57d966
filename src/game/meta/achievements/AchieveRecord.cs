namespace Vorlik.Game.Meta;

/// <summary>How far the player has come in one kind of achievement, read from and written to the store.</summary>
public readonly record struct AchieveRecord(Preferences Prefs, AchieveType Kind)
{
    /// <summary>Bronze, silver and gold.</summary>
    public const int achieveLevelMax = 3;

    const string SaveKey_Achieve = "SaveKey_Achieve";
    const string SaveKey_Progress = "SaveKey_Progress";
    const string SaveKey_Level = "SaveKey_Level";
    const string SaveKey_isDone = "SaveKey_IsDone";
    const string SaveKey_IsShowed = "SaveKey_IsShowed";

    /// <summary>What has been counted toward the next medal.</summary>
    public int Counter
    {
        get => Prefs.GetInt(Key(SaveKey_Progress), 0, 0, int.MaxValue);
        set => Prefs.SetInt(Key(SaveKey_Progress), value);
    }

    /// <summary>How many medals have been collected.</summary>
    public int Level => Prefs.GetInt(Key(SaveKey_Level), 0, 0, achieveLevelMax);

    /// <summary>The medal that is being worked toward; gold for ever once it is won.</summary>
    public int ShownLevel => Math.Min(Level, achieveLevelMax - 1);

    public bool IsDone => Prefs.GetInt(Key(SaveKey_isDone)) != 0 || Level == achieveLevelMax;

    /// <summary>The popup has told of the medal at <see cref="ShownLevel"/>.</summary>
    public bool IsAnnounced
    {
        get => Prefs.GetInt($"{Key(SaveKey_IsShowed)}{ShownLevel}") != 0;
        set => Prefs.SetFlag($"{Key(SaveKey_IsShowed)}{ShownLevel}", value);
    }

    public void Add(int count) => Counter = (int)Math.Min(Counter + Math.Abs((long)count), int.MaxValue);

    /// <summary>Takes the next medal. What was counted beyond its target goes toward the one after.</summary>
    public void Advance(int target)
    {
        Counter = Math.Max(0, Counter - target);
        Prefs.SetInt(Key(SaveKey_Level), Level + 1);
        if (Level == achieveLevelMax)
            Prefs.SetFlag(Key(SaveKey_isDone), true);
    }

    string Key(string part) => $"{SaveKey_Achieve}{part}{(int)Kind}";
}
