using System.Runtime.InteropServices;

namespace FreshCoat.Desktop.Windowing;

/// <summary>Tunes the C library's allocator, which a software renderer leans on in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out _);

    /// <summary>Stops the frame's scratch memory from going back to the system only to be faulted in again.</summary>
    public static void KeepFreedMemory()
    {
        if (!IsGlibc)
            return;
        SetOption(TrimThreshold, 256 << 20);
        SetOption(MapThreshold, 32 << 20);
    }

    /// <summary>Gives the system what is free just now.</summary>
    public static void ReturnFreedMemory()
    {
        if (IsGlibc)
            Trim(padding: 0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
