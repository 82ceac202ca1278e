namespace FreshCoat.Content;

/// <summary>
/// The text files that the build puts into this assembly, each as a folder and a name without extension.
/// </summary>
internal static class EmbeddedFiles
{
    public static IEnumerable<string> NamesIn(string folder) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..]);

    public static string Read(string path)
    {
        using var reader = new StreamReader(
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }
}
