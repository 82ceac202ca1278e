namespace FreshCoat.Engine.Hosting;

/// <summary>Where the files that ship with the program lie.</summary>
public static class ProgramFiles
{
    /// <summary>Beside the program, or in the Resources folder of the application bundle that holds it.</summary>
    public static string Folder { get; } = FolderFor(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <param name="programFolder">The folder of the program's own assembly.</param>
    public static string FolderFor(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        var resources = Path.Combine(program.Parent?.FullName ?? "", "Resources");
        return program is { Name: "MacOS", Parent.Name: "Contents" } && Directory.Exists(resources)
            ? resources
            : programFolder;
    }
}
