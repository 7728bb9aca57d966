using static Vorlik.Game.Level.Boosts;

namespace Vorlik.Game.Level;

/// <summary>
/// The five boost counts as a scene shows and sells them. The store holds the true counts: they are read before every
/// change and written after it, so a reward that goes straight to the store is never overwritten.
/// </summary>
public abstract class BoostStock : Component
{
    public abstract record Entry
    {
        public Label? CostText { get; init; }
        public Label? CountText { get; init; }
        public int Count { get; internal set; }
        public required int Cost { get; init; }
    }

    /// <summary>The stock of the present scene, which holds the one kind or the other.</summary>
    public static BoostStock? InScene => (BoostStock?)BoostAdapter.instance ?? Boosts.instance;

    public required Window WindowAdsMoney { get; init; }
    public required BuyBoostWindow WindowBuyBoost { get; init; }

    protected abstract IReadOnlyList<Entry> Entries { get; }

    public static string KeyOf(BoostTypes type) => $"Boosts.Count.{(int)type}";

    public static int Stored(BoostTypes type) => Run.Current.Prefs.GetInt(KeyOf(type), 0, 0, int.MaxValue);

    /// <summary>Adds to the stock from anywhere in the game.</summary>
    public static void Grant(BoostTypes type, int count)
    {
        if (InScene is { } stock)
            stock.AddBoost(type, count);
        else
            Run.Current.Prefs.SetInt(KeyOf(type), Sum(Stored(type), count));
    }

    public int CostOf(BoostTypes type) => Entries[(int)type].Cost;

    public void BuyBoost(BoostTypes type)
    {
        if (IsAffordable(type))
            WindowBuyBoost.OpenBuyBoostWindow(type);
        else
            WindowAdsMoney.OpenWindow();
        Validate();
    }

    public void AddBoost(BoostTypes type, int count)
    {
        LoadSkinsData();
        Entries[(int)type].Count = Sum(Entries[(int)type].Count, count);
        SaveSkinsData();
        Validate();
    }

    public void LoadSkinsData()
    {
        foreach (BoostTypes type in Enum.GetValues<BoostTypes>())
            Entries[(int)type].Count = Math.Max(Stored(type) - InHand(type), 0);
    }

    public void SaveSkinsData()
    {
        foreach (BoostTypes type in Enum.GetValues<BoostTypes>())
            Prefs.SetInt(KeyOf(type), Entries[(int)type].Count + InHand(type));
    }

    public void SetCosts()
    {
        foreach (Entry entry in Entries)
            entry.CostText?.Write(entry.Cost);
    }

    public void Validate()
    {
        if (StartscreenButtons.HideAdWindowsStatic)
        {
            foreach (BoostTypes type in Enum.GetValues<BoostTypes>().Where(type => !IsAffordable(type)))
                UnlockOffer(type);
        }

        SetCount();
    }

    public abstract void SetCount();

    /// <summary>Makes the buttons of a boost that the coins do not cover pressable.</summary>
    protected abstract void UnlockOffer(BoostTypes type);

    /// <summary>The units taken off the count that are not spent yet.</summary>
    protected virtual int InHand(BoostTypes type) => 0;

    protected override void OnCreate()
    {
        SetCosts();
        Refresh();
    }

    // Again, for what was granted while the rest of the scene was being made.
    protected override void OnStart() => Refresh();

    static int Sum(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    bool IsAffordable(BoostTypes type) => CharacterResources.GetMoney() >= CostOf(type);

    void Refresh()
    {
        LoadSkinsData();
        Validate();
    }
}
