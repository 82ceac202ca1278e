using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>A place for one stack, which tells its watchers whenever that stack changes.</summary>
public sealed class ItemHolderSlot : ModelViewEventBroadcaster
{
    public const string ItemChanged = "OnItemChange";

    /// <summary>A slot that belongs to no inventory; without a record it is free.</summary>
    public ItemHolderSlot(InventorySlotSaveModel? record = null)
    {
        if (record is not null)
            SetItem(ItemHolderFactory.Instance.GetItem(record.PlacedItem));
    }

    public ItemHolderSlot(Inventory inventory, InventorySlotSaveModel? record) : this(record) =>
        BaseInventory = inventory;

    public Inventory? BaseInventory { get; }

    /// <summary>The held stack; the null stack while the slot is free.</summary>
    public ItemHolder PlacedItem { get; private set; } = ItemHolder.ItemHolderNull;

    public void SetItem(ItemHolder holder)
    {
        if (PlacedItem.ParentSlot == this)
            PlacedItem.ParentSlot = null;
        PlacedItem = holder;
        if (!holder.IsNull)
            holder.ParentSlot = this;
        NotifyOnChange();
    }

    public bool IsFree() => PlacedItem.IsNull;

    /// <summary>How many items of another stack would fit in here.</summary>
    public int CanStackItem(ItemHolder itemHolder) => PlacedItem.GetFreeItemCapacity(itemHolder.Item);

    public void ClearIfEmpty()
    {
        if (!IsFree() && PlacedItem.GetItemAmount() <= 0)
            SetItem(ItemHolder.ItemHolderNull);
    }

    public void NotifyOnChange() => Publish(ItemChanged);

    public InventorySlotSaveModel GetModel() => new(PlacedItem.GetModel());
}
