using System.Runtime.InteropServices;

namespace FreshCoat.Tests.Desktop;

/// <summary>Does to another process's window what a desktop would: looks at it, and asks it to close.</summary>
internal sealed class XServer : IDisposable
{
    private const string Library = "libX11.so.6";

    private readonly nint _display;

    /// <param name="display">Such as ":1"; the one that DISPLAY names by default.</param>
    public XServer(string? display = null) => _display = XOpenDisplay(display);

    /// <summary>How many different colours a grid of samples finds in a window.</summary>
    public int CountColors(nint window, int width, int height)
    {
        const int PackedPixels = 2;
        var image = XGetImage(_display, window, 0, 0, width, height, -1, PackedPixels);
        var colors =
            Enumerable.Range(0, width * height / 7).Select(i => XGetPixel(image, i * 7 % width, i * 7 / width));
        var count = colors.Distinct().Count();
        XDestroyImage(image);
        return count;
    }

    /// <summary>The colour of one pixel of a window, as 0xRRGGBB.</summary>
    public uint ColorAt(nint window, int x, int y)
    {
        const int PackedPixels = 2;
        var image = XGetImage(_display, window, x, y, 1, 1, -1, PackedPixels);
        var color = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
        XDestroyImage(image);
        return color;
    }

    /// <summary>The side of the first picture in the icon that a window gives the desktop, or 0 without one.</summary>
    public int IconSide(nint window)
    {
        var property = XInternAtom(_display, "_NET_WM_ICON", 0);
        XGetWindowProperty(_display, window, property, 0, 2, 0, 0, out _, out _, out var count, out _, out var data);
        // Each number of a property in 32-bit format takes a C long.
        var side = count >= 2 && data != 0 ? (int)Marshal.ReadIntPtr(data) : 0;
        if (data != 0)
            XFree(data);
        return side;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, BitsInADatum = 32;
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsInADatum);
        (message[5], message[7]) =
            (XInternAtom(_display, "WM_PROTOCOLS", 0), XInternAtom(_display, "WM_DELETE_WINDOW", 0));
        XSendEvent(_display, window, 0, 0, message);
        XFlush(_display);
    }

    /// <summary>Destroys a window of another client, as a tool or a misbehaving desktop may.</summary>
    public void Destroy(nint window)
    {
        XDestroyWindow(_display, window);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    private static extern void XDestroyWindow(nint display, nint window);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern void XFlush(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int actualFormat, out nuint count, out nuint bytesAfter,
        out nint data);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Library)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern void XDestroyImage(nint image);
}
