using Microsoft.Data.Sqlite;

namespace FreshCoat.Engine.Storage;

/// <summary>What SQLite's result codes say of why the saved game could not be opened or written.</summary>
internal static class SavingCause
{
    public const int Error = 1, Permission = 3, Busy = 5, Locked = 6, ReadOnly = 8, Corrupt = 11, Full = 13,
        CannotOpen = 14, NotADatabase = 26;

    /// <summary>The trouble that the code alone tells, whatever the files are: a lock, or a full disk.</summary>
    public static SavingTrouble? Of(Exception problem) => (problem as SqliteException)?.SqliteErrorCode switch
    {
        Busy or Locked => SavingTrouble.Locked,
        Full => SavingTrouble.DiskFull,
        _ => null,
    };

    /// <summary>Whether SQLite was refused a file, which the files may not show to the one who runs it.</summary>
    public static bool IsRefusal(Exception problem) =>
        problem is SqliteException { SqliteErrorCode: Permission or ReadOnly or CannotOpen };

    /// <summary>Whether the file is no database, or a damaged one.</summary>
    public static bool IsDamage(SqliteException problem) =>
        problem.SqliteErrorCode is Corrupt or NotADatabase;
}
