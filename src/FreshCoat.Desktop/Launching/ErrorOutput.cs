using System.Runtime.InteropServices;
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Desktop.Launching;

/// <summary>Where what the game writes on its standard error ends up.</summary>
internal static partial class ErrorOutput
{
    private const int Launcher = 1;
    private const int StandardOutput = -11, ParentProcess = -1;

    /// <summary>
    /// True where another program takes it in, a file or a pipe, as tools and tests do. False in a terminal, and
    /// where it goes nowhere: a windowed program on Windows has none, and macOS gives a bundle opened from Finder an
    /// empty one.
    /// </summary>
    public static bool IsTakenByAProgram
    {
        get
        {
            if (!Console.IsErrorRedirected)
                return false;
            if (OperatingSystem.IsWindows())
                return Console.OpenStandardError() != Stream.Null;
            return !OperatingSystem.IsMacOS() || getppid() != Launcher;
        }
    }

    /// <summary>
    /// Shows in a message box a sentence that stopped the start and was written on the standard error, where a player
    /// started the game by a double click and reads no terminal, or where the line could not be written there.
    /// </summary>
    public static void ShowWhereUnread(string sentence)
    {
        if ((!OperatingSystem.IsLinux() && !IsTakenByAProgram) || Terminal.IsUnheard)
            Window.ShowError(sentence);
    }

    /// <summary>
    /// Has what the game prints, such as its help, shown in the console that it was started from on Windows, where a
    /// windowed program is given none. Call this before anything is printed; it changes nothing elsewhere, nor where
    /// the output is taken by a program or there is no such console.
    /// </summary>
    public static void UseTheStartingConsole()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) is 0 or -1)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("libc")]
    private static partial int getppid();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
