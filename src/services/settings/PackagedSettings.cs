using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Vorlik.Services;

/// <summary>Reads "Quenfor Ads Settings" from <c>settings/quenfor-ads-settings.json</c>, and so on.</summary>
public sealed class PackagedSettings(ContentLibrary content) : ISettingsAssets
{
    /// <summary>
    /// Readies the reader, which takes some 15 ms at first use. The game reads its first settings on the frame thread
    /// before its first picture, so the reader is readied on another while the window opens.
    /// </summary>
    public static void MakeReady()
    {
        _ = JsonSerializer.Deserialize("{}", SettingsJson.Default.BuildSettings);
        _ = JsonSerializer.Deserialize("{}", SettingsJson.Default.HouseAdSettings);
    }

    /// <exception cref="NotSupportedException">The reader of <see cref="SettingsJson"/> does not know the record.</exception>
    public T? Load<T>(string name) where T : class
    {
        string path = $"settings/{name.ToLowerInvariant().Replace(' ', '-')}.json";
        var record = SettingsJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
            ?? throw new NotSupportedException($"{typeof(T).Name} is not among the settings that the game reads.");
        try
        {
            return content.Contains(path) ? JsonSerializer.Deserialize(content.ReadText(path), record) : null;
        }
        catch (JsonException fault)
        {
            Run.Current.Log.LogError("{Path} cannot be read: {Reason}", path, fault.Message);
            return null;
        }
    }
}
