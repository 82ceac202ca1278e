/*
 * Runs one door or window slot together with the object that fills it. Restoring the location
 * readies the slot, with its saved item if it had one, and subscribes it to the placer topic. From
 * then on messages drive it: a chosen item of the slot's type turns the collider on while the slot
 * is free, and leaving that mode turns it off. PlaceItemHere creates the item's object and gives
 * it a link back to the slot; selling that object announces its removal on the same topic, which
 * frees the slot.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.Placeables;

/// <summary>
/// A slot for one door or window. Its collider can be aimed at only while the player holds a fitting item.
/// </summary>
public sealed class InteriorPlacer : Component, ISubscriber
{
    private InteriorPlacerItemPlacedController? _placedController;
    private bool _placedItemForWork;

    /// <summary>"single_door", "double_door", "window" or "small_window".</summary>
    public required string PlacerType { get; init; }

    public UniqueIdComponent UniqueIdComponent => field ??= Owner.Require<UniqueIdComponent>();

    public RoomController? ParentRoom { get; private set; }

    private Collider Collider => field ??= Owner.Require<Collider>();

    public void InitializeMainData()
    {
        // As a trigger the collider is met by the aim of the door and window preview, which
        // includes triggers, while rays that ignore triggers pass through.
        Collider.IsTrigger = true;
        EventBus.Instance.Subscribe(Topic.InteriorPlacerUpdateEvents, this);
        DisablePlacer();
    }

    public void UnsubscribeFromTopics() => EventBus.Instance.Unsubscribe(Topic.InteriorPlacerUpdateEvents, this);

    public void RestoreFromSaveModel(InteriorPlacerSaveModel record)
    {
        var item = ItemBasePool.Instance.GetItem(record.PlacedItemName);
        // A slot saved while free names the null item's own id, so the two names match and nothing
        // is logged; a lost item's name differs. Either way the slot stays free.
        if (item.IsNull && record.PlacedItemName != item.Id)
            Log.Trouble($"Skipped the saved \"{record.PlacedItemName}\", which the game no longer has");
        PlaceItemHere(item, record.PlacedItemForWork, notifyManager: false);
        InitializeMainData();
    }

    public InteriorPlacerSaveModel GetSaveModel() =>
        new(UniqueIdComponent.UniqueId, GetPlacedItem().Id, _placedItemForWork);

    public void SetParentRoom(RoomController room) => ParentRoom = room;

    public bool IsPlacerForItem(ItemBase item) =>
        item.PlacerProperties.Initialized && item.PlacerProperties.PlacerType == PlacerType;

    public bool IsFree() => _placedController is null;

    /// <summary>
    /// Gives the null item rather than null for a free slot, so saving and the manager's sums need
    /// no check.
    /// </summary>
    public ItemBase GetPlacedItem() => _placedController?.MainItem ?? ItemBase.ItemBaseNull;

    /// <summary>Fills the slot; one that is filled already refuses.</summary>
    public void PlaceItemHere(ItemBase item, bool isItemPlacedForWork, bool notifyManager)
    {
        if (item.IsNull || !IsFree())
            return;

        _placedController =
            WorldObjects.Create<InteriorPlacerItemPlacedController>(item.PrefabsProperties.Prefab, Owner);
        if (_placedController is null)
            return;

        // Set after the object exists, so a failed creation leaves the slot free and its state
        // untouched.
        _placedItemForWork = isItemPlacedForWork;
        _placedController.Initialize(item, isItemPlacedForWork, this);
        if (notifyManager)
            EventBus.Instance.Publish(Topic.InteriorPlacerUpdateEvents, "placed_object", item);
        if (notifyManager && ParentRoom is not null)
            EventBus.Instance.Publish(Topic.HouseEvents, "ItemPlacedInRoom", ParentRoom.UniqueId);
        // The player may still be in placer mode, so the collider that the mode turned on has to
        // go off here.
        DisablePlacer();
    }

    public void EnablePlacer() => Collider.IsOn = true;

    public void DisablePlacer() => Collider.IsOn = false;

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        switch (message.MessageType == Topic.InteriorPlacerUpdateEvents ? message.MessageName : null)
        {
            case "selected_placer_mode" when IsFree() && message.CustomData as string == PlacerType:
                EnablePlacer();
                break;
            case "deselected_placer_mode":
                DisablePlacer();
                break;
            // Other slots hear the same message, so the sold object is compared with this slot's
            // own. The collider stays off until a fitting item is next selected.
            case "removed_object" when message.CustomData == _placedController:
                _placedController = null;
                break;
        }
    }
}

/// <summary>A door or a window in its slot, which can be sold but not moved.</summary>
public sealed class InteriorPlacerItemPlacedController : Component, ISaleObject
{
    private const float ResaleShare = 0.75f;

    private bool _isFree;

    public ItemBase MainItem { get; private set; } = ItemBase.ItemBaseNull;

    public InteriorPlacer? Placer { get; private set; }

    /// <summary>
    /// The cast drops the fraction: a shop price of 99 gives 74.25, so 74.
    /// </summary>
    public int Price => _isFree ? 0 : (int)(MainItem.BaseProperties.ShopPrice * ResaleShare);

    public void Initialize(ItemBase item, bool isFree, InteriorPlacer placer) =>
        (MainItem, _isFree, Placer) = (item, isFree, placer);

    public bool Sell()
    {
        // Passes the object itself, by which its slot recognises it, and is sent before the object
        // is destroyed.
        EventBus.Instance.Publish(Topic.InteriorPlacerUpdateEvents, "removed_object", this);
        EventBus.Instance.Publish(Topic.HouseEvents, "ItemRemoved", Placer?.ParentRoom?.UniqueId ?? "");
        Owner.Destroy();
        return true;
    }
}
