using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>
/// Hears that the window system has gone: the X server stopped or the session ended, which Xlib answers by ending the
/// process as soon as its handler returns; or a frame that SDL could not show. Either way the process then ends.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action<string>? _lost;

    /// <summary>Calls <paramref name="lost"/> once, with the cause, when the window system fails.</summary>
    public static void Watch(Action<string> lost)
    {
        _lost = lost;
        if (SDL_GetCurrentVideoDriver() == "x11")
            XSetIOErrorHandler(&OnConnectionLost);
    }

    public static void Forget() => _lost = null;

    /// <summary>
    /// For a failure that SDL reports, whose last error tells the cause; the process ends, as with Xlib.
    /// </summary>
    public static void Tell(string what)
    {
        Interlocked.Exchange(ref _lost, null)?.Invoke($"{what}: {SDL_GetError()}");
        Environment.Exit(1);
    }

    // Xlib ends the process with code 1 when this returns.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        try
        {
            Interlocked.Exchange(ref _lost, null)?.Invoke("the connection to the X server was lost");
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
        }

        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
