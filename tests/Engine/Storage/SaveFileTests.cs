using FreshCoat.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace FreshCoat.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    private string Database => Path.Combine(_folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindsAndAFailedWriteLeavesNoTrace()
    {
        using (var file = SaveFile.Open(_folder))
        {
            file.Write(
                new Dictionary<string, object?> { ["text"] = "300", ["'; --"] = 300L, ["gone"] = "x", ["n"] = 1L });
            file.Write(new Dictionary<string, object?> { ["gone"] = null, ["n"] = 2L });
            Execute("CREATE TRIGGER t INSERT ON entries WHEN NEW.key = 'z' BEGIN SELECT RAISE(ABORT, 'full'); END");
            var refused = Assert.Throws<SavingException>(
                () => file.Write(new Dictionary<string, object?> { ["n"] = 3L, ["z"] = 3L }));
            Assert.Equal(SavingTrouble.Failed, refused.Trouble);
        }

        using var reopened = SaveFile.Open(_folder);
        Assert.Null(reopened.Notice);
        Assert.Equal(
            new Dictionary<string, object> { ["text"] = "300", ["'; --"] = 300L, ["n"] = 2L }, reopened.ReadAll());
    }

    [Fact]
    public void ASecondCopyAndAFolderThatCannotBeWrittenAreRefused()
    {
        using var first = SaveFile.Open(_folder);
        Assert.Contains("already running", Assert.Throws<CannotRunException>(() => SaveFile.Open(_folder)).Message);
        Assert.Contains(
            "cannot save", Assert.Throws<CannotRunException>(() => SaveFile.Open(Path.Combine(Database, "x"))).Message);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("another table")]
    [InlineData("a table of another shape")]
    public void ADamagedFileIsMovedAsideBesideEarlierOnes(string damage)
    {
        using (var file = SaveFile.Open(_folder))
            file.Write(new Dictionary<string, object?> { ["house"] = new string('x', 40_000) });
        if (damage == "another table")
            Execute("ALTER TABLE entries RENAME value TO other");
        else if (damage == "a table of another shape")
            Execute(
                "DROP TABLE entries; CREATE TABLE entries(key INTEGER PRIMARY KEY, value); "
                + "INSERT INTO entries VALUES(1, 'x')");
        else
            File.WriteAllBytes(
                Database, damage == "cut short" ? File.ReadAllBytes(Database)[..9000] : [.. "not a database"u8]);
        var damaged = File.ReadAllBytes(Database);
        File.WriteAllText(Path.Combine(_folder, "saves.damaged-1.db"), "earlier");

        using var fresh = SaveFile.Open(_folder);
        Assert.Empty(fresh.ReadAll());
        Assert.Contains("saves.damaged-2.db", fresh.Notice);
        Assert.Equal(Path.Combine(_folder, "saves.damaged-2.db"), fresh.KeptAs);
        Assert.Equal(damage == "a table of another shape", fresh.IsForeign);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "saves.damaged-2.db")));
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
        var blob = Assert.IsType<ForeignValue>(read["blob"]);
        Assert.Equal([0x00, 0xff, 0x10], Assert.IsType<byte[]>(blob.Raw));
        Assert.Equal(3, read.Count);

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
            File.Move(Database, Path.Combine(_folder, "elsewhere.db"));
            if (how == "replaced")
                File.WriteAllText(Database, "another file");
        }

        Assert.Throws<LostMediumException>(() => file.Write(new Dictionary<string, object?> { ["after"] = "y" }));
        file.Renew();
        file.Write(new Dictionary<string, object?> { ["after"] = "y" });

        Assert.Equal(new Dictionary<string, object> { ["after"] = "y" }, file.ReadAll());
        Assert.Equal("after", Query("SELECT key FROM entries"));
        Assert.Equal(how == "replaced", File.Exists(Path.Combine(_folder, "saves.replaced-1.db")));
    }

    [Fact]
    public void AFolderMadeAgainAndTakenByAnotherCopyIsToldAsSuchUntilThatCopyCloses()
    {
        using var file = SaveFile.Open(_folder);
        Directory.Delete(_folder, recursive: true);
        using (SaveFile.Open(_folder))
        {
            Assert.Throws<LostMediumException>(() => file.Write(new Dictionary<string, object?> { ["after"] = "y" }));
            Assert.Equal(SavingTrouble.InUse, Assert.Throws<SavingException>(file.Renew).Trouble);
        }

        file.Renew();
        file.Write(new Dictionary<string, object?> { ["after"] = "y" });
        Assert.Equal(new Dictionary<string, object> { ["after"] = "y" }, file.ReadAll());
    }

    [Theory]
    [InlineData("folder", "as it is a folder")]
    [InlineData("/dev/null", "as it is no plain file")]
    [InlineData("/dev/full", "as it is no plain file")]
    [InlineData("nowhere", "as it is a link to nothing")]
    public void WhatLiesInThePlaceOfTheSavedGameIsNamed(string what, string cause)
    {
        if (what == "folder")
            Directory.CreateDirectory(Database);
        else
            File.CreateSymbolicLink(Database, what == "nowhere" ? Path.Combine(_folder, "gone.db") : what);

        var refusal = Assert.Throws<CannotRunException>(() => SaveFile.Open(_folder)).Message;
        Assert.Contains("is in the way of the saved game, " + cause, refusal);
        Assert.DoesNotContain("writable", refusal);
    }

    private string Query(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        List<string> found = [];
        while (rows.Read())
            found.Add(rows.GetString(0));
        return string.Join(" ", found);
    }

    private void Execute(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}
