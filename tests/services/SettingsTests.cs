using System.Text.Json;
using Vorlik.Services;
using Vorlik.Services.Ads;
using Vorlik.Services.Analytics;
using Vorlik.Services.Local;
using Vorlik.Services.Remote;

namespace Vorlik.Tests;

public sealed class SettingsTests
{
    public static TheoryData<Type> Records =>
    [
        typeof(BuildSettings), typeof(QuenforAdsSettings), typeof(AnalyticsSettings), typeof(GaugeSettings),
        typeof(RemoteSettings), typeof(HouseAdSettings),
    ];

    // The game's own files leave members out, such as the advert settings of the region that is served none.
    [Theory]
    [MemberData(nameof(Records))]
    public void A_member_that_a_file_leaves_out_keeps_the_records_own_value(Type type)
    {
        var record = SettingsJson.Default.GetTypeInfo(type)!;
        Assert.Equal(JsonSerializer.Serialize(Activator.CreateInstance(type), record),
            JsonSerializer.Serialize(JsonSerializer.Deserialize("{}", record), record));
    }

    [Theory]
    [InlineData("""{"VideoSeconds": 5, "FailLoad": true}""")]
    [InlineData("""{"VideoSeconds": "five"}""")]
    [InlineData("""{"FailureCode": 3""")]
    public void A_file_that_does_not_match_its_record_is_refused(string file) =>
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize(file, SettingsJson.Default.HouseAdSettings));
}
