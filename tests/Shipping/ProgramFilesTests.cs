/*
 * Checks which folder ProgramFiles.FolderFor picks for a program's data, using real folders under
 * a temporary root that is made and deleted anew for each row.
 */
namespace FreshCoat.Tests.Shipping;

public sealed class ProgramFilesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Resources wins only where it exists and the program sits in a bundle's Contents/MacOS:
    /// game/MacOS beside game/Resources still gives game/MacOS.
    /// </summary>
    [Theory]
    [InlineData("Game.app/Contents/MacOS", "Game.app/Contents/Resources", "Game.app/Contents/Resources")]
    [InlineData("Game.app/Contents/MacOS", "Game.app/Contents/Other", "Game.app/Contents/MacOS")]
    [InlineData("game/MacOS", "game/Resources", "game/MacOS")]
    [InlineData("fresh-coat-linux-x64", "Resources", "fresh-coat-linux-x64")]
    public void TheGameReadsItsFilesFromABundlesResourcesOrElseBesideItself(
        string program, string alsoThere, string expected)
    {
        Directory.CreateDirectory(In(program));
        Directory.CreateDirectory(In(alsoThere));

        Assert.Equal(In(expected), ProgramFiles.FolderFor(In(program)));
    }

    private string In(string path) => Path.Combine(_root, path);
}
