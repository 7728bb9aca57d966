using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Vorlik.Services;

/// <summary>Reads "Quenfor Ads Settings" from <c>settings/quenfor-ads-settings.json</c>, and so on.</summary>
public sealed class PackagedSettings(ContentLibrary content) : ISettingsAssets
{
    static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public T? Load<T>(string name) where T : class
    {
        string path = $"settings/{name.ToLowerInvariant().Replace(' ', '-')}.json";
        try
        {
            return content.Contains(path) ? JsonSerializer.Deserialize<T>(content.ReadText(path), Options) : null;
        }
        catch (JsonException fault)
        {
            Run.Current.Log.LogError("{Path} cannot be read: {Reason}", path, fault.Message);
            return null;
        }
    }
}
