namespace Vorlik.Game.Level;

/// <summary>
/// The reward that the win window shows. It waits in the store until the player leaves the window, so that it is paid
/// at the next start if the game ends there instead.
/// </summary>
public sealed class UnpaidReward : Component
{
    const string AmountKey = "CompleteWindow.Unpaid";
    const string LevelKey = "CompleteWindow.Unpaid.Level";

    static Preferences Store => Run.Current.Prefs;

    /// <summary>All that a level has paid so far.</summary>
    public static int PaidFor(int level) => Store.GetInt(CompleteWindow.MoneyEarnedOnLevel + level, 0, 0, int.MaxValue);

    public static void Hold(int level, int amount)
    {
        Store.SetInt(LevelKey, level);
        Store.SetInt(AmountKey, amount);
    }

    public static void Pay()
    {
        if (!Store.HasKey(AmountKey))
            return;

        int amount = Store.GetInt(AmountKey, 0, 0, int.MaxValue), level = Store.GetInt(LevelKey);
        Store.DeleteKey(AmountKey);
        Store.DeleteKey(LevelKey);
        CharacterResources.AddMoney(amount);
        Store.SetInt(CompleteWindow.MoneyEarnedOnLevel + level, int.CreateSaturating((long)PaidFor(level) + amount));
    }

    protected override void OnStart() => Pay();
}
