using System.Text;

namespace FreshCoat.Desktop.Launching;

/// <summary>This run's log in the data folder, written line by line; the run before it is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    private readonly FileStream? _file;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, Name);
        try
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.Combine(folder, "game.previous.log"), overwrite: true);
            _file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"This run keeps no log, because \"{Path}\" cannot be written.");
        }
    }

    public string Path { get; }

    public void Write(LogEntry entry)
    {
        var text = $"{DateTime.Now:HH:mm:ss.fff} {entry.Kind,-9} {entry.Message}\n{entry.StackTrace}".TrimEnd();
        try
        {
            _file?.Write(Encoding.UTF8.GetBytes(text + "\n"));
        }
        catch (Exception problem) when (problem is IOException or ArgumentOutOfRangeException)
        {
            // A full disk, or a limit on the size of files, takes the log just when failures need telling; the
            // terminal may be a file on the same disk.
            if (entry.Kind == LogKind.Error)
                TellTerminal(entry.Message);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static void TellTerminal(string message)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
            // Nowhere is left to tell it.
        }
    }
}
