using Vorlik.Services;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Remote;

namespace Vorlik.Game.Shell;

/// <summary>Starts the services as a chain: the remote configuration, then analytics, then the adverts.</summary>
public sealed class GameBootstrapper : Component
{
    const string GroupReport = "AB_remote_config";

    IRemote _remote = null!;
    IAdsService _ads = null!;
    IAnalytics _analytics = null!;
    ICourierClient courier = null!;
    IOnlineServices online = null!;

    public string environment { get; init; } = "production";

    /// <summary>Told when the chain has come to its end.</summary>
    public Splash? _splash { get; init; }

    public void Construct(
        IRemote remote, IAdsService ads, IAnalytics analytics, ICourierClient courier, IOnlineServices online) =>
        (_remote, _ads, _analytics, this.courier, this.online) = (remote, ads, analytics, courier, online);

    protected override void OnCreate()
    {
        MainThreadQueue.Initialize();
        _remote.OnFetch += OnRemoteInitialize;
        _ = _remote.Initialize();
    }

    // The first journal line is the first use of its JSON writer, which would hold up the first picture.
    protected override void OnStart() => _ = StartOnlineServices();

    // Nothing depends on the core, so a failure stays in the task that nobody looks at.
    async Task StartOnlineServices() => await online.InitializeAsync(environment);

    void OnRemoteInitialize()
    {
        _analytics.OnInitialize += OnInitializeAnalytics;
        _analytics.Initialize();
    }

    void OnInitializeAnalytics()
    {
        SendRemoteEvents();
        _ads.Initialize(_remote.GetPlacementType(), () => _splash?.Complete(), isSplash: false);
    }

    void SendRemoteEvents()
    {
        PlacementType group = _remote.GetPlacementType();
        courier.AddUserProperty(GroupReport, group.ToString());
        _analytics.Send($"v{Run.Device.AppVersion.Replace('.', '_')}");
        _analytics.Send(GroupReport, new EventParameters { ["group"] = group });
    }
}
