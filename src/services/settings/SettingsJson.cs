using System.Text.Json.Serialization;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Local;
using Vorlik.Services.Remote;

namespace Vorlik.Services;

/// <summary>
/// How the settings records are read, made when the game is compiled. Made by reflection at run time instead, the
/// reader took some 50 ms of the start before the first picture. The records' members have setters, not init: this
/// reader gives a member that could only be initialised, and that a file leaves out, its type's default in place of
/// the record's own.
/// </summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(QuenforAdsSettings))]
[JsonSerializable(typeof(AnalyticsSettings))]
[JsonSerializable(typeof(GaugeSettings))]
[JsonSerializable(typeof(RemoteSettings))]
[JsonSerializable(typeof(HouseAdSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
