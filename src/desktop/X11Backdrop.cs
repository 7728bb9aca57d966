using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>
/// Under X11 a window that a window manager frames is seen a moment before the program hears that it may draw, and
/// meanwhile the server fills it with the window's background. With the first picture as that background, the window
/// shows the picture from the moment that it is seen.
/// </summary>
static unsafe partial class X11Backdrop
{
    const string Library = "libX11.so.6";
    const int ZPixmap = 2, LeastSignificantFirst = 0, NoPixmap = 0;

    /// <summary>Makes a copy of the pixels the background of the window, where it is an X11 window of 32-bit pixels.</summary>
    /// <returns>Whether it did, and so must <see cref="Clear"/> it once the window is shown.</returns>
    public static bool Set(SDL_Window* window, SDL_Surface* pixels)
    {
        if (pixels is null || pixels->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888) ||
            !TryFind(window, out nint display, out nuint xWindow))
            return false;

        WindowAttributes attributes;
        if (XGetWindowAttributes(display, xWindow, &attributes) == 0 || attributes.Depth is not (24 or 32))
            return false;

        var image = new Image
        {
            Width = pixels->w,
            Height = pixels->h,
            Format = ZPixmap,
            Data = pixels->pixels,
            ByteOrder = LeastSignificantFirst,
            BitmapUnit = 32,
            BitmapBitOrder = LeastSignificantFirst,
            BitmapPad = 32,
            Depth = attributes.Depth,
            BytesPerLine = pixels->pitch,
            BitsPerPixel = 32,
            RedMask = 0xff0000,
            GreenMask = 0xff00,
            BlueMask = 0xff,
        };
        if (XInitImage(&image) == 0)
            return false;

        nuint picture = XCreatePixmap(display, xWindow, (uint)pixels->w, (uint)pixels->h, (uint)attributes.Depth);
        nint pen = XCreateGC(display, picture, 0, null);
        _ = XPutImage(display, picture, pen, &image, 0, 0, 0, 0, (uint)pixels->w, (uint)pixels->h);
        _ = XFreeGC(display, pen);
        _ = XSetWindowBackgroundPixmap(display, xWindow, picture);

        // The window holds the background now; the server frees it with the window.
        _ = XFreePixmap(display, picture);
        _ = XFlush(display);
        return true;
    }

    /// <summary>Gives the window no background again, so that a change of size shows no stale picture.</summary>
    public static void Clear(SDL_Window* window)
    {
        if (!TryFind(window, out nint display, out nuint xWindow))
            return;

        _ = XSetWindowBackgroundPixmap(display, xWindow, NoPixmap);
        _ = XFlush(display);
    }

    static bool TryFind(SDL_Window* window, out nint display, out nuint xWindow)
    {
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && xWindow != 0;
    }

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport(Library)]
    private static partial int XInitImage(Image* image);

    [LibraryImport(Library)]
    private static partial nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [LibraryImport(Library)]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, void* values);

    [LibraryImport(Library)]
    private static partial int XPutImage(
        nint display, nuint drawable, nint gc, Image* image, int fromX, int fromY, int toX, int toY, uint width,
        uint height);

    [LibraryImport(Library)]
    private static partial int XFreeGC(nint display, nint gc);

    [LibraryImport(Library)]
    private static partial int XSetWindowBackgroundPixmap(nint display, nuint window, nuint pixmap);

    [LibraryImport(Library)]
    private static partial int XFreePixmap(nint display, nuint pixmap);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    // Xlib's XImage, whose functions XInitImage fills in.
    [StructLayout(LayoutKind.Sequential)]
    struct Image
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public Functions Calls;
    }

    [InlineArray(6)]
    struct Functions
    {
        nint first;
    }

    // The start of Xlib's XWindowAttributes, with room for the rest.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
    }
}
