using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Screens;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>Owns what the player carries, and moves the stacks that are dragged from slot to slot.</summary>
public sealed class PlayerInventoryController : ISubscriber
{
    public PlayerInventoryController() => EventBus.Instance.Subscribe(Topic.InventoryEvents, this);

    public PlayerInventory PlayerInventory { get; } = new();

    /// <summary>Several items dropped on a free slot open the split dialog; all else moves at once.</summary>
    public static void MoveBetweenSlots(ItemHolderSlot source, ItemHolderSlot destination)
    {
        if (source.PlacedItem.GetItemAmount() > 1 && destination.IsFree()
            && DisplayManager.Current?.ShowDialogView("MoveToInventoryPanel") is MoveToInventoryPanel dialog)
        {
            dialog.SetData(source, destination);
        }
        else
        {
            Inventory.SwapOrStackSlots(source, destination);
        }
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message is MoveItemHolderSlotMessage move)
            MoveBetweenSlots(move.SourceSlot, move.DestinationSlot);
    }
}
