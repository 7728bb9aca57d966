namespace Vorlik.Services.Ads;

public sealed record QuenforAdsSettings : ILoggerSettings
{
    public const string AssetName = "Quenfor Ads Settings";
    public const string AlternativeAssetName = "Alternative Ads Settings";

    public IReadOnlyList<Configurations> PlacementsIOS { get; set; } = [];

    /// <summary>The ad units of each group. The desktop build uses these too.</summary>
    public IReadOnlyList<Configurations> PlacementsAndroid { get; set; } = [];

    public bool EnableLimitations { get; set; } = true;

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public float TimeLimit { get; set; } = 30;

    /// <summary>The least number of presses between two interstitials.</summary>
    public int ClicksLimit { get; set; } = 2;

    public bool IsLoggerEnabled { get; set; }

    /// <summary>The unit ids by group and block key. Of a group or key that is listed twice, the later holds.</summary>
    public static Dictionary<PlacementType, Dictionary<string, string>> Convert(QuenforAdsSettings settings)
    {
        Dictionary<PlacementType, Dictionary<string, string>> table = [];
        foreach (Configurations group in settings.PlacementsAndroid)
        {
            Dictionary<string, string> units = table[group.PlacementType] = [];
            foreach (RemotePair pair in group.RemotePair)
                units[pair.BlockType] = pair.Identifier;
        }
        return table;
    }

    public sealed record Configurations(PlacementType PlacementType, IReadOnlyList<RemotePair> RemotePair);

    public sealed record RemotePair(string BlockType, string Identifier);
}
