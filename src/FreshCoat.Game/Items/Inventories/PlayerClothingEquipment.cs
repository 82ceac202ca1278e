/*
 * Gathers the changes of four separate slots into one event, so that a watcher need subscribe only
 * here. A slot publishes when its stack is replaced or its amount is set; OnNewMessage receives
 * that and publishes EquipmentChanged in turn.
 */
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>The four slots for what the player wears.</summary>
public sealed class PlayerClothingEquipment : ModelViewEventBroadcaster, IModelViewSubscriber
{
    public const string EquipmentChanged = "OnEquipmentChange";

    private readonly ItemHolderSlot _hat, _vest, _pants, _boots;

    /// <summary>Without a record all four slots are free.</summary>
    public PlayerClothingEquipment(PlayerClothingEquipmentSaveModel? record = null)
    {
        _hat = Watched(record?.HatSlot);
        _vest = Watched(record?.VestSlot);
        _pants = Watched(record?.PantsSlot);
        _boots = Watched(record?.BootsSlot);
    }

    public ItemHolderSlot GetHatSlot() => _hat;

    public ItemHolderSlot GetVestSlot() => _vest;

    public ItemHolderSlot GetPantsSlot() => _pants;

    public ItemHolderSlot GetBootsSlot() => _boots;

    public PlayerClothingEquipmentSaveModel GetSaveModel() =>
        new(_hat.GetModel(), _vest.GetModel(), _pants.GetModel(), _boots.GetModel());

    public void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body)
    {
        // The slot and the body are not passed on, so a watcher must read the slots to see what
        // changed.
        if (type == ItemHolderSlot.ItemChanged)
            Publish(EquipmentChanged);
    }

    private ItemHolderSlot Watched(InventorySlotSaveModel? record)
    {
        // The constructor places the saved stack before the subscription, so that change is not
        // reported as EquipmentChanged.
        var slot = new ItemHolderSlot(record);
        slot.Subscribe(this);
        return slot;
    }
}
