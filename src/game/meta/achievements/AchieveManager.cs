namespace Vorlik.Game.Meta;

/// <summary>Counts what the player does, in every scene.</summary>
public sealed class AchieveManager : Singleton<AchieveManager>
{
    public static AchieveManager? instance => Instance;

    /// <summary>Adds the absolute value of <paramref name="count"/> to the kind's counter.</summary>
    public void SetProgress(AchieveType type, int count = 1) => new AchieveRecord(Prefs, type).Add(count);
}
