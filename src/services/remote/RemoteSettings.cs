namespace Vorlik.Services.Remote;

/// <summary>What the keys of the remote values are made from.</summary>
public sealed record RemoteSettings : ILoggerSettings
{
    public const string AssetName = "Quenfor Remote Settings";

    public string ProjectNameForVariable { get; set; } = "";
    public string PrivacyPolicyVariable { get; set; } = "";
    public bool IsLoggerEnabled { get; set; }
}
