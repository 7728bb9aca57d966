/*
 * Reads the placement group and the privacy text from a remote-configuration client. The
 * constructor loads the settings, takes both keys from them and registers a default for each, so
 * the getters have an answer before any fetch. Initialize then sets off the fetch, the activation
 * and OnFetch in turn. The getters ask the client at each call and keep nothing, so their answers
 * can change with the activation.
 */
using System.Globalization;
using Vorlik.Services.Ads;

namespace Vorlik.Services.Remote;

public sealed class Remote : IRemote
{
    public const string BuiltInPolicy = "base";

    readonly RemoteLogger _remoteLogger = new();
    readonly IRemoteConfigClient client;
    readonly RemoteSettings _remoteSettings;
    readonly string _placementVariable, _privacy;

    /// <exception cref="QuenforRemoteException">The settings are missing.</exception>
    public Remote(IRemoteConfigClient client, ISettingsAssets assets)
    {
        this.client = client;
        // The order matters: the keys come from the settings, and the defaults are filed under the
        // keys.
        _remoteSettings = LoadSettings(assets);
        _placementVariable = InitializeAbVariable();
        _privacy = _remoteSettings.PrivacyPolicyVariable;
        SetupDefaults();
    }

    public event Action? OnFetch;

    public Task Initialize() => FetchDataAsync();

    public PlacementType GetPlacementType()
    {
        // Not Enum.TryParse, which takes any number and adds up a list of names.
        string text = client.GetString(_placementVariable).Trim();
        // NumberStyles.None allows digits alone, so "-1" is compared as a name. A text that
        // matches no group, such as an empty one, gives the enum's zero value.
        bool isNumber = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number);
        return Enum.GetValues<PlacementType>().FirstOrDefault(group =>
            isNumber ? (int)group == number : text.Equals(group.ToString(), StringComparison.OrdinalIgnoreCase));
    }

    public string GetPrivacyText() => client.GetString(_privacy);

    public bool ShouldEnableFeatureTest() => GetPlacementType() is PlacementType.test or PlacementType.test_win;

    public bool ShouldEnableFeatureTest2() => GetPlacementType() is PlacementType.test2 or PlacementType.test2_win;

    RemoteSettings LoadSettings(ISettingsAssets assets) =>
        _remoteLogger.Adopt(assets.Load<RemoteSettings>(RemoteSettings.AssetName));

    // Each version of the game has a key of its own, so that a trial can be tied to one release.
    string InitializeAbVariable()
    {
        // Version 1.4.2 of a project named Corn gives AB_Corn_v1_4_2.
        string key = $"AB_{_remoteSettings.ProjectNameForVariable}_v{Run.Current.Device.AppVersion.Replace('.', '_')}";
        _remoteLogger.LogWithoutFormat($"InitializeAbVariable {key}");
        return key;
    }

    void SetupDefaults() => client.SetDefaults(new Dictionary<string, string>
    {
        [_placementVariable] = nameof(PlacementType.@default),
        [_privacy] = BuiltInPolicy,
    });

    Task FetchDataAsync()
    {
        // The task ends when activation has been asked for, which need not mean that it is done;
        // OnFetch tells that the values are active.
        var fetched = new TaskCompletionSource();
        _remoteLogger.LogWithoutFormat("Fetching data...");
        client.Fetch(() =>
        {
            // The flag is ignored, so OnFetch comes even when nothing new was activated.
            client.Activate(_ => OnActivated());
            fetched.SetResult();
        });
        return fetched.Task;
    }

    void OnActivated()
    {
        _remoteLogger.LogWithoutFormat($"Remote Fetched! {client.GetString(_placementVariable)}");
        _remoteLogger.LogWithoutFormat($"Remote Fetched! {GetPrivacyText()}");
        OnFetch?.Invoke();
    }
}
