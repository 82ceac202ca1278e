using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>Owns what the player carries, and moves the stacks that are dragged from slot to slot.</summary>
public sealed class PlayerInventoryController : ISubscriber
{
    public PlayerInventoryController() => EventBus.Instance.Subscribe(Topic.InventoryEvents, this);

    public PlayerInventory PlayerInventory { get; } = new();

    public static void MoveBetweenSlots(ItemHolderSlot source, ItemHolderSlot destination) =>
        Inventory.SwapOrStackSlots(source, destination);

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message is MoveItemHolderSlotMessage move)
            MoveBetweenSlots(move.SourceSlot, move.DestinationSlot);
    }
}
