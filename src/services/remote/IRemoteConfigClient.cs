namespace Vorlik.Services.Remote;

/// <summary>A remote-configuration service. Its callbacks always come, and on the main thread.</summary>
public interface IRemoteConfigClient
{
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Asks for fresh values, never cached ones. They have no effect until they are activated.</summary>
    void Fetch(Action ended);

    /// <param name="ended">Told whether anything new was activated.</param>
    void Activate(Action<bool> ended);

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetString(string key);
}
