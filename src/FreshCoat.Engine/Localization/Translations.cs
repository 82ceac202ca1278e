namespace FreshCoat.Engine.Localization;

/// <summary>The localisation table: texts by key in the current language.</summary>
public static class Translations
{
    private static readonly PerRun<OrderedDictionary<string, Table>> Tables = new(() => []);
    private static readonly PerRun<string> Current = new(() => "English");

    /// <summary>The names of the languages; the first one stands in for texts that another lacks.</summary>
    public static IReadOnlyList<string> Languages => Tables.Value.Keys;

    /// <summary>The name of the current language.</summary>
    public static string Language { get => Current.Value; set => Current.Value = value; }

    /// <summary>
    /// The current language's IETF tag, by which fonts choose between the forms of a shared character.
    /// </summary>
    public static string LanguageTag => Tables.Value.GetValueOrDefault(Language)?.Tag ?? "en";

    /// <summary>Registers a language whose texts are read when they are first needed.</summary>
    public static void Add(string language, string tag, Func<IReadOnlyDictionary<string, string>> read) =>
        Tables.Value[language] = new Table(tag, new Lazy<IReadOnlyDictionary<string, string>>(read));

    /// <summary>The text of a key; the key itself when there is none.</summary>
    public static string Get(string key) => Find(key) ?? key;

    public static bool Has(string key) => Find(key) is not null;

    private static string? Find(string key) =>
        Tables.Value.GetValueOrDefault(Language)?.Find(key)
        ?? (Tables.Value.Count > 0 ? Tables.Value.GetAt(0).Value.Find(key) : null);

    private sealed record Table(string Tag, Lazy<IReadOnlyDictionary<string, string>> Texts)
    {
        public string? Find(string key) => Texts.Value.GetValueOrDefault(key);
    }
}
