using System.Text;

namespace FreshCoat.Desktop.Launching;

/// <summary>This run's log in the data folder, written line by line; the run before it is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    private FileStream? _file;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, Name);
        try
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.Combine(folder, "game.previous.log"), overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // It is written over instead.
        }

        Reopen(FileMode.Create);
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
                Terminal.Tell(entry.Message);
        }
    }

    /// <summary>Goes on in a log at the same path, for when the folder has been taken away and made again.</summary>
    public void Reopen() => Reopen(FileMode.Append);

    public void Dispose() => _file?.Dispose();

    private void Reopen(FileMode mode)
    {
        _file?.Dispose();
        try
        {
            _file = new FileStream(Path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Terminal.Tell($"This run keeps no log, because \"{Path}\" cannot be written.");
        }
    }
}
