namespace Vorlik.Workbench;

/// <summary>A device that only notes what it is asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string AppVersion { get; set; } = "1.0.0";
    public List<string> OpenedAddresses { get; } = [];

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
