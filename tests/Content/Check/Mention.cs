/*
 * Gathers the names by which documents and game code refer to content, each with its kind and
 * where it was found, so that the check can look them up. InDocuments walks the JSON and takes the
 * kind from field names; InCode searches the source text with patterns and adds the names that
 * Composed builds as the game would. A name that no field or pattern covers is not checked, so a
 * new field or call needs an entry in Fields or Calls.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Tests.Content.Check;

/// <summary>What a name can stand for.</summary>
internal enum Kind { Item, Template, Material, Sprite, Sound, Scene, Location, Quest, Controller, Text }

/// <summary>A place where something is called by its name.</summary>
internal sealed record Mention(Kind Kind, string Name, string Where)
{
    /// <summary>
    /// Turns each row into one entry per field name; a field listed in two rows would make
    /// ToDictionary throw when the type is first used.
    /// </summary>
    private static readonly Dictionary<string, Kind> Fields = new (Kind Kind, string Fields)[]
    {
        (Kind.Item, "required_item surface_item item_to_upgrade placed_products"),
        (Kind.Template, "prefab in_hand_prefab template_prefab storage_prefab_name atlases"),
        (Kind.Material, "material"),
        (Kind.Sprite, "icon category_icon icon_name icon_google icon_app_store"),
        (Kind.Scene, "scene"),
        (Kind.Location, "game_location_name"),
        (Kind.Quest, "work_quest"),
        (Kind.Controller, "item_controller_type"),
        (Kind.Text, "localized_name localized_description localized_type room_name_localized"),
    }.SelectMany(row => row.Fields.Split(' '), (row, field) => KeyValuePair.Create(field, row.Kind)).ToDictionary();

    // Every string literal inside a match is a name of that kind.
    private static readonly (Kind Kind, string Pattern)[] Calls =
    [
        (Kind.Item, """GetItem\("\w+"\)"""),
        (Kind.Template, """(Show(Screen|Panel|Dialog)View|Create<\w+>|FromReference\w*)\(\s*"\w+"[,)]"""),
        (Kind.Template, """(?<!\$)"[A-Z]\w+(Prefab|DialogView|ItemView|ShopView)"[,;)]|"Shop\w*Slot"[,;)]"""),
        (Kind.Sound, """(Play(Music|GameFx\w*|UiSound|Atmoshere)|Sounds\.Play|ToolSound\.Loop)\("\w+"[,)]"""),
        (Kind.Sound, """(ToolSound \w+( \{ get; \})? = new\(|string(\[\])? \w*Sounds? = \[?)("\w+",? ?)+"""),
        (Kind.Sprite, """SetSprite\(\w+, "\w+"\)|string \w*Icon = "\w+";|"Flag_\w+"[,)]"""),
        (Kind.Text, """(Translations\.Get|ShowWarning)\("[^"]+"[,)]"""),
        (Kind.Text, """
            "(ui|help|loader|pda|house|work|services|shop|item|task_name|\w*options)-[\w -]+"
            """),
    ];

    // Panels that only controls which no screen holds would open.
    private static readonly string[] NeverOpened = ["IngameShopPanel", "MainMenuOptionsDialog"];

    public static IEnumerable<Mention> InDocuments(ContentSet content) =>
        content.Documents.SelectMany(document => Below(document.Value, document.Key.ToString(), null));

    /// <summary>
    /// A pattern finds the whole call, then Literals takes the names out of it: SetSprite(Icon,
    /// "owl") gives the sprite "owl".
    /// </summary>
    public static IEnumerable<Mention> InCode(ContentSet content) =>
        Composed().Concat(
            from file in content.Code
            from call in Calls
            from match in Regex.Matches(file.Text, call.Pattern)
            from name in Literals(match.Value)
            where !NeverOpened.Contains(name)
            select new Mention(call.Kind, name, file.Name));

    /// <summary>
    /// Takes quoted runs of word characters, spaces and hyphens, so a literal with a dot, brace or
    /// slash is passed over.
    /// </summary>
    public static IEnumerable<string> Literals(string code) =>
        Regex.Matches(code, "\"([\\w -]+)\"").Select(literal => literal.Groups[1].Value);

    /// <summary>The names that the game puts together as it runs.</summary>
    private static IEnumerable<Mention> Composed()
    {
        string[] owners = ["name_man", "name_woman", "surname_man", "surname_woman"];
        GarbageTable[] garbage = [GarbageTable.LivingRoom, GarbageTable.CarService, GarbageTable.Yard];
        return
        [
            .. Numbered(Kind.Text, 0, 11, n => $"tip_text_{n}"),
            .. owners.SelectMany(kind => Numbered(Kind.Text, 1, 9, n => $"{kind}_gen_{n}")),
            .. Numbered(Kind.Template, 1, 5, n => $"Dirt{n}DecalPrefab"),
            .. Numbered(Kind.Template, 1, 3, n => $"WallHole{n}"),
            .. garbage.SelectMany(table => table.AssetNames)
                .Select(name => new Mention(Kind.Template, name, nameof(GarbageTable))),
        ];

        // The second number is a count, not the last number: 0 and 11 give tip_text_0 to
        // tip_text_10.
        static IEnumerable<Mention> Numbered(Kind kind, int first, int count, Func<int, string> name) =>
            Enumerable.Range(first, count).Select(n => new Mention(kind, name(n), "a numbered series"));
    }

    /// <summary>
    /// A field found in Fields sets the kind, and what lies below inherits it until another field
    /// sets its own. For MoneyShop.placed_products.more holding ["oak_stool"], placed_products sets
    /// Item, more keeps it, and the entry becomes an Item with the path of the list. In furniture
    /// and items_in_package the keys are the items, so that case has to come before the general one
    /// for objects.
    /// </summary>
    private static IEnumerable<Mention> Below(JsonNode? node, string path, Kind? kind) => node switch
    {
        JsonObject members when path.EndsWith(".furniture") || path.EndsWith(".items_in_package") =>
            members.Select(member => new Mention(Kind.Item, member.Key, path)),
        JsonObject members => members.SelectMany(member => Below(
            member.Value, $"{path}.{member.Key}", Fields.TryGetValue(member.Key, out var own) ? own : kind)),
        JsonArray list => list.SelectMany(entry => Below(entry, path, kind)),
        JsonValue value when kind is { } named && value.ToString() != "" => [new(named, value.ToString(), path)],
        _ => [],
    };
}
