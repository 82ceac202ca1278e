/*
 * Gathers the scene's door and window slots once, then saves, restores and counts what they hold.
 * Slots are fixed parts of the scene, so restoring matches records to them by unique id instead of
 * creating them. Later placements and sales reach the manager as messages on the slots' topic,
 * which mark its data as changed; the contents are read from the slots when asked for.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.Placeables;

/// <summary>Lists the location's door and window slots, and saves what stands in each.</summary>
public sealed class InteriorPlacerItemsManager()
    : SubscribedLocationComponent("interior_placer_items_manager", Topic.InteriorPlacerUpdateEvents), IPlacedItemCounter
{
    private List<InteriorPlacer> _placers = [];

    public override void Initialize()
    {
        _placers = Scene.FindAll<InteriorPlacer>();
        base.Initialize();
    }

    public override void RestoreFromSaveData()
    {
        var records = ReadSaveModel(new InteriorPlacerItemsManagerSaveModel().Read) ?? [];
        foreach (var placer in _placers)
        {
            // The last record wins if an id occurs twice. Both branches end in InitializeMainData,
            // so a slot without a record, as in a new game, is subscribed too.
            if (records.FindLast(record => record.PlacerUniqueId == placer.UniqueIdComponent.UniqueId) is { } saved)
                placer.RestoreFromSaveModel(saved);
            else
                placer.InitializeMainData();
        }
    }

    public override void ManualDestroy()
    {
        _placers.ForEach(placer => placer.UnsubscribeFromTopics());
        base.ManualDestroy();
    }

    public void GetItemsComfortCoefficientAndTotalCost(ref float comfort, ref int cost)
    {
        // Copies count in full, unlike those of other placed items: two doors of comfort 2 add 4.
        foreach (var item in _placers.Select(placer => placer.GetPlacedItem()))
        {
            comfort += item.BaseProperties.ComfortCoefficient;
            cost += item.BaseProperties.ShopPrice;
        }
    }

    public int GetPlacedItemCountInRoom(ItemBase item, string roomId) =>
        _placers.Count(placer => placer.ParentRoom?.UniqueId == roomId && placer.GetPlacedItem().Equals(item));

    protected override IWorldRecord GetSaveModel() =>
        new InteriorPlacerItemsManagerSaveModel { SaveModels = _placers.ConvertAll(placer => placer.GetSaveModel()) };

    protected override void OnMessage(BaseEventBusMessage message)
    {
        // Messages about entering or leaving placer mode share this topic but change nothing that
        // is saved.
        if (message.MessageName is "placed_object" or "removed_object" or "room_initialized")
            SetDirty(true);
    }
}

/// <summary>The record of one slot; a free slot names the null item.</summary>
public sealed record InteriorPlacerSaveModel(string PlacerUniqueId, string PlacedItemName, bool PlacedItemForWork)
    : IWorldRecord
{
    /// <summary>
    /// The keys must match those in GetSerializedJson, or stored slots would read back as the
    /// defaults.
    /// </summary>
    public InteriorPlacerSaveModel(JsonObject json) : this(
        json.GetStringField("placer_unique_id", ""), json.GetStringField("placed_item_name", ""),
        json.GetBoolField("placed_item_for_work", false))
    {
    }

    public JsonObject GetSerializedJson() => new()
    {
        ["placer_unique_id"] = PlacerUniqueId,
        ["placed_item_name"] = PlacedItemName,
        ["placed_item_for_work"] = PlacedItemForWork,
    };
}
