using System.Runtime.InteropServices;
using System.Text;

namespace FreshCoat.Desktop.Launching;

/// <summary>
/// The standard output and error, through which every line that the game prints goes. Nothing written there can stop
/// the game or change its exit code: a stream that is closed or full loses what it was given, and the window and the
/// log still tell.
/// </summary>
internal static partial class Terminal
{
    private const int StandardOutput = 1, StandardError = 2;
    private const int GetDescriptorFlags = 1, CloseOnExec = 1;

    // The streams are the process's, whatever runs of the game it holds.
    private static readonly ForgivingWriter Output = new(Console.Out, WasClosed(StandardOutput));
    private static readonly ForgivingWriter Error = new(Console.Error, WasClosed(StandardError));

    /// <summary>True once a line could not be written on the standard error: nobody reads what goes there.</summary>
    public static bool IsUnheard => Error.IsRefused;

    /// <summary>Call first, before anything is printed; the command line's help and errors go through it too.</summary>
    public static void Claim()
    {
        Console.SetOut(Output);
        Console.SetError(Error);
    }

    /// <summary>Prints a line on the standard error.</summary>
    public static void Tell(string sentence) => Console.Error.WriteLine(sentence);

    // A stream that was closed when the program started has had its number taken by one of the runtime's own files,
    // which, unlike every file inherited from the parent, is closed on exec. Writing there would feed the runtime.
    private static bool WasClosed(int descriptor) =>
        !OperatingSystem.IsWindows() && fcntl(descriptor, GetDescriptorFlags, 0) is var flags
        && (flags < 0 || (flags & CloseOnExec) != 0);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, int argument);

    /// <summary>Passes text on, and drops it where the stream refuses it.</summary>
    private sealed class ForgivingWriter(TextWriter stream, bool isClosed) : TextWriter
    {
        private readonly Lock _writing = new();

        /// <summary>What was refused once is not tried again, so that half a line never follows.</summary>
        public bool IsRefused { get; private set; } = isClosed;

        public override Encoding Encoding => stream.Encoding;

        public override void Write(char value) => Pass(value, static (to, text) => to.Write(text));

        public override void Write(string? value) => Pass(value, static (to, text) => to.Write(text));

        public override void Write(char[] buffer, int index, int count) =>
            Pass(new string(buffer, index, count), static (to, text) => to.Write(text));

        public override void WriteLine(string? value) => Pass(value, static (to, text) => to.WriteLine(text));

        public override void Flush() => Pass(0, static (to, _) => to.Flush());

        private void Pass<T>(T value, Action<TextWriter, T> write)
        {
            lock (_writing)
            {
                if (IsRefused)
                    return;
                try
                {
                    write(stream, value);
                }
                // A closed stream, a full disk or a terminal that has gone.
                catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
                {
                    IsRefused = true;
                }
            }
        }
    }
}
