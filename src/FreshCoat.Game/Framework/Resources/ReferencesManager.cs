using System.Text.Json;
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using ICSharpCode.SharpZipLib.Zip;

namespace FreshCoat.Game.Framework.Resources;

/// <summary>The configuration documents; each is the file of its name with ".json".</summary>
public enum ReferencesNames
{
    Paths,
    MoneyShop,
    GameSettingsPresets,
    ScenesData,
    SpritesData,
    Items,
    StartGameConfiguration,
    HousesData,
    WorkQuestsData,
    GameLocationsData,
    GameColorSchemes,
}

/// <summary>Holds the configuration documents, unpacked once from their password-protected archive.</summary>
public sealed class ReferencesManager
{
    public const string ArchiveName = "data_ref";

    private readonly IReadOnlyDictionary<string, string> _texts;

    public ReferencesManager() : this(ReadArchive()) { }

    /// <summary>Takes the documents as texts by file name, in place of the archive.</summary>
    public ReferencesManager(IReadOnlyDictionary<string, string> texts)
    {
        _texts = texts;
        Singleton<ReferencesManager>.Instance = this;
    }

    public static ReferencesManager Instance => Singleton<ReferencesManager>.Instance;

    public static string FileName(ReferencesNames name) => $"{name}.json";

    public string? GetReference(ReferencesNames name)
    {
        if (_texts.TryGetValue(FileName(name), out var text))
            return text;
        Log.Trouble($"Reference not found in loaded files: {FileName(name)}");
        return null;
    }

    /// <summary>
    /// A document, parsed. The game cannot run without it, so a missing or broken one stops the start.
    /// </summary>
    public JsonObject GetDocument(ReferencesNames name)
    {
        var text = GetReference(name) ?? throw Broken(FileName(name), "missing");
        try
        {
            return StrictJson.ParseConfiguration(text);
        }
        catch (JsonException problem)
        {
            Log.Trouble($"{FileName(name)} cannot be read: {problem.Message}");
            throw Broken(FileName(name), "unreadable");
        }
    }

    /// <summary>Logs that a document lacks something that the game needs, and gives what stops the start.</summary>
    public static CannotRunException Lacks(ReferencesNames name, string member)
    {
        Log.Trouble($"{FileName(name)} has no \"{member}\"");
        return Broken(FileName(name), "incomplete");
    }

    /// <summary>The same for a member of the document that is there, but of another kind.</summary>
    public static CannotRunException Misshapen(ReferencesNames name, string member, string kind)
    {
        Log.Trouble($"{FileName(name)}: \"{member}\" is not {kind}");
        return Broken(FileName(name), "damaged");
    }

    private static CannotRunException Broken(string file, string state) =>
        new($"The game's file \"{file}\" is {state}; install the game again.");

    private static Dictionary<string, string> ReadArchive()
    {
        var password = ProgramSettings.Current[SettingNames.ArchivePassword];
        try
        {
            var bytes = Assets.Load<byte[]>(ArchiveName)
                ?? throw new FileNotFoundException("There is no such resource.");
            using var archive = new ZipFile(new MemoryStream(bytes)) { Password = password };
            // The zip reader takes no bytes at all for an archive without entries.
            if (archive.Count == 0)
                throw new InvalidDataException("It holds nothing.");
            Dictionary<string, string> texts = [];
            foreach (ZipEntry entry in archive)
            {
                using var reader = new StreamReader(archive.GetInputStream(entry));
                texts[entry.Name] = reader.ReadToEnd();
            }

            return texts;
        }
        // A wrong password or damaged bytes surface from the zip reader as almost any exception.
        catch (Exception problem)
        {
            Log.Trouble($"{ArchiveName} cannot be read: {problem.Message}");
            throw Broken(ArchiveName, problem switch
            {
                FileNotFoundException => "missing",
                InvalidDataException => "empty",
                _ => "unreadable",
            });
        }
    }
}
