/*
 * Checks the SQLite file that holds the saved game against real files: what it keeps, what it
 * refuses to open, what it moves aside and how it recovers when it is taken away. Each test works
 * in a temporary folder of its own, which Dispose deletes. The tests lock, damage or swap files
 * around a SaveFile, then compare exceptions, findings and bytes on disk. Execute and Query reach
 * the database past the SaveFile through connections of their own, and Keep copies its files to
 * imitate a run that was killed. Paths such as /proc and the cp command tie some tests to Linux.
 */
using System.Diagnostics;
using System.Reflection;
using FreshCoat.Engine.Storage;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace FreshCoat.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    private string Database => Path.Combine(_folder, SaveFile.FileName);

    /// <summary>
    /// Throws if the folder is gone or is a file, so a test that removes it must see that it exists
    /// again by the end.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindsAndAFailedWriteLeavesNoTrace()
    {
        using (var file = SaveFile.Open(_folder))
        {
            // "300" and 300L look alike as text, so they show that the kind is stored too. The key
            // with a quote and a comment sign would break a statement that had keys pasted into
            // it.
            file.Write(
                new Dictionary<string, object?> { ["text"] = "300", ["'; --"] = 300L, ["gone"] = "x", ["n"] = 1L });
            // A null value removes its key, while a key that is already there gets the new value.
            file.Write(new Dictionary<string, object?> { ["gone"] = null, ["n"] = 2L });
            // The trigger lets "n" through and refuses "z" in the same write. As "n" is 2 after
            // reopening, and not 3, the whole write was rolled back.
            Execute("CREATE TRIGGER t INSERT ON entries WHEN NEW.key = 'z' BEGIN SELECT RAISE(ABORT, 'full'); END");
            var refused = Assert.Throws<SavingException>(
                () => file.Write(new Dictionary<string, object?> { ["n"] = 3L, ["z"] = 3L }));
            Assert.Equal(SavingTrouble.Failed, refused.Trouble);
            // Dropped before the file is opened again, so that it holds nothing but its own table.
            Execute("DROP TRIGGER t");
        }

        using var reopened = SaveFile.Open(_folder);
        Assert.Empty(reopened.Findings);
        Assert.Equal(
            new Dictionary<string, object> { ["text"] = "300", ["'; --"] = 300L, ["n"] = 2L }, reopened.ReadAll());
    }

    /// <summary>
    /// The third column is the path that the refusal must name: relative to the game's folder, or
    /// the folder itself when empty. Some cases replace it below, once the real path is known.
    /// </summary>
    [Theory]
    [InlineData("another copy", SavingTrouble.InUse, SaveFile.FileName, null)]
    [InlineData("a copy on a link to the file", SavingTrouble.InUse, "../saves.db", null)]
    [InlineData("a file as the folder", SavingTrouble.InTheWay, "", Obstacle.File)]
    [InlineData("a folder inside a file", SavingTrouble.InTheWay, "", Obstacle.File)]
    [InlineData("a folder as the file", SavingTrouble.InTheWay, SaveFile.FileName, Obstacle.Folder)]
    [InlineData("a folder as the journal", SavingTrouble.InTheWay, "saves.db-wal", Obstacle.Folder)]
    [InlineData("a folder as the lock", SavingTrouble.InTheWay, "saves.lock", Obstacle.Folder)]
    [InlineData("a device as the file", SavingTrouble.InTheWay, SaveFile.FileName, Obstacle.NoPlainFile)]
    [InlineData("a link to nothing", SavingTrouble.InTheWay, SaveFile.FileName, Obstacle.LinkToNothing)]
    [InlineData("a link to itself", SavingTrouble.InTheWay, SaveFile.FileName, Obstacle.LinkLoop)]
    [InlineData("another program's lock", SavingTrouble.Locked, SaveFile.FileName, null)]
    [InlineData("a folder where no file may be made", SavingTrouble.NotAllowed, "/proc", null)]
    public void EachRefusalNamesItsOwnCauseAndChangesNothing(
        string what, SavingTrouble trouble, string at, Obstacle? obstacle)
    {
        var folder = Path.Combine(_folder, "game");
        // Opened and closed once, so that the cases start from a complete saved game and not from
        // an empty folder.
        using (SaveFile.Open(folder))
        {
        }

        // Stays closed except in the case of the other program's lock. Without pooling, disposing
        // it really closes the file and gives up the lock.
        using var held = new SqliteConnection($"Data Source={Path.Combine(folder, SaveFile.FileName)};Pooling=False");
        SaveFile? first = null;
        var database = Path.Combine(folder, SaveFile.FileName);
        switch (what)
        {
            case "another copy":
                first = SaveFile.Open(folder);
                break;
            case "a copy on a link to the file":
                first = SaveFile.Open(folder);
                // The second copy comes through a different folder in which the database is only a
                // link. The folders share nothing else, and the refusal must name the file that
                // the link leads to, not the link.
                folder = Directory.CreateDirectory(Path.Combine(_folder, "other")).FullName;
                File.CreateSymbolicLink(Path.Combine(folder, SaveFile.FileName), database);
                at = database;
                break;
            case "a file as the folder" or "a folder inside a file":
                // The refusal names this file in both cases, even when the folder asked for would
                // lie inside it.
                File.WriteAllText(at = Path.Combine(_folder, "file"), "");
                folder = what == "a file as the folder" ? at : Path.Combine(at, "game");
                break;
            case "a folder as the file" or "a folder as the journal" or "a folder as the lock":
                // Deleting a file that does not exist is no error, which matters for the journal,
                // as closing may already have removed it.
                File.Delete(Path.Combine(folder, at));
                Directory.CreateDirectory(Path.Combine(folder, at));
                break;
            case "another program's lock":
                held.Open();
                // BEGIN IMMEDIATE takes SQLite's write lock at once. Nothing commits it, so the
                // lock lasts until the connection is disposed at the end of the test.
                using (var take = new SqliteCommand("BEGIN IMMEDIATE", held))
                    take.ExecuteNonQuery();
                break;
            case "a folder where no file may be made":
                // Not even root can create files in /proc, so the case also holds when the tests
                // run as root.
                folder = at;
                break;
            // The remaining cases put a link in the database's place: to a device, to itself, or
            // to a file that does not exist.
            default:
                File.Delete(database);
                File.CreateSymbolicLink(database, what == "a device as the file" ? "/dev/null"
                    : what == "a link to itself" ? database : Path.Combine(folder, "gone.db"));
                break;
        }

        // Both snapshots are taken while the first copy is still open, as closing it could change
        // the files. Folders, links and locks are compared by their presence alone, other files by
        // their bytes.
        var before = Contents();
        var refusal = Assert.Throws<SavingException>(() => SaveFile.Open(folder));
        var after = Contents();
        first?.Dispose();

        // A rooted path is expected as it stands, any other below the folder. Combining with an
        // empty path gives the folder unchanged.
        Assert.Equal(
            (trouble, Path.IsPathRooted(at) ? at : Path.Combine(folder, at), obstacle),
            (refusal.Trouble, refusal.Path, refusal.Obstacle));
        Assert.Equal(before, after);
    }

    [Theory]
    [InlineData("overwritten", SaveFileFinding.Kind.Damaged)]
    [InlineData("cut short", SaveFileFinding.Kind.Damaged)]
    [InlineData("another column", SaveFileFinding.Kind.Foreign)]
    [InlineData("a table of another shape", SaveFileFinding.Kind.Foreign)]
    [InlineData("a third column and an empty row", SaveFileFinding.Kind.Foreign)]
    [InlineData("another program's table only", SaveFileFinding.Kind.Foreign)]
    [InlineData("another table besides ours", SaveFileFinding.Kind.Foreign)]
    public void AFileThatIsNotOursIsMovedAsideAsItWasBesideEarlierOnes(string damage, SaveFileFinding.Kind kind)
    {
        // The long text makes the file far larger than the 9000 bytes that "cut short" leaves of
        // it.
        using (var file = SaveFile.Open(_folder))
            file.Write(new Dictionary<string, object?> { ["house"] = new string('x', 40_000) });
        if (damage is "overwritten" or "cut short")
        {
            // The file that is cut short still begins with a valid SQLite header, while the
            // overwritten one has none, so the two fail at different points of reading.
            File.WriteAllBytes(
                Database, damage == "cut short" ? File.ReadAllBytes(Database)[..9000] : [.. "not a database"u8]);
        }
        else
        {
            // Written as another program writes, with a journal of its own kind.
            File.Delete(Database);
            // Each of these is a sound SQLite database, so only its tables tell that it is
            // foreign. The last arm even has the right entries table and is foreign for the second
            // table alone.
            Execute(damage switch
            {
                "another column" => "CREATE TABLE entries(key TEXT PRIMARY KEY, other)",
                "a table of another shape" =>
                    "CREATE TABLE entries(key INTEGER PRIMARY KEY, value); INSERT INTO entries VALUES(1, 'x')",
                "a third column and an empty row" =>
                    "CREATE TABLE entries(key TEXT PRIMARY KEY, value, x); INSERT INTO entries VALUES(NULL, NULL, 1)",
                "another program's table only" =>
                    "CREATE TABLE contacts(name TEXT, phone TEXT); INSERT INTO contacts VALUES('Ann', '555')",
                _ => "CREATE TABLE entries(key TEXT PRIMARY KEY, value); CREATE TABLE contacts(name TEXT)",
            });
        }

        // Read before the file is opened, to show later that it was moved without a byte changed.
        var damaged = File.ReadAllBytes(Database);
        File.WriteAllText(Path.Combine(_folder, "saves.damaged-1.db"), "earlier");
        // Number 1 is taken by a file and number 2 only by the name of its journal. A number must
        // be free for both, so the damaged file becomes number 3.
        Directory.CreateDirectory(Path.Combine(_folder, "saves.damaged-2.db-wal"));

        using var fresh = SaveFile.Open(_folder);
        Assert.Empty(fresh.ReadAll());
        var finding = Assert.Single(fresh.Findings);
        Assert.Equal((kind, Path.Combine(_folder, "saves.damaged-3.db")), (finding.What, finding.KeptAs));
        Assert.Contains("saves.damaged-3.db", finding.Told);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "saves.damaged-3.db")));
        Assert.Equal("earlier", File.ReadAllText(Path.Combine(_folder, "saves.damaged-1.db")));
    }

    [Fact]
    public void AnEmptyFileIsToldAndBeginsANewGame()
    {
        File.WriteAllBytes(Database, []);
        using var file = SaveFile.Open(_folder);
        // SQLite itself accepts a file of zero bytes as a new database, so the loss would go
        // unnoticed without this finding. Nothing is kept aside, hence the null.
        Assert.Equal(new SaveFileFinding(SaveFileFinding.Kind.Empty, null, $"The saved game \"{Database}\" was empty."),
            Assert.Single(file.Findings));
        file.Write(new Dictionary<string, object?> { ["money"] = 1L });
        Assert.Equal(new Dictionary<string, object> { ["money"] = 1L }, file.ReadAll());
    }

    [Fact]
    public void OnlyTheFilesOwnJournalIsReplayedIntoIt()
    {
        using (var file = SaveFile.Open(_folder))
            file.Write(new Dictionary<string, object?> { ["money"] = 1L });
        // Taken after closing, when the file by itself holds money = 1. The stray journals below
        // carry 2 and 3, so the number read back tells whether one was replayed.
        var backup = File.ReadAllBytes(Database);
        var killed = Path.Combine(_folder, "killed");

        // What a run that is killed right after a commit leaves behind: the commit is in the journal alone.
        using (var file = SaveFile.Open(_folder))
        {
            // The hook needs the SaveFile's own connection, which is private. Renaming that field
            // breaks this test at run time, not at compile time.
            var connection = (SqliteConnection)typeof(SaveFile)
                .GetField("_connection", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(file)!;
            // SQLite calls the hook as each statement finishes, so the copy is made right after
            // COMMIT, before closing can move the journal into the file.
            raw.sqlite3_profile(connection.Handle, (_, statement, _) => Keep(statement, _folder, killed), null);
            file.Write(new Dictionary<string, object?> { ["money"] = 2L });
            // Unhooked before the file closes, so that no later commit overwrites the copy.
            raw.sqlite3_profile(connection.Handle, (delegate_profile?)null, null);
        }

        Keep(killed, _folder);
        using (var file = SaveFile.Open(_folder))
        {
            Assert.Equal(2L, file.ReadAll()["money"]);
            Assert.Empty(file.Findings);
        }

        // A backup put back beside that journal, and a journal of another database, are not its own.
        var others = Path.Combine(_folder, "others");
        Directory.CreateDirectory(others);
        // Another database with the same table and key, but money = 3. With automatic checkpoints
        // off, its rows stay in the journal.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(others, SaveFile.FileName)};Pooling=False"))
        {
            other.Open();
            using var command = new SqliteCommand(
                """
                PRAGMA journal_mode = WAL;
                PRAGMA wal_autocheckpoint = 0;
                CREATE TABLE entries(key TEXT PRIMARY KEY, value);
                INSERT INTO entries VALUES('money', 3);
                """,
                other);
            command.ExecuteNonQuery();
            // Copied while the connection is open, because SQLite deletes the journal when the
            // last connection closes.
            File.Copy(Path.Combine(others, "saves.db-wal"), Path.Combine(others, "journal"));
        }

        foreach (var journal in new[] { Path.Combine(killed, "saves.db-wal"), Path.Combine(others, "journal") })
        {
            // Each round starts from the killed run's files, then swaps in the backup and one of
            // the journals. The first journal belongs to a later state of this file, the second to
            // another database.
            Keep(killed, _folder);
            File.WriteAllBytes(Database, backup);
            File.Copy(journal, Database + "-wal", overwrite: true);
            using var file = SaveFile.Open(_folder);
            Assert.Equal(1L, file.ReadAll()["money"]);
            var finding = Assert.Single(file.Findings);
            Assert.Equal(SaveFileFinding.Kind.StrayJournal, finding.What);
            Assert.Equal(File.ReadAllBytes(journal), File.ReadAllBytes(finding.KeptAs!));
            // Removed so that the next round does not find the journal that this one kept.
            File.Delete(finding.KeptAs!);
        }
    }

    [Fact]
    public void AJournalThatNoCheckpointCouldEmptyStaysTheFilesOwn()
    {
        var stopped = Path.Combine(_folder, "stopped");
        using (var file = SaveFile.Open(_folder))
        {
            file.Write(new Dictionary<string, object?> { ["money"] = 1L });
            using var reader = new SqliteConnection($"Data Source={Database};Pooling=False");
            reader.Open();
            // BEGIN alone takes no lock; the SELECT starts the snapshot. While that is open, a
            // checkpoint cannot restart the journal, so the next write stays in it.
            using var read = new SqliteCommand("BEGIN; SELECT count(*) FROM entries", reader);
            read.ExecuteScalar();
            file.Write(new Dictionary<string, object?> { ["money"] = 2L });
            using (var writer = new SqliteConnection($"Data Source={Database};Pooling=False"))
            {
                writer.Open();
                using var take = new SqliteCommand("BEGIN IMMEDIATE", writer);
                take.ExecuteNonQuery();
                // Refused because the writer holds the lock, so 2 remains the last value
                // committed.
                Assert.Throws<SavingException>(() => file.Write(new Dictionary<string, object?> { ["money"] = 3L }));
            }

            // Copied while the reader is still open, before closing could empty the journal.
            Keep(_folder, stopped);
        }

        // A checkpoint that was cut short has written into the file since.
        Keep(stopped, _folder);
        // The database now looks newer than it was when its journal was last written. The journal
        // must still be taken as its own, or money = 2 could be lost.
        File.SetLastWriteTimeUtc(Database, DateTime.UtcNow.AddMinutes(1));
        using var reopened = SaveFile.Open(_folder);
        Assert.Equal(2L, reopened.ReadAll()["money"]);
        Assert.Empty(reopened.Findings);
    }

    [Fact]
    public void AWriteMeetsAnotherProgramsLockAtOnceAndGoesThroughOnceItIsLetGo()
    {
        using var file = SaveFile.Open(_folder);
        using (var held = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            held.Open();
            using var take = new SqliteCommand("BEGIN IMMEDIATE", held);
            take.ExecuteNonQuery();
            var clock = Stopwatch.StartNew();
            var refused = Assert.Throws<SavingException>(
                () => file.Write(new Dictionary<string, object?> { ["money"] = 1L }));
            // Microsoft.Data.Sqlite retries a locked command for up to 30 seconds by default, so
            // this limit shows that the game is not kept waiting.
            Assert.InRange(clock.ElapsedMilliseconds, 0, 250);
            Assert.Equal((SavingTrouble.Locked, Database), (refused.Trouble, refused.Path));
        }

        // Disposing the other connection rolled its transaction back. The same SaveFile works on,
        // without being opened again.
        file.Write(new Dictionary<string, object?> { ["money"] = 1L });
        Assert.Equal(new Dictionary<string, object> { ["money"] = 1L }, file.ReadAll());
    }

    [Fact]
    public void ValuesOfOtherKindsAreReadAsForeignAndWrittenBackAsTheyWere()
    {
        using (var file = SaveFile.Open(_folder))
            Execute("INSERT INTO entries VALUES('none', NULL), ('blob', x'00ff10'), ('real', 2.5)");

        using var reopened = SaveFile.Open(_folder);
        var read = reopened.ReadAll();
        Assert.Equal(
            [new ForeignValue(null, "nothing"), new ForeignValue(2.5, "a real")], new[] { read["none"], read["real"] });
        // Checked apart from the others, so that the bytes are compared by content and not as one
        // array object with another.
        var blob = Assert.IsType<ForeignValue>(read["blob"]);
        Assert.Equal([0x00, 0xff, 0x10], Assert.IsType<byte[]>(blob.Raw));
        Assert.Equal(3, read.Count);

        // A foreign value that holds null is stored as NULL, whereas a plain null would remove the
        // key.
        reopened.Write(new Dictionary<string, object?> { ["kept"] = blob, ["kept none"] = read["none"] });
        Assert.Equal("blob null", Query("SELECT typeof(value) FROM entries WHERE key LIKE 'kept%' ORDER BY key"));
        Assert.Equal("00FF10", Query("SELECT hex(value) FROM entries WHERE key = 'kept'"));
    }

    [Theory]
    [InlineData("removed folder")]
    [InlineData("renamed")]
    [InlineData("replaced")]
    public void AFileThatWasTakenAwayWhileOpenIsFoundAtTheNextWriteAndMadeAgain(string how)
    {
        using var file = SaveFile.Open(_folder);
        file.Write(new Dictionary<string, object?> { ["before"] = "x" });
        if (how == "removed folder")
        {
            Directory.Delete(_folder, recursive: true);
        }
        else
        {
            // Linux lets an open file be moved or deleted, and its connection goes on with the
            // file that was moved. The loss therefore has to be noticed by looking at the path.
            File.Move(Database, Path.Combine(_folder, "elsewhere.db"));
            if (how == "replaced")
                File.WriteAllText(Database, "another file");
        }

        Assert.Throws<LostMediumException>(() => file.Write(new Dictionary<string, object?> { ["after"] = "y" }));
        // Renew makes an empty file. It does not bring back "before", so the caller has to write
        // again whatever is to be kept.
        file.Renew();
        file.Write(new Dictionary<string, object?> { ["after"] = "y" });

        Assert.Equal(new Dictionary<string, object> { ["after"] = "y" }, file.ReadAll());
        // Query opens the file by its path, which shows that the value is in the new file and not
        // in the one taken away.
        Assert.Equal("after", Query("SELECT key FROM entries"));
        // Only in the "replaced" case does a file stand in the way, and it is moved aside, not
        // overwritten.
        Assert.Equal(how == "replaced", File.Exists(Path.Combine(_folder, "saves.replaced-1.db")));
    }

    [Fact]
    public void AFolderMadeAgainAndTakenByAnotherCopyIsToldAsSuchUntilThatCopyCloses()
    {
        using var file = SaveFile.Open(_folder);
        Directory.Delete(_folder, recursive: true);
        // Opening makes the folder again and holds it, so the first copy has lost its file and
        // cannot take the new one.
        using (SaveFile.Open(_folder))
        {
            Assert.Throws<LostMediumException>(() => file.Write(new Dictionary<string, object?> { ["after"] = "y" }));
            Assert.Equal(SavingTrouble.InUse, Assert.Throws<SavingException>(file.Renew).Trouble);
        }

        // A refused Renew can be repeated on the same object once the other copy has closed.
        file.Renew();
        file.Write(new Dictionary<string, object?> { ["after"] = "y" });
        Assert.Equal(new Dictionary<string, object> { ["after"] = "y" }, file.ReadAll());
    }

    [Fact]
    public void AFileWhereTheFolderIsToBeMadeAgainIsNamed()
    {
        using var file = SaveFile.Open(_folder);
        Directory.Delete(_folder, recursive: true);
        File.WriteAllText(_folder, "in the way");

        Assert.Throws<LostMediumException>(() => file.Write(new Dictionary<string, object?> { ["after"] = "y" }));
        var refusal = Assert.Throws<SavingException>(file.Renew);
        Assert.Equal(
            (SavingTrouble.InTheWay, _folder, Obstacle.File), (refusal.Trouble, refusal.Path, refusal.Obstacle));
        Assert.Equal("in the way", File.ReadAllText(_folder));
        // Puts a folder back in place of the file, as Dispose can delete only a folder.
        File.Delete(_folder);
        Directory.CreateDirectory(_folder);
    }

    private string Query(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        List<string> found = [];
        // GetString throws on NULL, so statements must select text that is present.
        while (rows.Read())
            found.Add(rows.GetString(0));
        return string.Join(" ", found);
    }

    // Copies the saved game's files as they are, with the times at which they were written.
    private static void Keep(utf8z statement, string from, string to)
    {
        // The hook hears of each statement, but only a finished commit is worth copying.
        if (statement.utf8_to_string() == "COMMIT")
            Keep(from, to);
    }

    // The lock is read past its holder, as another process would read it.
    private static void Keep(string from, string to)
    {
        Directory.CreateDirectory(to);
        // All three files must exist, since cp reports a missing one with an exit code other than
        // 0.
        var files = new[] { SaveFile.FileName, "saves.db-wal", "saves.lock" }.Select(name => Path.Combine(from, name));
        var copy = Process.Start("cp", ["--preserve=timestamps", .. files, to])!;
        copy.WaitForExit();
        Assert.Equal(0, copy.ExitCode);
        // This index of the journal belongs to the files that were just overwritten. SQLite builds
        // it anew from the journal.
        File.Delete(Path.Combine(to, "saves.db-shm"));
    }

    // Every file but the lock, which a running copy holds and writes.
    private Dictionary<string, string> Contents() => Directory
        .EnumerateFileSystemEntries(_folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => path, path => File.Exists(path) && new FileInfo(path).LinkTarget is null
            && !path.EndsWith(".lock", StringComparison.Ordinal) ? Convert.ToHexString(File.ReadAllBytes(path)) : "");

    private void Execute(string statement)
    {
        // Creates the database if there is none, on which the cases with foreign tables rely.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}
