using Vorlik.Services;
using Vorlik.Services.Ads;

namespace Vorlik.Game.Shell;

/// <summary>The start screen's controller: what its buttons do, and the settings that hold from here on.</summary>
public sealed class StartscreenButtons : Component
{
    IAdsService _adsService = null!;
    BuildSettings build = null!;

    /// <summary>Whether a video is offered in place of what the player cannot afford.</summary>
    public static ref bool HideAdWindowsStatic => ref PerRun.Field(false);

    public required AdsIconWindow AdWindow { get; init; }
    public required SettingsWindow SettingWindow { get; init; }
    public required EnergyWindow EnergyCoffeWindow { get; init; }
    public required RateWindow RateWindow { get; init; }

    /// <summary>Hidden in a build that names no store.</summary>
    public Node? MoreGames { get; set; }

    /// <summary>For developers: wipes everything saved whenever the screen is created.</summary>
    public bool TestLaunch { get; init; }

    public bool HideAdWindows { get; init; } = true;

    public void Construct(IAdsService adsService, BuildSettings settings) =>
        (_adsService, build) = (adsService, settings);

    public void Play() => Ads.Show(scenes => scenes.Map);

    public void Settings() => SettingWindow.OpenWindow();

    public void Rate() => RateWindow.OpenRateWindow();

    public void More() => Run.Device.Open(build.PublisherPage);

    public void PartnerShop() => Ads.Show(scenes => scenes.PartnerShop);

    public void SkinShop() => Ads.Show(scenes => scenes.SkinShop);

    public void EnergyAds() => EnergyCoffeWindow.OpenWindow();

    public void AdsTV() => AdWindow.OpenWindow();

    protected override void OnCreate()
    {
        if (TestLaunch)
            Prefs.DeleteAll();
        CharacterResources.LoadEnergyState();
        CharacterResources.LoadMoneyState();
    }

    protected override void OnStart()
    {
        Run.TargetFrameRate = 100;
        HideAdWindowsStatic = HideAdWindows;
        Run.LogEnabled = false;
        SkinShopManager.FromStartscreen = PartnerShopManager.FromStartscreen = true;
        _adsService.Banner.HideBanner();
        if (build.PublisherPage is null)
            MoreGames?.Hide();
    }

    protected override void OnAfterFrame()
    {
        if (Run.Input.WasPressed(Key.Back))
            Run.RequestQuit();
    }
}
