using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>
/// The native window, and its pixels as a surface that Skia draws straight into. It is made hidden, and shown with the
/// first picture already in its pixels, so that no empty window is ever seen.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    // Leaves room for the title bar, which the display's usable area does not allow for.
    const float ShareOfDisplay = 0.92f;

    // How long a window manager may take to frame a new window.
    const ulong ExposureNanoseconds = 250_000_000;

    // What a display that does not say its rate most likely shows.
    const float UsualRefreshRate = 60;

    readonly SDL_Window* window;
    SKSurface? surface;

    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public GameWindow(string title, Vector2 canvas)
    {
        StartVideo(title);
        var size = FirstSize(canvas);
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new NoDisplayException(SDL_GetError());
        SDL_SetWindowMinimumSize(window, (int)canvas.X / 4, (int)canvas.Y / 4);
    }

    /// <summary>The window's pixels. They keep what was drawn until the window changes size.</summary>
    public SKCanvas Canvas => (surface ??= WrapPixels()).Canvas;

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The pictures a second that the window's display shows, or the usual rate where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Pointer events count in window units, which on some systems are several pixels each.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <summary>Must follow every change of size: SDL frees the old pixels.</summary>
    public void ForgetSurface()
    {
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Shows the window with what its pixels hold, which it keeps while hidden.</summary>
    public void Show()
    {
        bool hasBackdrop = X11Backdrop.Set(window, SDL_GetWindowSurface(window));
        SDL_ShowWindow(window);

        // A window manager frames the window before it is seen, and only then can it take pixels: until it is exposed
        // whatever is sent to it is lost, and it would stand empty until the next picture.
        ulong until = SDL_GetTicksNS() + ExposureNanoseconds;
        SDL_Event exposure;
        while (SDL_GetTicksNS() < until)
        {
            SDL_PumpEvents();
            if (SDL_PeepEvents(&exposure, 1, SDL_EventAction.SDL_GETEVENT,
                    (uint)SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, (uint)SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) > 0)
                break;
            SDL_DelayNS(500_000);
        }

        SDL_UpdateWindowSurface(window);
        if (hasBackdrop)
            X11Backdrop.Clear(window);
    }

    public void Present(IReadOnlyList<SKRectI> areas)
    {
        if (areas.Count == 0)
            return;
        var rects = stackalloc SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
            rects[i] = new() { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rects, areas.Count);
    }

    /// <summary>Turns the system's text input, with its input method or on-screen keyboard, on or off.</summary>
    public void SetTyping(bool typing)
    {
        if (typing != SDL_TextInputActive(window))
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void SetIcon(Sprite icon)
    {
        const int side = 128;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, new Vector2(side));
        var image = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    public void Dispose()
    {
        ForgetSurface();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"no display was found ({SDL_GetError()})");

        // Otherwise the pixels go through OpenGL, at twice the cost.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static Vector2 FirstSize(Vector2 canvas)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, ShareOfDisplay * Math.Min(room.w / canvas.X, room.h / canvas.Y));
        return Vector2.Round(canvas * scale);
    }

    SKSurface WrapPixels()
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new NoDisplayException(SDL_GetError());
        var layout = pixels->format switch
        {
            SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
            SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new NoDisplayException($"the display's colour format {other} is not supported"),
        };
        return SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, layout), pixels->pixels, pixels->pitch);
    }
}
