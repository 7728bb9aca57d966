using Microsoft.Extensions.Logging;
using static System.Environment;
using static SDL.SDL3;

namespace Vorlik.Desktop;

sealed class DesktopDevice(ILogger log) : IDevice
{
    /// <summary>Where the game keeps its files: under XDG_DATA_HOME on Linux, and its like elsewhere.</summary>
    public static string DataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "vorlik");

    public string Language { get; } = SystemLanguage.Read();

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public void OpenAddress(string address)
    {
        if (WebAddress(address) is not { } safe)
            log.LogWarning("Only web addresses are opened, not \"{Address}\".", address);
        else if (!SDL_OpenURL(safe))
            log.LogWarning("{Address} could not be opened: {Reason}", safe, SDL_GetError());
    }

    /// <summary>The address, escaped, or null if the system's opener might take it for a file or a program.</summary>
    internal static string? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
            : null;
}
