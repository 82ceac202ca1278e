/*
 * Hooks into SDL's raw X11 events and drops the button events that DeviceEchoes counts as repeats.
 * Install registers Filter, which reads each event at fixed byte offsets and lets through whatever
 * is not an XInput press or release. InputOpcode tells it which extension an event belongs to.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>Keeps SDL from hearing a button of X's input extension twice; see <see cref="DeviceEchoes"/>.</summary>
internal static unsafe partial class X11Echoes
{
    // Offsets into XGenericEventCookie and XIDeviceEvent on 64-bit Linux.
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int CookieDisplay = 24;
    private const int CookieExtension = 32;
    private const int CookieEvtype = 36;
    private const int CookieData = 48;
    private const int EventTime = 40;
    private const int EventDevice = 48;
    private const int EventSource = 52;
    private const int EventDetail = 56;

    private static readonly DeviceEchoes Echoes = new();
    private static int? _inputOpcode;

    /// <summary>Called once SDL runs, before the first event is read.</summary>
    public static void Install()
    {
        // The offsets hold only for 64-bit layouts, and the driver's name is known only once SDL's
        // video runs.
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Filter, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Filter(IntPtr userdata, IntPtr xevent)
    {
        // The type comes first, since the cookie offsets mean nothing in other events. Other
        // extensions may also number events 4 or 5, so the opcode decides, last because its first
        // lookup asks the X server.
        if (*(int*)xevent != GenericEvent || *(int*)(xevent + CookieEvtype) is not (ButtonPress or ButtonRelease)
            || *(IntPtr*)(xevent + CookieData) is var data && data == IntPtr.Zero
            || *(int*)(xevent + CookieExtension) != InputOpcode(*(IntPtr*)(xevent + CookieDisplay)))
        {
            // True hands the event on to SDL; false drops it.
            return true;
        }

        var report = new ButtonReport(*(int*)(data + EventDetail), *(int*)(xevent + CookieEvtype) == ButtonPress,
            *(int*)(data + EventSource), *(int*)(data + EventDevice), *(ulong*)(data + EventTime));
        return !Echoes.IsEcho(report);
    }

    private static int InputOpcode(IntPtr display)
    {
        // Without the extension, -1 is kept, which matches no event's opcode and spares asking
        // again.
        _inputOpcode ??= XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : -1;
        return _inputOpcode.Value;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
