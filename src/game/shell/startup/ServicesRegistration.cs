/*
 * Fills the container with the logging, analytics, remote and advert services that the startup
 * chain later asks for. The screen manager and the packaged settings are built at once and
 * registered as instances; the others wait for their first use.
 */
using Microsoft.Extensions.DependencyInjection;
using Vorlik.Services;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Local;
using Vorlik.Services.Remote;

namespace Vorlik.Game.Shell;

/// <summary>Binds the publisher's services, each as one instance for the run, built when first asked for.</summary>
static class ServicesRegistration
{
    public static void InstallBindings(IServiceCollection container)
    {
        var screen = new ScreenManager();
        // Set before registration, so whoever resolves ICurrentScreen first already finds a
        // screen.
        screen.SetCurrentScreen("splash");
        var settings = new PackagedSettings(GameContent.Files);

        // BuildSettings is read when first resolved, and a missing asset gives one with default
        // values instead of null.
        container
            .AddSingleton<ICurrentScreen>(screen)
            .AddSingleton<ISessionManager, SessionManager>()
            .AddSingleton<IAdsLogger, AdsLogger>()
            .AddSingleton<IAdsService, AdsService>()
            .AddSingleton<IAnalytics, Analytics>()
            .AddSingleton<IRemote, Remote>()
            .AddSingleton<ISettingsAssets>(settings)
            .AddSingleton(_ => settings.Load<BuildSettings>(BuildSettings.AssetName) ?? new())
            .AddSingleton<AnalyticsSenders>()
            .AddSingleton<IAdvertDesigns, HouseAdverts>()
            .AddLocalClients();
    }
}
