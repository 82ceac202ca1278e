using System.Text.Json.Nodes;
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Game.World.Outside;

/// <summary>Marks the colliders of the yard's ground, where yard items go and the lawn tools work.</summary>
public sealed class OutsideSurfacePlacementZone : Component;

/// <summary>
/// The yard: it scatters, lists and saves the yard's garbage, and lists and saves the items placed there.
/// </summary>
public sealed class OutsideSpaceManager()
    : SubscribedLocationComponent("outside_space_manager", Topic.BackyardItemUpdateEvents)
{
    /// <summary>Garbage objects to a square metre of a new yard.</summary>
    public const float GarbagePerSquare = 0.2f;

    // Long enough for new garbage to land, so that the lawn and the record see it where it lies.
    private const float SettlingSeconds = 3;

    private readonly List<GarbageInteractive> _allGarbage = [];
    private readonly List<BackyardItemPlacedController> _backyardItemPlaced = [];
    private GrassManager? _grassManager;

    public required TileSurfaceBaker YardSurfaceBaker { get; init; }

    /// <summary>What stands in the yard only while the location is a job site.</summary>
    public SceneObject? WorkBackyardItemsRoot { get; init; }

    public IReadOnlyList<GarbageInteractive> Garbage => _allGarbage;

    public IReadOnlyList<BackyardItemPlacedController> PlacedItems => _backyardItemPlaced;

    protected override bool BelongsToScene => true;

    public override void Initialize()
    {
        _grassManager = Scene.Find<GrassManager>();
        WorkBackyardItemsRoot?.Active = PlayerCareer.IsOnWork;
        base.Initialize();
    }

    public override void RestoreFromSaveData()
    {
        if (ReadSaveModel(json => new OutsideSpaceSaveModel(json)) is not { } yard)
        {
            SpawnGarbageOnYard(PlayerCareer.IsOnWork ? 0 : 1);
            return;
        }

        _allGarbage.AddRange(GarbageInteractive.Restore(yard.GarbageSaveModels, Owner, GarbageInteractive.Backyard));
        foreach (var record in yard.BackyardItemSaveModels)
        {
            if (record.CreateObject<BackyardItemPlacedController>() is not { } item)
                continue;
            item.RestoreFromSaveModel(record);
            AddPlacedItem(item);
        }
    }

    /// <summary>Makes the item's object, which is neither initialised nor listed yet.</summary>
    public static BackyardItemPlacedController? PlaceItem(ItemBase item) =>
        WorldObjects.Create<BackyardItemPlacedController>(item.PrefabsProperties.Prefab);

    public void AddPlacedItem(BackyardItemPlacedController item)
    {
        if (!_backyardItemPlaced.Contains(item))
            _backyardItemPlaced.Add(item);
    }

    public void RemoveItem(BackyardItemPlacedController item) => _backyardItemPlaced.Remove(item);

    public int GetGarbageCount() => _allGarbage.Count;

    public void ClearAllGarbage()
    {
        _allGarbage.DestroyAll();
        OnGroundChanged();
    }

    public int GetNotTrimmedGrassCount() => _grassManager?.GetNotTrimmedGrassCount() ?? 0;

    public void TrimAllGrass() => _grassManager?.TrimAllGrass();

    /// <summary>Yard items add to the house's cost but not to its comfort.</summary>
    public void GetItemsComfortCoefficientAndTotalCost(ref float comfort, ref int cost) =>
        cost += _backyardItemPlaced.Sum(item => item.MainItem.BaseProperties.ShopPrice);

    protected override IWorldRecord GetSaveModel() => new OutsideSpaceSaveModel(
        _allGarbage.ConvertAll(garbage => garbage.GetSaveModel()),
        _backyardItemPlaced.ConvertAll(item => item.GetSaveModel()));

    protected override void OnMessage(BaseEventBusMessage message)
    {
        switch (message.MessageName, message.CustomData)
        {
            case ("DestroyGarbage", GarbageInteractive piece) when _allGarbage.Remove(piece):
                break;
            case ("DestroyGarbage", _) or (_, null):
                return;
            case ("ItemPlaced", BackyardItemPlacedController item):
                AddPlacedItem(item);
                break;
            case ("ItemRemoved", BackyardItemPlacedController item):
                RemoveItem(item);
                break;
        }

        OnGroundChanged();
    }

    private void SpawnGarbageOnYard(float dirtyCoefficient)
    {
        if (dirtyCoefficient <= 0)
            return;

        var count = (int)(YardSurfaceBaker.GetGrid().GetSurfaceArea() * GarbagePerSquare * dirtyCoefficient);
        for (var i = 0; i < count; i++)
        {
            var prefabName = GarbageTable.Yard.Draw();
            if (GarbageInteractive.Scatter(prefabName, Owner, GarbageInteractive.Backyard, FindPlace) is { } garbage)
                _allGarbage.Add(garbage);
        }

        // Saved at once as well: the lawn is, and its bare patches belong under this very garbage.
        SetDirty(true);
        CallAfter(SettlingSeconds, OnGroundChanged);
    }

    private Vector3? FindPlace(float size) =>
        YardSurfaceBaker.BakeTiles(Layers.Tangible).FindRandomSpot(size)
        - size / 2 * YardSurfaceBaker.GetRaycastDirection();

    private void OnGroundChanged()
    {
        _grassManager?.UpdateTileInfoAsync();
        SetDirty(true);
    }
}

/// <summary>The record of the yard.</summary>
public sealed record OutsideSpaceSaveModel(
    List<GarbageSaveModel> GarbageSaveModels, List<BackyardItemPlacedSaveModel> BackyardItemSaveModels) : IWorldRecord
{
    private const string GarbageKey = "outside_garbage_save_models";
    private const string ItemsKey = "backyard_item_save_models";

    public OutsideSpaceSaveModel(JsonObject json) : this(
        json.ReadRecords(GarbageKey, garbage => new GarbageSaveModel(garbage)),
        json.ReadRecords(ItemsKey, PlacedItemSaveModel.Read<BackyardItemPlacedSaveModel>))
    {
    }

    public JsonObject GetSerializedJson() =>
        new JsonObject().WithRecords(GarbageKey, GarbageSaveModels).WithRecords(ItemsKey, BackyardItemSaveModels);
}
