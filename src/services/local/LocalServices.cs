using Microsoft.Extensions.DependencyInjection;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Remote;

namespace Vorlik.Services.Local;

/// <summary>The clients that stand in for outside services. To use a real one, bind it after these.</summary>
public static class LocalServices
{
    /// <summary>The key of the second advertising network's binding.</summary>
    public const string SecondNetwork = "second";

    /// <summary>The game must bind <see cref="IAdvertDesigns"/>, as only it has the pictures.</summary>
    public static IServiceCollection AddLocalClients(this IServiceCollection services) => services
        .AddSingleton(provider =>
            provider.GetRequiredService<ISettingsAssets>().Load<HouseAdSettings>(HouseAdSettings.AssetName) ?? new())
        .AddSingleton(provider =>
            Run.Current.Keep("House adverts", new AdvertStage(provider.GetRequiredService<IAdvertDesigns>())))
        .AddSingleton<IAdNetwork, HouseAdNetwork>()
        .AddKeyedSingleton<IAdNetwork>(SecondNetwork, (provider, _) => new HouseAdNetwork(
            provider.GetRequiredService<AdvertStage>(),
            provider.GetRequiredService<HouseAdSettings>() with { FailureCode = null }))
        .AddSingleton<ITallyClient, TallyJournal>()
        .AddSingleton<ICourierClient, CourierJournal>()
        .AddSingleton<IGaugeClient, GaugeJournal>()
        .AddSingleton<IFootprintClient, FootprintJournal>()
        .AddSingleton<IRemoteConfigClient, HttpRemoteConfig>()
        .AddSingleton<IOnlineServices, OnlineServicesJournal>();
}
