/*
 * Keeps the balances in per-run fields, with the preferences as their lasting copy. Changing
 * methods end in ValidateMoney or ValidateEnergy, which save first and then refresh the counters,
 * while the Load methods fill the fields from the store. MaxEnergy and EndlessMode can also be
 * written directly by reference, and such a write is stored only at the next SaveEnergyState.
 */
namespace Vorlik.Game.Meta;

/// <summary>The wallet: coins and energy. Every change is stored at once and shown on the scene's counters.</summary>
public static class CharacterResources
{
    /// <summary>The worth of one coin on the board.</summary>
    public const int CoinCost = 50;

    /// <summary>Paid once for a level's third star.</summary>
    public const int BonusCoinCost = 50;

    public const string MoneyKey = "CharacterResources._Money";
    public const string EnergyKey = "CharacterResources._Energy";
    public const string MaxEnergyKey = "CharacterResources.MaxEnergy";
    public const string EndlessKey = "CharacterResources.EndlessMode";

    const int UsualMaxEnergy = 10;

    public static ref int MaxEnergy => ref PerRun.Field(UsualMaxEnergy);

    /// <summary>Levels cost no energy for the time being.</summary>
    public static ref bool EndlessMode => ref PerRun.Field(false);

    static ref int _energy => ref PerRun.Field(UsualMaxEnergy);
    static ref int _money => ref PerRun.Field(0);
    static Preferences Prefs => Run.Current.Prefs;

    public static int GetMoney() => _money;

    public static int GetEnergy() => _energy;

    public static void AddMoney(int Money)
    {
        int amount = Math.Max(Money, 0);
        // Added as long and then saturated, so a balance near int.MaxValue stops there instead of
        // wrapping to a negative number.
        _money = int.CreateSaturating((long)_money + amount);
        AchieveManager.instance?.SetProgress(AchieveType.GetCoins, amount);
        ValidateMoney();
    }

    /// <summary>Takes nothing unless the balance covers the whole amount.</summary>
    public static void DecMoney(int Money)
    {
        // A negative amount counts as 0, so a deduction cannot raise the balance. A refusal is not
        // reported: with 100 coins and a price of 150 the balance stays 100, so callers compare
        // with GetMoney beforehand.
        int amount = Math.Max(Money, 0);
        if (_money >= amount)
        {
            _money -= amount;
            AchieveManager.instance?.SetProgress(AchieveType.UseCoins, amount);
        }

        ValidateMoney();
    }

    public static void SetMoney(int Money)
    {
        if (Money >= 0)
            _money = Money;
        ValidateMoney();
    }

    public static void AddEnergy(int energy)
    {
        // The sum is taken as long to avoid overflow, then held between 0 and MaxEnergy: 8 plus 5
        // with a maximum of 10 gives 10.
        _energy = (int)Math.Clamp((long)_energy + energy, 0, MaxEnergy);
        Energy.instance?.ResetTimer();
        ValidateEnergy();
    }

    public static void DecEnergy(int energy)
    {
        // Endless mode spares the energy, but the use still counts towards the achievement.
        // Otherwise the balance stops at 0, so 3 less 5 leaves 0.
        if (!EndlessMode)
            _energy = Math.Max(_energy - energy, 0);
        AchieveManager.instance?.SetProgress(AchieveType.UseEnergy);
        ValidateEnergy();
    }

    public static void SetEnergy(int energy)
    {
        // A value outside 0 to MaxEnergy is ignored and the old balance is saved and shown again.
        if (energy >= 0 && energy <= MaxEnergy)
            _energy = energy;
        ValidateEnergy();
    }

    public static void SetEndless()
    {
        // Filled before the switch, so that the save and the counters inside SwitchEndless already
        // have the full amount. Switching off later leaves the energy as it stands.
        _energy = MaxEnergy;
        SwitchEndless(true);
    }

    public static void SetEndlessOff() => SwitchEndless(false);

    public static void SaveMoneyState() => Prefs.SetInt(MoneyKey, _money);

    public static void SaveEnergyState()
    {
        Prefs.SetInt(MaxEnergyKey, MaxEnergy);
        Prefs.SetInt(EnergyKey, _energy);
        Prefs.SetFlag(EndlessKey, EndlessMode);
    }

    public static void SaveAllState()
    {
        SaveMoneyState();
        SaveEnergyState();
    }

    public static void LoadMoneyState()
    {
        _money = Prefs.GetInt(MoneyKey, 0, 0, int.MaxValue);
        MoneyAndEnergyUI.ValidateMoney();
    }

    public static void LoadEnergyState()
    {
        // The maximum has to be read first, because it is the default for the energy when none is
        // stored.
        MaxEnergy = Prefs.GetInt(MaxEnergyKey, MaxEnergy, 1, int.MaxValue);
        _energy = Prefs.GetInt(EnergyKey, MaxEnergy, 0, int.MaxValue);
        EndlessMode = Prefs.GetInt(EndlessKey) != 0;
        MoneyAndEnergyUI.ValidateEnergy();
        MapManager.CheckStartActivity();
    }

    static void SwitchEndless(bool on)
    {
        EndlessMode = on;
        Energy.instance?.ResetTimer();
        ValidateEnergy();
    }

    static void ValidateMoney()
    {
        UIMoney.Invalidate();
        SaveMoneyState();
        MoneyAndEnergyUI.ValidateMoney();
    }

    static void ValidateEnergy()
    {
        SaveEnergyState();
        EnergyUI.CheckEnergyState();
        MoneyAndEnergyUI.ValidateEnergy();
        MapManager.CheckStartActivity();
    }
}
