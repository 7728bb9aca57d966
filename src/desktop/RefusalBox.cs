using SDL;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>
/// Says why the game did not start in a box of the system's, where a player who started it from a menu looks: a start
/// that only writes a line to a log nobody reads seems to do nothing at all.
/// </summary>
static unsafe class RefusalBox
{
    const string Title = "Officer Vorlik";

    /// <summary>Waits until the player closes the box. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string reason)
    {
        if (!HasDisplay())
            return;
        // Returns false where the system has no way to show one, and then the log's line is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);
    }

    static bool HasDisplay() => !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
