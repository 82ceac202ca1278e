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
            Assert.Throws<IOException>(() => file.Write(new Dictionary<string, object?> { ["n"] = 3L, ["z"] = 3L }));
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
    public void ADamagedFileIsMovedAsideBesideEarlierOnes(string damage)
    {
        using (var file = SaveFile.Open(_folder))
            file.Write(new Dictionary<string, object?> { ["house"] = new string('x', 40_000) });
        if (damage == "another table")
            Execute("ALTER TABLE entries RENAME value TO other");
        else
            File.WriteAllBytes(
                Database, damage == "cut short" ? File.ReadAllBytes(Database)[..9000] : [.. "not a database"u8]);
        var damaged = File.ReadAllBytes(Database);
        File.WriteAllText(Path.Combine(_folder, "saves.damaged-1.db"), "earlier");

        using var fresh = SaveFile.Open(_folder);
        Assert.Empty(fresh.ReadAll());
        Assert.Contains("saves.damaged-2.db", fresh.Notice);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "saves.damaged-2.db")));
    }

    private void Execute(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}
