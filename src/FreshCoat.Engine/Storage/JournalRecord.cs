using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace FreshCoat.Engine.Storage;

/// <summary>
/// What the lock file remembers of the saved game's journal, so that a journal is replayed only into the file that
/// wrote it: the journal's salts, which change whenever it starts again, and, while a commit is being written, the
/// saved game's length and time as they were when the commit began. Every commit is followed by a checkpoint that
/// empties the journal, so a journal holds frames at a start only when the run before was stopped inside a commit or a
/// checkpoint, or when a checkpoint failed. Its salts are then the remembered ones, or it was begun by the commit that
/// was being written, over a saved game that nothing has touched since. A journal that is neither belongs to some
/// other file, such as the one that a restored backup replaced, or to another database.
/// </summary>
internal static class JournalRecord
{
    private const int Length = 64, HeaderLength = 32;
    private const uint Magic = 0x377f0682;

    /// <summary>Remembers the journal's salts, and the saved game as it is now.</summary>
    /// <param name="committing">
    /// A commit is about to be written, which may begin the journal again. Otherwise the disk holds the record before
    /// this returns, as a checkpoint must not begin before.
    /// </param>
    public static void Write(FileStream lockFile, FileIdentity saved, ulong? salts, bool committing)
    {
        var text = string.Create(
            CultureInfo.InvariantCulture,
            $"journal {saved.Length} {saved.Written} {Hex(salts)} {(committing ? "committing" : "done")}");
        lockFile.Position = 0;
        lockFile.Write(Encoding.ASCII.GetBytes(text.PadRight(Length - 1) + "\n"));
        lockFile.SetLength(Length);
        lockFile.Flush(flushToDisk: !committing && salts is not null);
    }

    /// <summary>Whether the journal holds frames that are not the saved game's own.</summary>
    public static bool IsStray(FileStream lockFile, string saved, string journal)
    {
        if (Salts(journal) is not { } salts)
            return false;

        var fields = Read(lockFile).Split(' ');
        if (fields is not ["journal", var length, var written, var remembered, var state])
            return true;
        return remembered != Hex(salts)
            && !(state == "committing" && FileIdentity.Of(saved).ToString() == $"{length} {written}");
    }

    /// <summary>The salts of the journal's header, which change whenever the journal starts again; else null.</summary>
    public static ulong? Salts(string journal)
    {
        try
        {
            using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Span<byte> header = stackalloc byte[HeaderLength];
            if (file.Length <= HeaderLength || file.ReadAtLeast(header, HeaderLength, false) < HeaderLength)
                return null;
            return (BinaryPrimitives.ReadUInt32BigEndian(header) & ~1u) == Magic
                ? BinaryPrimitives.ReadUInt64BigEndian(header[16..])
                : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string Hex(ulong? salts) => salts?.ToString("x16", CultureInfo.InvariantCulture) ?? "-";

    private static string Read(FileStream lockFile)
    {
        var bytes = new byte[Length];
        lockFile.Position = 0;
        var read = lockFile.ReadAtLeast(bytes, Length, throwOnEndOfStream: false);
        return Encoding.ASCII.GetString(bytes, 0, read).Trim();
    }
}

/// <summary>What tells one state of a file from another without reading it: its length and its time.</summary>
internal readonly record struct FileIdentity(long Length, long Written)
{
    public static FileIdentity Of(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? new FileIdentity(file.Length, file.LastWriteTimeUtc.Ticks) : new FileIdentity(-1, 0);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Length} {Written}");
}
