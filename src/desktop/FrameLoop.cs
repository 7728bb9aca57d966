using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>
/// Drives a run in real time: events, the ticks that are due, a picture if one is due, then sleep. A picture shows the
/// last tick, so there is none without a tick since the one before, and none faster than the display can show.
/// </summary>
sealed unsafe class FrameLoop(Run run, GameWindow window, Renderer renderer, QuitSignals signals, ILogger log)
{
    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1) / TickClock.TicksPerSecond;

    readonly Controls controls = new(run.Input, window, renderer, log);
    readonly Stopwatch clock = new();
    readonly Pacer ticks = new(patience: TimeSpan.FromMilliseconds(250));
    readonly PictureClock pictures = new();
    float refreshRate = window.RefreshRate;
    bool isClosed;
    TimeSpan? sweepAt;

    bool IsOver => isClosed || signals.Received || run.QuitRequested;

    /// <summary>Returns when the player, the system or the game asks to quit.</summary>
    public void Play(Speaker speaker)
    {
        LogRefreshRate();
        clock.Start();
        while (!IsOver)
        {
            TakeEvents();
            if (window.IsMinimized)
                WaitOutMinimized(speaker);
            else
                Advance();
        }
    }

    /// <summary>Draws the first picture into the hidden window and then shows it.</summary>
    public void Open()
    {
        _ = renderer.Draw(run, window.Canvas, window.Canvas.DeviceClipBounds.Size);
        window.Show();
    }

    void Draw() => window.Present(renderer.Draw(run, window.Canvas, window.Canvas.DeviceClipBounds.Size));

    void Advance()
    {
        var now = clock.Elapsed;
        Node scene = run.Scenes.Root;
        while (!IsOver && ticks.TryTake(now, TickLength))
        {
            run.Tick();
            pictures.MayHaveChanged();
        }

        window.SetTyping(run.Input.WantsText);
        if (pictures.TryTake(now, run.TargetFrameRate, refreshRate))
            Draw();
        if (run.Scenes.Root != scene)
        {
            if (log.IsEnabled(LogLevel.Debug))
                log.LogDebug("{Scene} shown in {Time:0} ms", run.Scenes.Root, (clock.Elapsed - now).TotalMilliseconds);
            sweepAt = clock.Elapsed + Litter.SettlingTime;
        }
        else if (sweepAt <= now)
        {
            sweepAt = null;
            Litter.Sweep();
        }

        // Input takes effect at a tick and is seen in the picture after it, so nothing is gained by waking sooner.
        var rest = pictures.NextWake(ticks.Next) - clock.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    void LogRefreshRate()
    {
        if (log.IsEnabled(LogLevel.Debug))
            log.LogDebug("The display shows {Rate:0.##} pictures a second", refreshRate);
    }

    void WaitOutMinimized(Speaker speaker)
    {
        log.LogDebug("Paused");
        run.SetPaused(true);
        speaker.SetPaused(true);
        clock.Stop();
        while (window.IsMinimized && !IsOver && SDL_WaitEvent(null))
            TakeEvents();
        if (IsOver)
            return;

        clock.Start();
        speaker.SetPaused(false);
        run.SetPaused(false);
        log.LogDebug("Resumed");
    }

    void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    window.ForgetSurface();
                    renderer.Invalidate();
                    pictures.MayHaveChanged();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    refreshRate = window.RefreshRate;
                    LogRefreshRate();
                    break;
                default:
                    controls.Handle(e);
                    break;
            }
        }
    }
}
