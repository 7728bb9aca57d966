namespace Vorlik.Game.Shell;

/// <summary>
/// Fills the label on its node with the words of a house advert. They have a table of their own, which goes with the
/// house adverts when a real network takes their place.
/// </summary>
public sealed class AdvertText : Component, IFollowsLanguage
{
    public required string Key { get; init; }
    public bool UpperCase { get; init; }

    public static string Of(string key) => TextFile.Read($"adverts/{Localizator.FollowDevice().Code}")[key];

    public void UpdateText() => Node.Get<Label>()?.Write(UpperCase ? Of(Key).InCapitals() : Of(Key));

    protected override void OnStart() => UpdateText();
}
