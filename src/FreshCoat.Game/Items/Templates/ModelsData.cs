using System.Text.Json.Nodes;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>The tables of item, quest, job and house templates, filled once at start-up.</summary>
public sealed class ModelsData
{
    private static readonly PerRun<ModelsData?> Loaded = new();

    private readonly Dictionary<string, ItemBase> _items = [];
    private readonly List<ItemBase> _itemList = [];
    private readonly OrderedDictionary<string, WorkQuestTemplate> _quests = [];
    private readonly OrderedDictionary<string, WorkLocationTemplate> _jobs = [];
    private readonly OrderedDictionary<string, RealtyHouseTemplate> _houses = [];

    private ModelsData()
    {
    }

    /// <summary>Loads the tables from the game's configuration, for the rest of the run.</summary>
    public static void Load() => Load(
        ReferencesManager.Instance.GetDocument(ReferencesNames.Items),
        ReferencesManager.Instance.GetDocument(ReferencesNames.WorkQuestsData),
        ReferencesManager.Instance.GetDocument(ReferencesNames.HousesData));

    /// <summary>Loads the tables from these documents, for the rest of the run.</summary>
    public static void Load(JsonObject items, JsonObject work, JsonObject houses)
    {
        // Upgrades, surfaces and tasks look items up while they are being read.
        var tables = new ModelsData();
        Loaded.Value = tables;
        tables.Read(items, work, houses);
    }

    /// <summary>The items by each of their ids.</summary>
    public static IReadOnlyDictionary<string, ItemBase> AllItems => Tables._items;

    public static IReadOnlyList<ItemBase> AllItemsList => Tables._itemList;

    public static IReadOnlyDictionary<string, WorkQuestTemplate> QuestTemplates => Tables._quests;

    /// <summary>The jobs by their first id, in file order; each one's quest exists.</summary>
    public static IReadOnlyDictionary<string, WorkLocationTemplate> WorkLocationsTemplates => Tables._jobs;

    /// <summary>The houses by their first id, in file order.</summary>
    public static IReadOnlyDictionary<string, RealtyHouseTemplate> HousesData => Tables._houses;

    private static ModelsData Tables => Loaded.Value ?? throw new InvalidOperationException(
        "The item, quest, job and house tables were read before they were loaded.");

    private void Read(JsonObject items, JsonObject work, JsonObject houses)
    {
        ConfigurationEntries.Read(ReferencesNames.Items, items, (_, group) =>
            ConfigurationEntries.Read(ReferencesNames.Items, group, (_, item) => Add(new ItemBase(item))));
        ConfigurationEntries.Read(ReferencesNames.WorkQuestsData, work.GetJsonObjField("work_quests"), (id, quest) =>
            _quests[id] = new WorkQuestTemplate(id, quest));
        ConfigurationEntries.Read(ReferencesNames.WorkQuestsData, work.GetJsonObjField("locations"), (_, job) =>
            Add(new WorkLocationTemplate(job)));
        ConfigurationEntries.Read(ReferencesNames.HousesData, houses, (_, house) =>
            Add(new RealtyHouseTemplate(house)));
    }

    private void Add(ItemBase item)
    {
        _itemList.Add(item);
        foreach (var id in item.Names)
            _items[id] = item;
    }

    private void Add(WorkLocationTemplate job) => _jobs[job.Id] = _quests.ContainsKey(job.WorkQuest)
        ? job
        : throw new ConfigurationException($"there is no quest \"{job.WorkQuest}\"");

    private void Add(RealtyHouseTemplate house) => _houses[house.Id] = house;
}
