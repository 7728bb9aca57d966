namespace Vorlik.Game.Meta;

/// <summary>The shop where the hero's skins are bought and chosen.</summary>
public sealed class SkinShopManager : Component
{
    public const string FirstEnterSaveKey_IAPSkin = "FirstEnterSaveKey_IAPSkin";

    const string CountKey = "SkinShopManager.Skin.Count";
    const string ActiveKey = "SkinShopManager.Skin.Active.";
    const string BoughtKey = "SkinShopManager.Skin.Bought.";
    const string OpenedKey = "SkinShopManager.FirsTimeOpen";

    /// <summary>How many skins the game has pictures for. A store that claims more is not believed.</summary>
    const int MostSkins = 10;

    public record struct SkinParametrs
    {
        public Button? ItemButton { get; init; }

        /// <summary>The mark of the skin in use.</summary>
        public Image? CheckImage { get; init; }

        /// <summary>The mark of a skin that is owned and not in use.</summary>
        public Image? BoughtImage { get; init; }

        public Label? CostText { get; init; }
        public Sprite? ItemSprite { get; init; }
        public int Cost { get; init; }
        public bool Bought { get; init; }
        public bool Active { get; init; }
    }

    public static SkinShopManager? Instance => Sole<SkinShopManager>.Current;

    /// <summary>The way back leads to the start screen instead of the map.</summary>
    public static ref bool FromStartscreen => ref PerRun.Field(false);

    public required Window FirstEnterWindow { get; init; }
    public required BuyWindow WindowBuy { get; init; }
    public required AdsMoneyWindow WindowAdsMoney { get; init; }
    public Label? AdsCostText { get; init; }
    public List<SkinParametrs> SkinList { get; } = [];

    /// <summary>The skin in use. It is read from the store, so any scene may ask.</summary>
    public static int GetActiveSkinIndex()
    {
        Preferences prefs = Run.Current.Prefs;
        int count = prefs.GetInt(CountKey, 0, 0, MostSkins);
        return Enumerable.Range(0, count).LastOrDefault(skin => prefs.GetFlag(ActiveKey + skin));
    }

    /// <summary>An empty record outside the shop or its list.</summary>
    public static SkinParametrs GetSkin(int index) => Instance?.SkinList.ElementAtOrDefault(index) ?? default;

    public static Sprite? GetItemSprite(int index) => GetSkin(index).ItemSprite;

    public static int GetCost(int index) => GetSkin(index).Cost;

    public static void CheckAllSkinsOnMoneyAvailable()
    {
        foreach (SkinParametrs skin in Instance?.SkinList ?? [])
        {
            bool isAffordable = CharacterResources.GetMoney() >= skin.Cost;
            if (isAffordable || !skin.Bought)
                skin.ItemButton?.Interactable = isAffordable;
        }
    }

    public void ChooseSkin(int index)
    {
        if (SkinList.ElementAtOrDefault(index).Bought)
        {
            for (int i = 0; i < SkinList.Count; i++)
                SkinList[i] = SkinList[i] with { Active = i == index };
        }

        Invalidate();
        SaveSkinsData();
    }

    public void BuySkin(int index)
    {
        bool isForSale = index >= 0 && index < SkinList.Count && !SkinList[index].Bought;
        if (isForSale && CharacterResources.GetMoney() >= SkinList[index].Cost)
        {
            SkinList[index] = SkinList[index] with { Bought = true };
            CharacterResources.DecMoney(SkinList[index].Cost);
            ChooseSkin(index);
            Run.Scenes.Find<SkinSwiper>()?.OnClick_MoveWithButton(index);
            AchieveManager.instance?.SetProgress(AchieveType.GetSkins);
        }

        Invalidate();
        SaveSkinsData();
    }

    public void Back() => ShopExit.Leave(FromStartscreen);

    /// <summary>For a test control, which no shipped scene has.</summary>
    public void Test() => CharacterResources.AddMoney(100);

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Sole<SkinShopManager>.Current = this;
            LoadSkinsData();
            SetCosts();
            Invalidate();
        }

        if (!Prefs.GetFlag(FirstEnterSaveKey_IAPSkin))
        {
            FirstEnterWindow.OpenWindow();
            Prefs.SetFlag(FirstEnterSaveKey_IAPSkin, true);
        }

        AdsCostText?.Write(RewardedAds.Instance?.AdCoins ?? 0);
    }

    protected override void OnAfterFrame()
    {
        if (Run.Input.Take(Key.Back))
            Back();
    }

    void LoadSkinsData()
    {
        if (Prefs.GetFlag(OpenedKey))
        {
            int active = GetActiveSkinIndex();
            for (int i = 0; i < SkinList.Count; i++)
            {
                // What is free or being worn is owned, whatever became of its key.
                bool bought = Prefs.GetFlag(BoughtKey + i) || SkinList[i].Bought || i == active;
                SkinList[i] = SkinList[i] with { Active = i == active, Bought = bought };
            }
        }

        // Saved together with the flag, or a kill on the first visit would leave the player owning no skin at all.
        Prefs.SetFlag(OpenedKey, true);
        SaveSkinsData();
    }

    void SaveSkinsData()
    {
        Prefs.SetInt(CountKey, SkinList.Count);
        foreach (var (i, skin) in SkinList.Index())
        {
            Prefs.SetFlag(ActiveKey + i, skin.Active);
            Prefs.SetFlag(BoughtKey + i, skin.Bought);
        }
    }

    void SetCosts()
    {
        foreach (SkinParametrs skin in SkinList)
            skin.CostText?.Write(skin.Cost);
    }

    void Invalidate()
    {
        foreach (SkinParametrs skin in SkinList)
        {
            if (skin.ItemButton is not null && skin.Cost > CharacterResources.GetMoney())
                ADSButtonsLocker.SimpleChecker(skin.ItemButton);
        }

        CheckAllSkinsOnBought();
        CheckActiveSkin();
    }

    void CheckAllSkinsOnBought()
    {
        foreach (SkinParametrs skin in SkinList)
        {
            skin.BoughtImage?.Node.Active = skin is { Bought: true, Active: false };
            skin.CostText?.Node.Active = !skin.Bought;
        }
    }

    void CheckActiveSkin()
    {
        foreach (SkinParametrs skin in SkinList)
            skin.CheckImage?.Node.Active = skin.Active;
    }
}
