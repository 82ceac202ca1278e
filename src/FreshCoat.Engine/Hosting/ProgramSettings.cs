using System.Text.Json;

namespace FreshCoat.Engine.Hosting;

/// <summary>
/// The texts of the settings file that ships with the program: passwords and addresses that are no part of the code.
/// </summary>
public sealed class ProgramSettings(IReadOnlyDictionary<string, string?> values)
{
    public const string FileName = "settings.json";

    private static readonly PerRun<ProgramSettings> Run =
        new(() => Runtime.Current.Platform.Settings ?? Read(BesideProgram));

    public static ProgramSettings Current { get => Run.Value; set => Run.Value = value; }

    /// <summary>A setting that the program cannot run without.</summary>
    /// <exception cref="CannotRunException">The file lacks it, or holds something other than a text there.</exception>
    public string this[string name] => values.GetValueOrDefault(name) ?? throw Unusable(
        values.ContainsKey(name) ? $"has something other than a text as \"{name}\"" : $"has no \"{name}\"");

    private static string BesideProgram => ProgramFiles.PathOf(FileName);

    /// <summary>Before the game starts: the file, beside the program by default, has every setting named.</summary>
    /// <exception cref="CannotRunException">It is missing or unreadable, or lacks one of them.</exception>
    public static void Check(IEnumerable<string> names, string? path = null)
    {
        var settings = Read(path ?? BesideProgram);
        foreach (var name in names)
            _ = settings[name];
    }

    public static ProgramSettings Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // A setting of another kind is kept as null, so that asking for it names what is wrong.
            return new ProgramSettings(document.RootElement.EnumerateObject().ToDictionary(member => member.Name,
                member => member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString() : null));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or ArgumentException)
        {
            throw Unusable(problem is FileNotFoundException ? "is missing" : "is unreadable");
        }
    }

    /// <summary>A copy with one setting changed.</summary>
    public ProgramSettings With(string name, string value) =>
        new(new Dictionary<string, string?>(values) { [name] = value });

    private static CannotRunException Unusable(string why)
    {
        Log.Trouble($"{FileName} {why}");
        return new CannotRunException($"The game's file \"{FileName}\" {why}; install the game again.");
    }
}
