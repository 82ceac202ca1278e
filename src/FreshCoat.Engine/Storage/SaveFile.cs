using System.Globalization;
using Microsoft.Data.Sqlite;

namespace FreshCoat.Engine.Storage;

/// <summary>The SQLite file of a data folder, which one running copy of the game has to itself.</summary>
public sealed class SaveFile : IStoreMedium, IDisposable
{
    public const string FileName = "saves.db";

    private const string LockName = "saves.lock";
    private const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    private readonly FileStream _lock;
    private readonly SqliteConnection _connection;

    private SaveFile(string folder)
    {
        _lock = Lock(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            try
            {
                _connection = Connect(path);
            }
            catch (SqliteException problem)
                when (problem.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
            {
                Notice =
                    $"The saved game was damaged, so a new one begins; the old file is kept as \"{MoveAside(path)}\".";
                _connection = Connect(path);
            }
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>A sentence for the player when a damaged file had to be moved aside.</summary>
    public string? Notice { get; }

    /// <summary>
    /// Open this before anything else in the folder is touched: it finds out whether the folder is ours.
    /// </summary>
    /// <exception cref="CannotRunException">Another copy uses the folder, or it cannot be written.</exception>
    public static SaveFile Open(string folder)
    {
        try
        {
            return new SaveFile(Directory.CreateDirectory(folder).FullName);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new CannotRunException(
                $"The game cannot save in \"{folder}\"; make that folder writable or choose another with --data-dir.",
                problem);
        }
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command =
            new SqliteCommand("SELECT key, value FROM entries WHERE key NOTNULL AND value NOTNULL", _connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> entries = [];
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetValue(1) is long number ? number : rows.GetString(1);
        return entries;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = _connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM entries WHERE key = $key"
                    : "INSERT OR REPLACE INTO entries(key, value) VALUES($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException problem)
        {
            throw new IOException(problem.Message, problem);
        }
    }

    public void Dispose()
    {
        _connection.Dispose();
        _lock.Dispose();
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

    private static SqliteConnection Connect(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            if (Run(connection, "PRAGMA quick_check") is not "ok")
                throw new SqliteException("The file fails its check.", SqliteCorrupt);

            // The empty delete needs the right to write, and a table of our shape.
            Run(connection, """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value);
                DELETE FROM entries WHERE key ISNULL AND value ISNULL;
                """);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static object? Run(SqliteConnection connection, string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        using var rows = command.ExecuteReader();
        var first = rows.Read() ? rows.GetValue(0) : null;
        while (rows.NextResult()) { }
        return first;
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.ChangeExtension(path, string.Create(CultureInfo.InvariantCulture, $"damaged-{n}.db")))
            .First(candidate => !File.Exists(candidate));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }
}
