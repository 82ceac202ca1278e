using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>Says why an entry of a configuration document cannot be used.</summary>
public sealed class ConfigurationException(string reason) : Exception(reason);

/// <summary>Reads the entries of a configuration document so that a bad one costs only itself.</summary>
public static class ConfigurationEntries
{
    /// <summary>Hands over each member in order; one that is refused is reported and skipped.</summary>
    public static void Read(ReferencesNames document, JsonObject entries, Action<string, JsonObject> read) =>
        Read(document, entries, static value => value as JsonObject, "an object", read);

    /// <summary>The same for members that are texts, such as paths by name.</summary>
    public static void ReadTexts(ReferencesNames document, JsonObject entries, Action<string, string> read) =>
        Read(document, entries, TextOf, "a text", read);

    /// <summary>A section of a document that the game cannot do without; without it the start stops.</summary>
    /// <exception cref="CannotRunException">It is missing, or not an object.</exception>
    public static JsonObject RequireSection(ReferencesNames document, JsonObject json, string key) =>
        json[key] as JsonObject ?? throw (json.ContainsKey(key)
            ? ReferencesManager.Misshapen(document, key, "an object")
            : ReferencesManager.Lacks(document, key));

    /// <summary>A text that an entry cannot do without.</summary>
    /// <exception cref="ConfigurationException">It is missing, or of another kind.</exception>
    public static string RequireText(JsonObject entry, string key) => TextOf(entry[key])
        ?? throw new ConfigurationException(
            entry.ContainsKey(key) ? $"its \"{key}\" is not a text" : $"it has no \"{key}\"");

    /// <summary>What <paramref name="read"/> makes of each member that it does not refuse.</summary>
    public static List<T> ReadAll<T>(ReferencesNames document, JsonObject entries, Func<string, JsonObject, T> read)
    {
        List<T> results = [];
        Read(document, entries, (key, entry) => results.Add(read(key, entry)));
        return results;
    }

    public static void ReportSkipped(ReferencesNames document, string entry, string reason) =>
        Log.Trouble($"{ReferencesManager.FileName(document)}: skipped \"{entry}\": {reason}.");

    /// <summary>The ids of an entry, of which there must be at least one.</summary>
    public static IReadOnlyList<string> ReadNames(JsonObject entry) =>
        entry.GetListStringField("names") is { Count: > 0 } names
            ? names
            : throw new ConfigurationException("it has no id in \"names\"");

    /// <exception cref="ConfigurationException">The entry lacks one of the keys.</exception>
    public static void Require(JsonObject entry, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (!entry.HasField(key))
                throw new ConfigurationException($"it has no \"{key}\"");
        }
    }

    private static void Read<T>(ReferencesNames document, JsonObject entries, Func<JsonNode?, T?> take, string kind,
        Action<string, T> read) where T : class
    {
        foreach (var (key, value) in entries)
        {
            try
            {
                read(key, take(value) ?? throw new ConfigurationException($"it is not {kind}"));
            }
            catch (ConfigurationException refusal)
            {
                ReportSkipped(document, key, refusal.Message);
            }
        }
    }

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
