using System.Text.Json;
using Vorlik.Services.Remote;

namespace Vorlik.Services.Local;

/// <summary>
/// Fetches a JSON object and keeps the values last activated in the store, for runs without a network. Only the keys
/// that have a default are kept, so a server cannot fill the player's save file.
/// </summary>
sealed class HttpRemoteConfig(BuildSettings build) : IRemoteConfigClient
{
    const string KeyPrefix = "RemoteConfig.";
    const int LongestValue = 20_000;

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string>? fetched;

    static Preferences Prefs => Run.Current.Prefs;

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public string GetString(string key) => Prefs.GetString(KeyPrefix + key, defaults.GetValueOrDefault(key, ""));

    public void Fetch(Action ended)
    {
        // With nowhere to ask, the fetch still ends a frame later, as an answer would, so that the services that wait
        // for it start after the first picture rather than hold it up.
        if (BuildSettings.WebAddress(build.RemoteConfigAddress) is not { } address)
        {
            Run.Current.Keep("Remote fetch", new Errand(null, ended));
            return;
        }
        WebRequest request = Run.Current.Http.Get(address);
        Run.Current.Keep("Remote fetch", new Errand(request, () =>
        {
            fetched = Parse(request.Text);
            ended();
        }));
    }

    public void Activate(Action<bool> ended)
    {
        List<string> before = [.. defaults.Keys.Select(GetString)];
        if (fetched is not null)
        {
            foreach (string key in Prefs.Keys.Where(IsOurs).ToList())
                Prefs.DeleteKey(key);
            foreach ((string key, string value) in fetched)
                Prefs.SetString(KeyPrefix + key, value);
        }
        ended(!defaults.Keys.Select(GetString).SequenceEqual(before));
    }

    static bool IsOurs(string key) => key.StartsWith(KeyPrefix, StringComparison.Ordinal);

    Dictionary<string, string>? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            Dictionary<string, string> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (defaults.ContainsKey(entry.Name) && entry.Value.ToString() is { Length: <= LongestValue } text)
                    values[entry.Name] = text;
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Brings the answer, or its absence, to the frame loop.</summary>
    sealed class Errand(WebRequest? request, Action ended) : Component
    {
        protected override void OnFrame()
        {
            if (request is { IsDone: false })
                return;
            Node.Destroy();
            ended();
        }
    }
}
