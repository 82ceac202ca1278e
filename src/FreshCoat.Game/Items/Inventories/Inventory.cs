/*
 * Builds a row of slots whose number is fixed at construction, and moves stacks between any two
 * slots, even those of different owners.
 */
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>An ordered row of slots.</summary>
public sealed class Inventory : ModelViewEventBroadcaster
{
    public Inventory(int slotsAmount) =>
        Slots = [.. Enumerable.Range(0, slotsAmount).Select(_ => new ItemHolderSlot(this, null))];

    public Inventory(InventorySaveModel record) =>
        Slots = [.. record.Slots.Select(slot => new ItemHolderSlot(this, slot))];

    public IReadOnlyList<ItemHolderSlot> Slots { get; }

    /// <summary>Moves a stack to a free slot, tops up a stack of the same item, or else swaps the two.</summary>
    public static void SwapOrStackSlots(ItemHolderSlot from, ItemHolderSlot to)
    {
        if (from.IsFree() || from == to)
            return;

        var (moved, displaced) = (from.PlacedItem, to.PlacedItem);
        if (to.IsFree())
        {
            // The source is emptied first, so that no watcher is notified while one stack sits in
            // two slots.
            from.SetItem(ItemHolder.ItemHolderNull);
            to.SetItem(moved);
        }
        else if (to.CanStackItem(moved) is > 0 and var room)
        {
            // With a maximum of 10, dropping 7 on 6 moves 4 and leaves 3. A source that falls to 0
            // frees its own slot.
            var amount = Math.Min(room, moved.GetItemAmount());
            displaced.AddItemAmount(amount);
            moved.RemoveItemAmount(amount);
        }
        else
        {
            // A full stack of the same item also lands here, as its room is 0.
            to.SetItem(ItemHolder.ItemHolderNull);
            from.SetItem(ItemHolder.ItemHolderNull);
            to.SetItem(moved);
            from.SetItem(displaced);
        }
    }

    public InventorySaveModel GetInventoryBaseSaveModel() => new([.. Slots.Select(slot => slot.GetModel())]);
}
