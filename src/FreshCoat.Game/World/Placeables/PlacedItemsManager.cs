using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.Placeables;

/// <summary>Answers what the house value and the jobs ask about the items placed indoors.</summary>
public interface IPlacedItemCounter
{
    /// <summary>Adds the items' comfort and shop prices to the two sums.</summary>
    void GetItemsComfortCoefficientAndTotalCost(ref float comfort, ref int cost);

    int GetPlacedItemCountInRoom(ItemBase item, string roomId);
}

/// <summary>Lists, saves and restores the placed items of one family.</summary>
public abstract class PlacedItemsManager<TItem, TRecord>(
    string componentName, Topic topic, PlacedItemsSaveModel<TRecord> saveModel)
    : SubscribedLocationComponent(componentName, topic), IPlacedItemCounter
    where TItem : PlacedItem<TRecord>
    where TRecord : PlacedItemSaveModel, new()
{
    private const int MostCopiesCounted = 10;

    // An item counts once however many copies there are, and for less with each: ten copies give half of one.
    private readonly IEvaluator _evaluator = new SigmoidEvaluator(new Vector2(0, 1), new Vector2(1, 0.5f), -0.539f);

    private readonly List<TItem> _placedItems = [];

    public IReadOnlyList<TItem> PlacedItems => _placedItems;

    public override void RestoreFromSaveData()
    {
        var house = LevelManager.Instance.GameplayManager.HouseManager;
        foreach (var record in ReadSaveModel(saveModel.Read) ?? [])
        {
            if (record.CreateObject<TItem>() is not { } item)
                continue;
            item.RestoreFromSaveModel(record, record.ParentRoomId == "" ? null : house.GetRoom(record.ParentRoomId));
            AddFurnitureItem(item);
        }
    }

    /// <summary>Makes the item's object, which is neither initialised nor listed yet.</summary>
    public TItem? PlaceItem(ItemBase item) => WorldObjects.Create<TItem>(item.PrefabsProperties.Prefab);

    public void AddFurnitureItem(TItem item)
    {
        if (!_placedItems.Contains(item))
            _placedItems.Add(item);
    }

    public void RemoveFurnitureItem(TItem item) => _placedItems.Remove(item);

    public void GetItemsComfortCoefficientAndTotalCost(ref float comfort, ref int cost)
    {
        foreach (var (item, copies) in _placedItems.CountBy(placed => placed.MainItem))
        {
            var crowding = (Math.Min(copies, MostCopiesCounted) - 1f) / (MostCopiesCounted - 1);
            comfort += item.BaseProperties.ComfortCoefficient * _evaluator.Evaluate(crowding);
            cost += item.BaseProperties.ShopPrice * copies;
        }
    }

    public int GetPlacedItemCountInRoom(ItemBase item, string roomId) =>
        _placedItems.Count(placed => placed.ParentRoomController?.UniqueId == roomId && placed.MainItem.Equals(item));

    protected override IWorldRecord GetSaveModel()
    {
        saveModel.SaveModels = _placedItems.ConvertAll(item => item.GetSaveModel());
        return saveModel;
    }

    protected override void OnMessage(BaseEventBusMessage message)
    {
        if (message is PlacedItemUpdateMessage<TItem> { UpdateType: PlacedItemUpdateType.Placed } placed)
            AddFurnitureItem(placed.Item);
        if (message is PlacedItemUpdateMessage<TItem> { UpdateType: PlacedItemUpdateType.Removed } removed)
            RemoveFurnitureItem(removed.Item);
        SetDirty(true);
    }
}

/// <summary>The manager of the floor furniture.</summary>
public sealed class FurnitureItemsManager()
    : PlacedItemsManager<FurnitureItemPlacedController, FurnitureItemPlacedSaveModel>(
        "furniture_items_manager", Topic.FurnitureUpdateEvents, new FurnitureManagerSaveModel());

/// <summary>The manager of the wall furniture.</summary>
public sealed class WallFurnitureItemsManager()
    : PlacedItemsManager<WallFurnitureItemPlacedController, WallFurniturePlacedSaveModel>(
        "wall_furniture_items_manager", Topic.WallFurnitureUpdateEvents, new WallFurnitureManagerSaveModel())
{
    public void AddWallFurnitureItem(WallFurnitureItemPlacedController item) => AddFurnitureItem(item);

    public void RemoveWallFurnitureItem(WallFurnitureItemPlacedController item) => RemoveFurnitureItem(item);
}

/// <summary>The manager of the ceiling items.</summary>
public sealed class CeilingItemsManager()
    : PlacedItemsManager<CeilingItemPlacedController, CeilingItemPlacedSaveModel>(
        "ceiling_items_manager", Topic.CeilingItemUpdateEvents, new CeilingItemsManagerSaveModel());

/// <summary>The manager of the surface items, buckets among them.</summary>
public sealed class SurfacePlacingItemsManager()
    : PlacedItemsManager<SurfacePlacingItemPlacedController, SurfacePlacingItemPlacedSaveModel>(
        "surface_placing_items_manager", Topic.SurfacePlacingUpdateEvents, new SurfacePlacingItemsManagerSaveModel());
