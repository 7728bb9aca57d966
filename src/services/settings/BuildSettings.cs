namespace Vorlik.Services;

/// <summary>Where this build's services are. A service with no address is never called.</summary>
public sealed record BuildSettings
{
    public const string AssetName = "Build Settings";

    /// <summary>A developer's build sees the regular adverts in every region and tracks no installs.</summary>
    public bool Development { get; set; }

    /// <summary>Answers a GET with a JSON object of the remote values.</summary>
    public string RemoteConfigAddress { get; set; } = "";

    /// <summary>A page whose script announces the visitor's language, as in <c>page.kHL='en'</c>.</summary>
    public string RegionAddress { get; set; } = "";

    /// <summary>The name of the script object in that announcement.</summary>
    public string RegionScriptObject { get; set; } = "";

    public string PushAddress { get; set; } = "";
    public string PushAppId { get; set; } = "";
    public string PushRestKey { get; set; } = "";

    /// <summary>The site of the store in which the game is rated and its publisher's other games are found.</summary>
    public string StoreAddress { get; set; } = "";

    public string StorePackageId { get; set; } = "";
    public string StoreDeveloperId { get; set; } = "";

    /// <summary>None for an empty setting, and for anything that is not an http or https address.</summary>
    public static Uri? WebAddress(string setting) =>
        Uri.TryCreate(setting, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>
    /// None unless a key may be sent there: an https address, or any web address on this machine, which the key
    /// never leaves.
    /// </summary>
    public static Uri? KeyAddress(string setting) =>
        WebAddress(setting) is { } address && (address.Scheme == "https" || ThisMachine.Is(address)) ? address : null;

    // A record would print the push key.
    public override string ToString() => AssetName;
}
