using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>Says which slot was clicked.</summary>
public sealed class ItemHolderSelectedMessage(ItemHolderSlot slot) : BaseEventBusMessage(Topic.ItemHolderSelected, "")
{
    public ItemHolderSlot SelectedItemHolder { get; } = slot;
}

/// <summary>Says that the stack of one slot was dropped on another.</summary>
public sealed class MoveItemHolderSlotMessage(ItemHolderSlot source, ItemHolderSlot destination)
    : BaseEventBusMessage(Topic.InventoryEvents, "MoveItemHolderSlot")
{
    public ItemHolderSlot SourceSlot { get; } = source;
    public ItemHolderSlot DestinationSlot { get; } = destination;
}
