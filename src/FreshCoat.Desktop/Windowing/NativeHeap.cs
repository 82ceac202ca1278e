using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, which a software renderer leans on in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Stops the frame's scratch memory from going back to the system only to be faulted in again.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out _))
            return;
        SetOption(TrimThreshold, 256 << 20);
        SetOption(MapThreshold, 32 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
