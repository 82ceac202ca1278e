using System.Text.Json.Nodes;
using FreshCoat.Engine.Localization;

namespace FreshCoat.Content.Languages;

/// <summary>Puts the language files into the localisation table.</summary>
public static class LanguageFiles
{
    /// <summary>The language that stands in for whatever another lacks.</summary>
    public const string First = "English";

    private const string Folder = "Languages/";

    // English comes first: it stands in for whatever another language lacks.
    private static readonly (string Name, string Tag)[] Languages =
    [
        (First, "en"), ("Russian", "ru"), ("Italian", "it"), ("German", "de"), ("French", "fr"), ("Spanish", "es"),
        ("Portuguese", "pt"), ("Turkish", "tr"), ("Polish", "pl"), ("Indonesian", "id"), ("Thai", "th"),
        ("Korean", "ko"), ("Japanese", "ja"), ("Chinese", "zh-CN"),
    ];

    public static void Register()
    {
        var present = EmbeddedFiles.NamesIn(Folder).ToHashSet();
        foreach (var (name, tag) in Languages.Where(language => present.Contains(language.Name)))
            Translations.Add(name, tag, () => Read(name));
    }

    /// <summary>The texts of one language's file by key.</summary>
    public static Dictionary<string, string> Read(string language) =>
        (JsonNode.Parse(EmbeddedFiles.Read(Folder + language))?.AsObject() ?? [])
        .ToDictionary(entry => entry.Key, entry => (string?)entry.Value ?? "");
}
