namespace Vorlik.Game.Meta;

/// <summary>The city map: every way off it, and the windows that its level buttons open.</summary>
public sealed class MapManager : Component
{
    public enum LocationsLink
    {
        Street,
        Pub,
        Ambar,
        Port,
        Club,
        Park,
        Museum,
        Casino,

        /// <summary>No place on the map: a skin's bonus with this value applies everywhere.</summary>
        AllLocations = 1000,
    }

    public static MapManager? instance => Sole<MapManager>.Current;

    public static ref int CurrentLocation => ref PerRun.Field(0);

    /// <summary>A shop was entered from the start window, which therefore opens again on the way back.</summary>
    public static ref bool FromShops => ref PerRun.Field(false);

    public StartSequenceWindow? StartWindow { get; set; }
    public Window? LevelClosedWindow { get; set; }
    public EnergyWindow? EnergyWindow { get; set; }
    public Button? StartBtn { get; set; }

    public static EnergyWindow? GetEnergyWindow() => instance?.EnergyWindow;

    public static void CheckStartActivity() =>
        instance?.StartBtn?.Interactable = CharacterResources.GetEnergy() != 0;

    public static void CallWindow(int ListIndex, int TaskIndex, int Stars, int Level, LocationsLink Location) =>
        instance?.StartWindow?.CallWindow(ListIndex, TaskIndex, Stars, Level, Location);

    public static void CallClosedLevel() => instance?.LevelClosedWindow?.OpenWindow();

    /// <summary>Records the place that the player has picked. It opens no window.</summary>
    public void OpenTaskStartWindow(int Index)
    {
        ContentController.Location = CurrentLocation = Index;
        CheckStartActivity();
    }

    public void CloseTaskStartWindowWindow() { }

    /// <summary>Plays the level under the cursor.</summary>
    public void OpenGameScene() => LevelStart.Begin();

    public void SkinShopScene()
    {
        FromShops = true;
        SkinShopManager.FromStartscreen = false;
        Ads.Show(scenes => scenes.SkinShop);
    }

    public void PartnerShopSceneFromWindow()
    {
        FromShops = true;
        SkinShopManager.FromStartscreen = true;
        PartnerShopManager.FromStartscreen = false;
        PartnerShopSceneFromMap();
    }

    public void PartnerShopSceneFromMap() => Ads.Show(scenes => scenes.PartnerShop);

    public void PoliceStateScene() => Back();

    public void Back() => Ads.Show(scenes => scenes.Start, isAd: true);

    protected override void OnCreate()
    {
        Sole<MapManager>.Current = this;
        var (group, task, stars, level, location) = (StartSequenceWindow.Group, StartSequenceWindow.Task,
            StartSequenceWindow.StarsCount, StartSequenceWindow.DisplayLevel, StartSequenceWindow.CurrentLocation);
        SkinShopManager.FromStartscreen = PartnerShopManager.FromStartscreen = false;
        StartWindow?.SetStartInfoInWindow();
        if (FromShops)
            CallWindow(group, task, stars, level, location);
        FromShops = false;
        CheckStartActivity();
    }

    protected override void OnAfterFrame()
    {
        if (Run.Input.Take(Key.Back))
            Back();
    }
}
