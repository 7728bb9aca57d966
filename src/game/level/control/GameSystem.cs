namespace Vorlik.Game.Level;

/// <summary>The controller of a level: its coins, its outcome, its windows and the story that it begins with.</summary>
public sealed partial class GameSystem : Component
{
    public const int PartnerShopOpenLevel = 15;

    const int SuperSkin = 9;
    const float GatePollSeconds = 0.1f;

    public static GameSystem? instance => Sole<GameSystem>.Current;

    /// <summary>The game scene plays a casino level instead of the one under the cursor.</summary>
    public static ref bool CasinoMode => ref PerRun.Field(false);

    /// <summary>The worth of the coins collected on this level so far.</summary>
    public int MoneyInSession { get; private set; }

    /// <summary>Leaving the board loses this level, unless the hero is berserk.</summary>
    public bool isQuest { get; init; }

    public RateWindow? RateWindow { get; set; }

    /// <summary>The number of the level under the cursor, as the player sees it.</summary>
    public static int LevelStructFunction() => TerrainMatrix.LevelStructFunction() + 1;

    public static int GetMoneyInSession() => instance?.MoneyInSession ?? 0;

    public static void AddMoneyInSession(int Money) => instance?.MoneyInSession += Math.Max(0, Money);

    public static void SetMoneyInSession(int Money)
    {
        if (Money >= 0)
            instance?.MoneyInSession = Money;
    }

    public static void AddFirstPersonsInBestiary()
    {
        Bestiary.OpenItem(ItemType.Vorlik, BestiaryType.Partners);
        Bestiary.OpenItem(ItemType.Antonio, BestiaryType.Partners);
        Bestiary.OpenItem(ItemType.E_BigMaks, BestiaryType.Enemies);
    }

    public static void AddAntonioInBestiary() => Bestiary.OpenItem(ItemType.E_Antonio, BestiaryType.Enemies);

    /// <summary>Marks the places where the player leaves a level; nothing needs resetting there.</summary>
    public static void NullRelaunch() { }

    public void ToPartnerShop()
    {
        PartnerOpenManager.CherryStep++;
        Prefs.SetFlag(PartnerShopBlockButton.AttentionKey, true);
        Ads.Show(scenes => scenes.PartnerShop);
    }

    public void Rate() => RateWindow?.ClampedAppear();

    // Registered at once, since the story panels ask for the level's dialog while the scene is still being created.
    protected override void OnCreate() => Sole<GameSystem>.Current ??= this;

    protected override void OnStart()
    {
        if (instance == this)
        {
            Player.SuperSkin = SkinShopManager.GetActiveSkinIndex() == SuperSkin;
            StartRoutine(PollTurnGate());
        }

        if (LevelStructFunction() == PartnerShopOpenLevel && !CasinoMode)
        {
            PartnerShopBlockButton.Open = 1;
            Prefs.SetFlag(PartnerShopBlockButton.OpenKey, true);
        }

        Music.FromGame = true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            StoreWinCounter();
    }

    protected override void OnDestroy()
    {
        StoreWinCounter();
        Person.Count = 0;
        Player.SuperSkin = Player.isBerserk = false;

        // The cursor has moved on by now: these follow the first level and the arrest.
        if (LevelStructFunction() == 2)
            AddFirstPersonsInBestiary();
        if (LevelStructFunction() == FinaleLevel + 1)
            AddAntonioInBestiary();
    }

    static IEnumerator<Wait> PollTurnGate()
    {
        while (true)
        {
            yield return Wait.Seconds(GatePollSeconds);
            SwipeManager.MoveAvailable = SwipeManager.instance?.IsTargeting != true && Person.IsBoardStill;
        }
    }
}
