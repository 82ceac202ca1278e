using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>
/// Hears that the window system or the window has gone: the X server stopped or the session ended, the window was
/// destroyed from outside, which the next request about it finds, or a frame could not be shown. Xlib would print its
/// own text and end the process; the game is saved and the cause logged first, and then the process ends.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string X11 = "libX11.so.6";

    private static readonly PerRun<Action<string>?> Lost = new();

    /// <summary>Calls <paramref name="lost"/> once, with the cause, when the window system fails.</summary>
    public static void Watch(Action<string> lost)
    {
        Lost.Value = lost;
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        // In place of Xlib's own, which print and end the process, and of SDL's, which then calls Xlib's.
        XSetIOErrorHandler(&OnConnectionLost);
        XSetErrorHandler(&OnRequestFailed);
    }

    public static void Forget()
    {
        if (Lost.Value is not null)
            Lost.Value = null;
    }

    /// <summary>
    /// For a failure that SDL reports, whose last error tells the cause; the process ends, as with Xlib.
    /// </summary>
    public static void Tell(string what)
    {
        Report($"{what}: {SDL_GetError()}");
        Environment.Exit(1);
    }

    private static void Report(string cause)
    {
        var lost = Lost.Value;
        Lost.Value = null;
        try
        {
            lost?.Invoke(cause);
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
        }
    }

    // Xlib ends the process with code 1 when this returns.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Report("the connection to the X server was lost");
        return 0;
    }

    // Every request that the game, SDL or the OpenGL driver makes is of the window or for it, so once one fails the
    // window cannot be trusted; a window destroyed from outside fails the next frame that is shown in it. The requests
    // that SDL expects to fail, it makes under a handler of its own.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRequestFailed(nint display, XErrorEvent* error)
    {
        const int Longest = 256;
        var text = stackalloc byte[Longest];
        XGetErrorText(display, error->ErrorCode, text, Longest);
        Report($"the X server refused a request about 0x{error->ResourceId:x}: " +
            $"{Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text))}");
        Environment.Exit(1);
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial int XGetErrorText(nint display, int code, byte* text, int length);
}
