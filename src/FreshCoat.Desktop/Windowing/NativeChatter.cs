/*
 * Points standard error at /dev/null from Silence until Dispose, for the whole process, so other
 * threads' error output is lost meanwhile too.
 */
using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Windowing;

/// <summary>
/// Keeps the terminal clear of what Linux's display and sound libraries print while they look for a device.
/// </summary>
internal sealed partial class NativeChatter : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this copy still leads to the
    /// terminal.
    /// </summary>
    private readonly int _terminal = Duplicate(StandardError);

    private NativeChatter()
    {
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        // Descriptor 2 becomes its own reference to /dev/null, and stays open when the handle
        // closes.
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public static NativeChatter? Silence() => OperatingSystem.IsLinux() ? new NativeChatter() : null;

    public void Dispose()
    {
        Redirect(_terminal, StandardError);
        Close(_terminal);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int from);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
