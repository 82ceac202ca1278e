/*
 * Runs the game's own loaders over the content and gathers what goes wrong as lines of text. Run
 * makes a checker on its own Runtime, then goes from tables to resources, shop, places, languages
 * and names; the order matters, because later steps use the loaded tables and the mentions that
 * earlier steps add. Expect records a failed condition and Attempt guards work that may throw, so
 * one fault does not hide the next. _mentions collects names that content and code use, and
 * CheckNames compares them with what exists.
 */
using FreshCoat.Content;
using FreshCoat.Engine.Audio;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Tests.Content.Check;

/// <summary>Finds every fault of the content in one go, on an engine of its own in which no game is started.</summary>
internal sealed partial class ContentCheck : IDisposable
{
    private readonly Runtime _runtime = new(new Platform());
    private readonly ContentSet _content;
    private readonly List<string> _faults = [];
    private readonly List<Mention> _mentions;
    /// <summary>
    /// Names what Attempt is working on, for the log handler. It is not cleared afterwards, so an
    /// error logged between attempts is put down to the latest subject.
    /// </summary>
    private string _subject = "";

    private ContentCheck(ContentSet content)
    {
        _content = content;
        _mentions = [.. Mention.InDocuments(content), .. Mention.InCode(content)];
        Log.Written += entry => Expect(!entry.IsFailure, $"{_subject}: {entry.Message}");
        GameContent.Register();
    }

    /// <summary>One line a fault; <paramref name="replaceAssets"/> may stand in for registered resources.</summary>
    public static List<string> Run(ContentSet content, Action? replaceAssets = null)
    {
        using var check = new ContentCheck(content);
        // Has to follow the registration in the constructor and come before CheckResources loads
        // the templates.
        replaceAssets?.Invoke();
        check.Attempt("configuration", check.ReadTables);
        check.CheckResources();
        check.CheckShop();
        check.CheckPlaces();
        check.CheckNames(check.CheckLanguages());
        return [.. check._faults.Distinct()];
    }

    public void Dispose() => _runtime.Dispose();

    private void Expect(bool condition, string fault)
    {
        if (!condition)
            _faults.Add(fault);
    }

    /// <summary>Whatever the work throws or logs as an error is a fault of its subject.</summary>
    private void Attempt(string subject, Action work)
    {
        _subject = subject;
        Log.Guard(work);
    }

    private void ReadTables()
    {
        // The documents are handed over as JSON text, so the loaders see the values that a test
        // has changed in the ContentSet.
        var references = new ReferencesManager(_content.Documents.ToDictionary(
            document => ReferencesManager.FileName(document.Key), document => document.Value.ToJsonString()));
        ModelsData.Load();
        new AssetResourcesManager().Initialize(references);
    }

    private void CheckResources()
    {
        foreach (var name in AssetResourcesManager.Paths.Keys)
            Attempt($"template \"{name}\"", () => NoteNames(name, AssetResourcesManager.LoadObjectFromReference(name)));
        foreach (var name in AssetResourcesManager.Materials.Keys)
            Attempt($"material \"{name}\"", () => AssetResourcesManager.LoadMaterialFromReference(name));
        foreach (var (name, path) in AssetResourcesManager.Sounds)
            Attempt($"sound \"{name}\"", () => Expect(Assets.Load<Sound>(path) is not null, $"no sound at {path}"));
        Attempt("sprites", () =>
        {
            var atlases = new AtlasManager();
            foreach (var (key, data) in atlases.SpritesData)
            {
                Expect(
                    atlases.GetAtlasByName(data.AtlasName)?.SpriteNames.Contains(data.SpriteName) is true,
                    $"sprite \"{key}\": no picture \"{data.SpriteName}\" in {data.AtlasName}");
            }
        });
    }

    private void NoteNames(string name, Template? template)
    {
        // Invoking the template builds its tree, so a template that throws is reported by the
        // Attempt around this call.
        if (template?.Invoke() is not { } tree)
            return;
        foreach (var key in tree.FindAllBelow<Label>(includeInactive: true).Select(label => label.Key).OfType<string>())
            _mentions.Add(new Mention(Kind.Text, key, $"template \"{name}\""));
        foreach (var sprite in tree.FindAllBelow<Sprite>(includeInactive: true))
        {
            // A sprite without a name passes; one with a name but no atlas is a fault, since null
            // is not true.
            Expect(
                sprite.SpriteName is null || sprite.Atlas?.SpriteNames.Contains(sprite.SpriteName) is true,
                $"template \"{name}\": no picture \"{sprite.SpriteName}\"");
        }
    }

    private void CheckShop()
    {
        // Grouped by the item's Id, so two different names of one item count as listed twice. An
        // unknown name forms a group of its own and is left to CheckNames.
        foreach (var listings in Listed().GroupBy(id => ModelsData.AllItems.GetValueOrDefault(id)?.Id ?? id))
            Expect(listings.Count() == 1, $"the shop lists \"{listings.Key}\" twice");
        foreach (var namesakes in ModelsData.AllItemsList.SelectMany(item => item.Names).GroupBy(id => id))
            Expect(namesakes.Count() == 1, $"two items are called \"{namesakes.Key}\"");
    }

    /// <summary>
    /// Where of a mention from a document is its dotted path, so the prefix picks the shop's
    /// products, sublists included.
    /// </summary>
    private IEnumerable<string> Listed() =>
        _mentions.Where(mention => mention.Where.StartsWith("MoneyShop.placed_products")).Select(good => good.Name);

    private void CheckNames(IEnumerable<string> textKeys)
    {
        // Each Kind needs an entry, because known[kind] below throws for one that is missing. The
        // sets are built once, since each mention looks up a name.
        var known = new Dictionary<Kind, IEnumerable<string>>
        {
            [Kind.Item] = ModelsData.AllItems.Keys,
            [Kind.Template] = AssetResourcesManager.Paths.Keys,
            [Kind.Material] = AssetResourcesManager.Materials.Keys,
            [Kind.Sprite] = _content.KeysOf("SpritesData.spritesData"),
            [Kind.Sound] = AssetResourcesManager.Sounds.Keys,
            [Kind.Scene] = _content.KeysOf("ScenesData"),
            [Kind.Location] = _content.KeysOf("GameLocationsData"),
            [Kind.Quest] = ModelsData.QuestTemplates.Keys,
            [Kind.Controller] = new PlayerEquipmentViewController().ControllerKeys,
            [Kind.Text] = textKeys,
        }.ToDictionary(names => names.Key, names => names.Value.ToHashSet());
        foreach (var (kind, name, where) in _mentions)
            Expect(known[kind].Contains(name), $"{where}: no {kind.ToString().ToLowerInvariant()} \"{name}\"");
    }
}
