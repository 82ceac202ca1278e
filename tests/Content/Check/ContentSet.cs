/*
 * Loads the configuration documents, language files and source text from the source tree, which
 * FindSources locates by climbing from the test's output folder. Each instance reads afresh, so a
 * test can alter one and pass it to the check without touching another. The indexer reads and
 * writes JSON nodes by dotted path.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Tests.Content.Check;

/// <summary>What the check reads: the configuration documents, the language files and the game's source text.</summary>
internal sealed class ContentSet
{
    private static readonly DirectoryInfo Sources = FindSources(new DirectoryInfo(AppContext.BaseDirectory));

    public Dictionary<ReferencesNames, JsonObject> Documents { get; } = Enum.GetValues<ReferencesNames>().ToDictionary(
        name => name,
        name => StrictJson.ParseObject(
            File.ReadAllText(Path.Combine(Sources.FullName, "FreshCoat.Content/Data", $"{name}.json"))));

    /// <summary>The text of each language's file by the language's name.</summary>
    public Dictionary<string, string> Languages { get; } = Read("FreshCoat.Content/Languages", "*.json")
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file.Name), file => file.Text);

    public List<(string Name, string Text)> Code { get; } =
        [.. Read("FreshCoat.Game", "*.cs"), .. Read("FreshCoat.Content", "*.cs"), .. Read("FreshCoat.Desktop", "*.cs")];

    /// <summary>The node at a dotted path that begins with a document's name; null when there is none.</summary>
    public JsonNode? this[string path]
    {
        get
        {
            // A step that is missing or that is taken on something other than an object yields
            // null, but an unknown document name makes Enum.Parse throw.
            var steps = path.Split('.');
            JsonNode? document = Documents[Enum.Parse<ReferencesNames>(steps[0])];
            return steps.Skip(1).Aggregate<string, JsonNode?>(document, (node, step) => (node as JsonObject)?[step]);
        }
        // "Items.tools.rake.icon" splits into the parent "Items.tools.rake" and the key "icon".
        // The parent has to exist; only the last step may be new.
        set => this[path[..path.LastIndexOf('.')]]![path[(path.LastIndexOf('.') + 1)..]] = value;
    }

    public IEnumerable<string> KeysOf(string path) => (this[path] as JsonObject ?? []).Select(member => member.Key);

    private static IEnumerable<(string Name, string Text)> Read(string folder, string pattern) =>
        new DirectoryInfo(Path.Combine(Sources.FullName, folder)).EnumerateFiles(pattern, SearchOption.AllDirectories)
            .Select(file => (file.Name, File.ReadAllText(file.FullName)));

    /// <summary>
    /// Climbs until a folder holds the solution file; at the root Parent is null and it throws.
    /// </summary>
    private static DirectoryInfo FindSources(DirectoryInfo folder) =>
        folder.EnumerateFiles("FreshCoat.slnx").Any()
            ? folder.GetDirectories("src").Single()
            : FindSources(folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the sources."));
}
