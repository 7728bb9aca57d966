namespace Vorlik.Workbench;

/// <summary>A device that only notes what it is asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string AppVersion { get; set; } = "1.0.0";
    public List<string> OpenedAddresses { get; } = [];

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    /// <summary>
    /// Sets the system to one of the game's languages, tagged as a real system tags it: a system set to Chinese names
    /// its script, which the consent needs in order to pick its Chinese.
    /// </summary>
    public void SpeakLike(Game.Localization.Language language) =>
        Language = language == Game.Localization.Language.CHN ? "zh-Hans" : language.Code;
}
