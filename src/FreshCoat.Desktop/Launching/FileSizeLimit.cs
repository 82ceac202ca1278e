using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Launching;

/// <summary>The system's limit on the size of files, which would otherwise end the process with a signal.</summary>
internal static partial class FileSizeLimit
{
    private const int SignalNumber = 25;
    private const nint Ignore = 1;

    /// <summary>
    /// Has a write beyond the limit fail as a write to a full disk does, so that the game can tell the player and try
    /// again.
    /// </summary>
    public static void FailWritesBeyondIt()
    {
        if (!OperatingSystem.IsWindows())
            Signal(SignalNumber, Ignore);
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int number, nint handler);
}
