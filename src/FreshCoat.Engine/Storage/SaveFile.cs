using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace FreshCoat.Engine.Storage;

/// <summary>The SQLite file of a data folder, which one running copy of the game has to itself.</summary>
public sealed partial class SaveFile : IStoreMedium, IDisposable
{
    public const string FileName = "saves.db";

    private const string LockName = "saves.lock";
    private const int SqliteError = 1, SqliteCorrupt = 11, SqliteFull = 13, SqliteNotADatabase = 26;
    private const int HasMovedControl = 20;

    // ENOSPC and EFBIG on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] FullDisk = [28, 27, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    private readonly string _folder;
    private readonly string _path;
    private FileStream? _lock;
    private SqliteConnection? _connection;

    private SaveFile(string folder)
    {
        (_folder, _path) = (folder, Path.Combine(folder, FileName));
        _lock = Lock(folder);
        try
        {
            RefuseWhatIsInTheWay(_path);
            try
            {
                _connection = Connect(_path);
            }
            catch (SqliteException problem)
                when (problem.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
            {
                IsForeign = problem.SqliteErrorCode == SqliteError && problem.Message.Contains(ForeignTable);
                KeptAs = MoveAside(_path);
                Notice = IsForeign
                    ? $"\"{_path}\" is no saved game of Fresh Coat, so a new one begins; "
                        + $"that file is kept as \"{KeptAs}\"."
                    : $"The saved game was damaged, so a new one begins; the old file is kept as \"{KeptAs}\".";
                _connection = Connect(_path);
            }
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>A sentence for the log when a damaged file had to be moved aside.</summary>
    public string? Notice { get; }

    /// <summary>Where the file that was found damaged, or another program's, now lies; else null.</summary>
    public string? KeptAs { get; }

    /// <summary>Whether the file moved aside was some other program's database rather than a damaged save.</summary>
    public bool IsForeign { get; }

    private static string ForeignTable => "The table \"entries\" is not the game's";

    /// <summary>
    /// Open this before anything else in the folder is touched: it finds out whether the folder is ours.
    /// </summary>
    /// <exception cref="CannotRunException">
    /// Another copy uses the folder, or the saved game cannot be kept there; the sentence names the cause.
    /// </exception>
    public static SaveFile Open(string folder)
    {
        try
        {
            return new SaveFile(Directory.CreateDirectory(folder).FullName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new CannotRunException(
                IsFull(problem, folder)
                    ? $"The disk that holds \"{folder}\" is full; "
                        + "make room on it or choose another folder with --data-dir."
                    : $"The game cannot save in \"{folder}\"; "
                        + "make that folder writable or choose another with --data-dir.",
                problem);
        }
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command = new SqliteCommand(
            "SELECT key, value, typeof(value) FROM entries WHERE typeof(key) = 'text'", Connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> entries = [];
        while (rows.Read())
        {
            entries[rows.GetString(0)] = rows.GetString(2) switch
            {
                "text" => rows.GetString(1),
                "integer" => rows.GetInt64(1),
                "null" => new ForeignValue(null, "nothing"),
                "blob" => new ForeignValue(rows.GetFieldValue<byte[]>(1), "a blob"),
                var kind => new ForeignValue(rows.GetValue(1), $"a {kind}"),
            };
        }

        return entries;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (HasMoved())
            throw new LostMediumException($"The saved game \"{_path}\" was taken away or replaced while the game ran.");

        try
        {
            using var transaction = Connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM entries WHERE key = $key"
                    : "INSERT OR REPLACE INTO entries(key, value) VALUES($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                var raw = value is ForeignValue foreign ? foreign.Raw : value;
                command.Parameters.AddWithValue("$value", raw ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException problem)
        {
            throw IsFull(problem, _folder) ? new SavingException("the disk is full", SavingTrouble.DiskFull, problem)
                : problem.SqliteErrorCode is 3 or 8 or 14
                    ? new SavingException($"\"{_path}\" may not be written", SavingTrouble.NotAllowed, problem)
                : new SavingException(
                    $"the saved game could not be written ({problem.Message})", SavingTrouble.Failed, problem);
        }
    }

    /// <summary>
    /// Makes the folder again if it has gone, keeps aside whatever now lies at the path, and starts anew.
    /// </summary>
    public void Renew()
    {
        _connection?.Dispose();
        _connection = null;
        _lock?.Dispose();
        _lock = null;
        try
        {
            Directory.CreateDirectory(_folder);
            _lock = Lock(_folder);
            RefuseWhatIsInTheWay(_path);

            // The journal of the lost file would be read into the new one, which is written whole anyway.
            foreach (var journal in new[] { "-wal", "-shm" }.Select(suffix => _path + suffix).Where(File.Exists))
                File.Delete(journal);
            if (File.Exists(_path))
                Log.Warning(
                    $"The file that took the saved game's place is kept as \"{MoveAside(_path, "replaced")}\".");
            _connection = Connect(_path);
            Log.Warning($"A new saved game is made at \"{_path}\".");
        }
        catch (Exception problem) when (problem is SqliteException or UnauthorizedAccessException or CannotRunException)
        {
            var trouble = IsFull(problem, _folder) ? SavingTrouble.DiskFull
                : problem is CannotRunException { InnerException: IOException held } && IsSharingViolation(held)
                    ? SavingTrouble.InUse
                : SavingTrouble.Failed;
            var why = trouble == SavingTrouble.DiskFull
                ? "the disk is full"
                : $"\"{_path}\" cannot be made again ({problem.Message})";
            throw new SavingException(why, trouble, problem);
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _lock?.Dispose();
    }

    private SqliteConnection Connection =>
        _connection ?? throw new LostMediumException($"The saved game \"{_path}\" could not be made again.");

    // SQLite tells a full disk as such only when a write fails; growing its shared-memory file fails otherwise.
    private static bool IsFull(Exception problem, string folder) => problem switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull || HasNoRoom(folder),
        IOException io => FullDisk.Contains(io.HResult) || HasNoRoom(folder),
        _ => problem.InnerException is { } inner && IsFull(inner, folder),
    };

    private static bool HasNoRoom(string folder)
    {
        const long LeastRoom = 1 << 20;
        try
        {
            var existing = Path.GetFullPath(folder);
            while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
                existing = parent;
            return new DriveInfo(existing).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    // The system drops the lock when the process dies, however it dies.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsSharingViolation(problem))
        {
            throw new CannotRunException(
                $"The game is already running on \"{folder}\"; close that copy first.", problem);
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException problem) =>
        problem.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>The saved game is a plain file, or a link to one, or nothing yet; and its owner may use it.</summary>
    private static void RefuseWhatIsInTheWay(string path)
    {
        var found = new FileInfo(path);
        var target = found.LinkTarget is null ? found : found.ResolveLinkTarget(returnFinalTarget: true);
        var what = !found.Exists && found.LinkTarget is null && !Directory.Exists(path) ? null
            : target is null || !target.Exists && !Directory.Exists(target.FullName) ? "a link to nothing"
            : Directory.Exists(target.FullName) ? "a folder"
            : !IsPlainFile(target.FullName) ? "no plain file"
            : null;
        if (what is not null)
        {
            throw new CannotRunException(
                $"\"{path}\" is in the way of the saved game, as it is {what}; "
                    + "move it away or choose another folder with --data-dir.");
        }

        if (!found.Exists)
            return;
        try
        {
            using var tried = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (UnauthorizedAccessException problem)
        {
            throw new CannotRunException(
                $"The saved game \"{path}\" may not be read and written by you; "
                    + "give yourself the right to, or choose another folder with --data-dir.",
                problem);
        }
    }

    // Devices, pipes and sockets are no place for a saved game.
    private static unsafe bool IsPlainFile(string path)
    {
        const int TypeBits = 0xF000, Regular = 0x8000;
        var modeAt = OperatingSystem.IsMacOS() ? 4
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24
            : 16;
        var status = stackalloc byte[512];
        try
        {
            if (OperatingSystem.IsWindows() || Stat(path, status) != 0)
                return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }

        var mode = OperatingSystem.IsMacOS() ? *(ushort*)(status + modeAt) : *(uint*)(status + modeAt);
        return (mode & TypeBits) == Regular;
    }

    private static SqliteConnection Connect(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            if (Run(connection, "PRAGMA quick_check") is not "ok")
                throw new SqliteException("The file fails its check.", SqliteCorrupt);

            // The empty delete needs the right to write.
            Run(connection, """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value);
                DELETE FROM entries WHERE key ISNULL AND value ISNULL;
                """);
            RequireOurTable(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Another program's table of the same name would refuse the game's values at every commit.
    private static void RequireOurTable(SqliteConnection connection)
    {
        using var command =
            new SqliteCommand("SELECT name, upper(type), pk FROM pragma_table_info('entries')", connection);
        using var rows = command.ExecuteReader();
        List<string> columns = [];
        while (rows.Read())
        {
            columns.Add(string.Create(
                CultureInfo.InvariantCulture, $"{rows.GetString(0)} {rows.GetString(1)} {rows.GetInt64(2)}"));
        }
        if (columns is not ["key TEXT 1", "value  0"])
            throw new SqliteException($"{ForeignTable}: ({string.Join(", ", columns)}).", SqliteError);
    }

    private static object? Run(SqliteConnection connection, string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        using var rows = command.ExecuteReader();
        var first = rows.Read() ? rows.GetValue(0) : null;
        while (rows.NextResult()) { }
        return first;
    }

    private static string MoveAside(string path, string why = "damaged")
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.ChangeExtension(path, string.Create(CultureInfo.InvariantCulture, $"{why}-{n}.db")))
            .First(candidate => !File.Exists(candidate));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    // The file at the path is no longer the one that is open: the folder was removed, or the file renamed or replaced.
    private unsafe bool HasMoved()
    {
        if (_connection is null)
            return false;
        var moved = 0;
        var asked = FileControl(_connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, &moved);
        return asked == 0 && moved != 0;
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int FileControl(nint database, string name, int operation, int* argument);
}
