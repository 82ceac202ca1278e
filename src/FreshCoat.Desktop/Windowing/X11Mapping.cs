using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Windowing;

/// <summary>
/// Whether an X11 window is on screen. SDL hears of a window being minimised, but not of another program unmapping
/// it, which leaves it just as unseen.
/// </summary>
internal static unsafe partial class X11Mapping
{
    // In XWindowAttributes on a 64-bit system: its size, and where map_state lies in it.
    private const int AttributesSize = 136, MapStateOffset = 92;
    private const int IsViewable = 2;

    /// <summary>False once the window or one of its parents is unmapped; true if that cannot be told.</summary>
    public static bool IsMapped(nint display, nuint window)
    {
        var attributes = stackalloc byte[AttributesSize];
        return GetWindowAttributes(display, window, attributes) == 0
            || *(int*)(attributes + MapStateOffset) == IsViewable;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowAttributes")]
    private static partial int GetWindowAttributes(nint display, nuint window, byte* attributes);
}
