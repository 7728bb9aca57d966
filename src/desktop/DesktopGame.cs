using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Vorlik.Game;
using Vorlik.Game.Scenes;

namespace Vorlik.Desktop;

/// <summary>One run of the game on this machine: its window, its speaker, its clock and its saved game.</summary>
static class DesktopGame
{
    const string Icon = "icons/app";

    static TimeSpan ProcessAge => DateTime.Now - Process.GetCurrentProcess().StartTime;

    public static void Play(ILogger log)
    {
        _ = WarmUp.ForSplash();

        using var signals = new QuitSignals();
        using var file = new PreferenceFile(DesktopDevice.DataFolder, log);
        using var window = new GameWindow("Officer Vorlik", Screen.Size);
        using var renderer = new Renderer();
        using HttpClient http = DesktopHttp.Client(HttpClient.DefaultProxy);
        using var run = GameApp.Start(new Host
        {
            Preferences = new Preferences(file),
            Device = new DesktopDevice(log),
            Log = log,
            Clock = TimeProvider.System,
            Random = new Random(),
            Http = http,
            DataFolder = DesktopDevice.DataFolder,
        });

        var loop = new FrameLoop(run, window, renderer, signals, log);
        loop.Open();
        if (log.IsEnabled(LogLevel.Debug))
            log.LogDebug("First frame after {Age:0} ms", ProcessAge.TotalMilliseconds);

        window.SetIcon(Art.Get(Icon));
        _ = WarmUp.ForGame();
        using (var speaker = new Speaker(run.Mixer.Fill, Mixer.SampleRate, log))
            loop.Play(speaker);
        file.BeginQuitting();
        run.Quit();
        // The last write, and what it says, come before the line that ends the log.
        file.Dispose();
        log.LogDebug("The game has quit");
    }
}
