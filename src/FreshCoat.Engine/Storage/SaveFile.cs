using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace FreshCoat.Engine.Storage;

/// <summary>
/// The SQLite file of a data folder, which one running copy of the game has to itself. Only a file that is the game's
/// own is written: any other is moved aside as it was before the game opens it for writing, and so is a journal that
/// is not the file's own.
/// </summary>
public sealed partial class SaveFile : IStoreMedium, IDisposable
{
    public const string FileName = "saves.db";

    private const int HasMovedControl = 20;
    private const string Header = "SQLite format 3\0";

    private readonly SavePlace _place;
    private readonly List<SaveFileFinding> _findings = [];
    private FileStream? _lock;
    private SqliteConnection? _connection;

    private SaveFile(SavePlace place)
    {
        _place = place;
        place.RefuseWhatIsInTheWay();
        _lock = Lock(place);
        try
        {
            KeepAsideWhatIsNotOurs();
            _connection = ConnectOrKeepAside();
            Checkpoint(FileIdentity.Of(place.Real));
        }
        catch
        {
            _connection?.Dispose();
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>What opening found and did of its own accord, for the player to be told.</summary>
    public IReadOnlyList<SaveFileFinding> Findings => _findings;

    /// <summary>
    /// Open this before anything else in the folder is touched: it finds out whether the folder is ours.
    /// </summary>
    /// <exception cref="SavingException">
    /// Another copy uses the saved game, or it cannot be kept there; the trouble and the path name the cause.
    /// </exception>
    public static SaveFile Open(string folder)
    {
        var place = SavePlace.Of(folder);
        try
        {
            return new SaveFile(place.Make());
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException
            && problem is not SavingException)
        {
            throw place.Explain(problem);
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

    /// <summary>
    /// Writes the changes in one transaction, which fails at once while another program holds the lock, and empties
    /// the journal into the file.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (HasMoved())
            throw new LostMediumException($"The saved game \"{_place.Path}\" was taken away or replaced meanwhile.");

        var saved = FileIdentity.Of(_place.Real);
        try
        {
            JournalRecord.Write(Locked, saved, JournalRecord.Salts(_place.Journal), committing: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw _place.Explain(problem);
        }

        try
        {
            Execute("BEGIN IMMEDIATE");
            foreach (var (key, value) in changes)
            {
                using var command = Connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM entries WHERE key = $key"
                    : "INSERT OR REPLACE INTO entries(key, value) VALUES($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                var stored = value is ForeignValue foreign ? foreign.Raw : value;
                command.Parameters.AddWithValue("$value", stored ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            Execute("COMMIT");
        }
        catch (SqliteException problem)
        {
            var cause = _place.Explain(problem, SystemError());
            raw.sqlite3_exec(Connection.Handle, "ROLLBACK");
            throw cause;
        }

        Checkpoint(saved);
    }

    /// <summary>Makes the folder again if it has gone, keeps aside what lies at the path, and starts anew.</summary>
    public void Renew()
    {
        _connection?.Dispose();
        _connection = null;
        _lock?.Dispose();
        _lock = null;
        try
        {
            _place.Make();
            _place.RefuseWhatIsInTheWay();
            _lock = Lock(_place);

            // The journal of the lost file would be read into the new one, which is written whole anyway.
            foreach (var journal in new[] { _place.Journal, _place.Index }.Where(File.Exists))
                File.Delete(journal);
            if (File.Exists(_place.Real))
            {
                var aside = SavePlace.MoveAside(_place.Real, "replaced");
                Log.Warning($"The file that took the saved game's place is kept as \"{aside}\".");
            }

            _connection = Connect();
            Checkpoint(FileIdentity.Of(_place.Real));
            Log.Warning($"A new saved game is made at \"{_place.Path}\".");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException)
        {
            _connection?.Dispose();
            _connection = null;
            throw problem as SavingException ?? _place.Explain(problem);
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _lock?.Dispose();
    }

    private SqliteConnection Connection =>
        _connection ?? throw new LostMediumException($"The saved game \"{_place.Path}\" could not be made again.");

    private FileStream Locked =>
        _lock ?? throw new LostMediumException("The saved game's lock could not be taken again.");

    // The system drops the lock when the process dies, however it dies.
    private static FileStream Lock(SavePlace place)
    {
        try
        {
            return new FileStream(place.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsSharingViolation(problem))
        {
            throw new SavingException(
                $"another copy of the game uses \"{place.Real}\"", SavingTrouble.InUse, place.Real, problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw place.Explain(problem);
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException problem) =>
        problem.HResult is 11 or 35 or unchecked((int)0x80070020);

    // Decided from the file's bytes alone, before anything opens it for writing or replays a journal into it.
    private void KeepAsideWhatIsNotOurs()
    {
        var saved = new FileInfo(_place.Real);
        if (saved.Exists && saved.Length == 0)
        {
            _findings.Add(new(SaveFileFinding.Kind.Empty, null, $"The saved game \"{_place.Path}\" was empty."));
        }
        else if (saved.Exists && !HasHeader(_place.Real))
        {
            KeepAside(SaveFileFinding.Kind.Damaged, "it is no SQLite database");
            return;
        }
        else if (saved.Exists && ForeignSchema(_place.Real) is { } foreign)
        {
            KeepAside(SaveFileFinding.Kind.Foreign, foreign);
            return;
        }

        if (JournalRecord.IsStray(Locked, _place.Real, _place.Journal))
        {
            var aside = SavePlace.MoveAside(_place.Real, "stray", onlyTheJournal: true) + "-wal";
            var told = $"The journal beside \"{_place.Path}\" was not its own and is kept, unreplayed, as \"{aside}\".";
            _findings.Add(new(SaveFileFinding.Kind.StrayJournal, aside, told));
        }
    }

    private SqliteConnection ConnectOrKeepAside()
    {
        try
        {
            return Connect();
        }
        catch (SqliteException problem) when (SavingCause.IsDamage(problem) || problem.Message.Contains(ForeignTable))
        {
            var foreign = problem.Message.Contains(ForeignTable);
            KeepAside(foreign ? SaveFileFinding.Kind.Foreign : SaveFileFinding.Kind.Damaged, problem.Message);
            return Connect();
        }
    }

    private void KeepAside(SaveFileFinding.Kind kind, string why)
    {
        var aside = SavePlace.MoveAside(_place.Real, "damaged");
        var what = kind == SaveFileFinding.Kind.Foreign ? "belongs to another program" : "was damaged";
        _findings.Add(new(kind, aside, $"The saved game \"{_place.Path}\" {what} ({why}); it is kept as \"{aside}\"."));
    }

    private static string ForeignTable => "The table \"entries\" is not the game's";

    private static bool HasHeader(string path)
    {
        Span<byte> start = stackalloc byte[Header.Length];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
            && start.SequenceEqual(System.Text.Encoding.ASCII.GetBytes(Header));
    }

    // What makes a database another program's, read without its journal and without taking a lock; null when it holds
    // only the game's table, or nothing, or when it cannot be read so, as a file that a checkpoint left half written.
    private static string? ForeignSchema(string path)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            using var connection = new SqliteConnection(options.ToString());
            connection.Open();
            using var command = new SqliteCommand("SELECT type, name FROM sqlite_master", connection);
            using var rows = command.ExecuteReader();
            List<string> others = [];
            while (rows.Read())
            {
                var (type, name) = (rows.GetString(0), rows.GetString(1));
                if ((type, name) is not (("table", "entries") or ("index", "sqlite_autoindex_entries_1")))
                    others.Add($"{type} {name}");
            }

            if (others.Count > 0)
                return $"it holds {string.Join(", ", others)}";
            rows.Close();
            RequireOurTable(connection);
            return null;
        }
        catch (SqliteException problem)
        {
            return problem.Message.Contains(ForeignTable) ? problem.Message : null;
        }
    }

    private SqliteConnection Connect()
    {
        // A lock held by another program is waited for here, at the start, but never by a commit.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = _place.Real,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            if (Run(connection, "PRAGMA quick_check") is not "ok")
                throw new SqliteException("The file fails its check.", SavingCause.Corrupt);

            // The empty delete needs the right to write.
            Run(connection, """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value);
                DELETE FROM entries WHERE key ISNULL AND value ISNULL;
                PRAGMA busy_timeout = 0;
                """);
            RequireOurTable(connection);
            return connection;
        }
        catch (SqliteException problem) when (!SavingCause.IsDamage(problem) && !problem.Message.Contains(ForeignTable))
        {
            var error = connection.Handle is { } handle ? SystemError(handle) : 0;
            connection.Dispose();
            throw _place.Explain(problem, error);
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
        using var command = new SqliteCommand(
            "SELECT name, upper(type), pk FROM pragma_table_info('entries')", connection);
        using var rows = command.ExecuteReader();
        List<string> columns = [];
        while (rows.Read())
        {
            columns.Add(string.Create(
                CultureInfo.InvariantCulture, $"{rows.GetString(0)} {rows.GetString(1)} {rows.GetInt64(2)}"));
        }

        if (columns is not ["key TEXT 1", "value  0"])
            throw new SqliteException($"{ForeignTable}: ({string.Join(", ", columns)}).", SavingCause.Error);
    }

    private static object? Run(SqliteConnection connection, string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        using var rows = command.ExecuteReader();
        var first = rows.Read() ? rows.GetValue(0) : null;
        while (rows.NextResult()) { }
        return first;
    }

    // A statement of SQLite's own, which meets a lock held by another program at once rather than waiting for it.
    private void Execute(string statement)
    {
        var result = raw.sqlite3_exec(Connection.Handle, statement);
        if (result != raw.SQLITE_OK)
            throw new SqliteException(raw.sqlite3_errmsg(Connection.Handle).utf8_to_string(), result);
    }

    // Once the checkpoint begins, only the journal can finish a file that it left half written, so the lock file first
    // learns which journal that is.
    private void Checkpoint(FileIdentity saved)
    {
        try
        {
            var salts = JournalRecord.Salts(_place.Journal);
            JournalRecord.Write(Locked, saved, salts, committing: false);
            if (salts is not null)
                Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"The saved game keeps its last commit in its journal for now: {problem.Message}");
        }
    }

    private int SystemError() => _connection?.Handle is { } handle ? SystemError(handle) : 0;

    private static int SystemError(sqlite3 handle) => SystemErrorNumber(handle.DangerousGetHandle());

    // The file at the path is no longer the one that is open: the folder was removed, or the file renamed or replaced.
    private unsafe bool HasMoved()
    {
        if (_connection is null)
            return false;
        var moved = 0;
        var handle = _connection.Handle!.DangerousGetHandle();
        return FileControl(handle, "main", HasMovedControl, &moved) == 0 && moved != 0;
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    private static partial int SystemErrorNumber(nint database);

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int FileControl(nint database, string name, int operation, int* argument);
}
