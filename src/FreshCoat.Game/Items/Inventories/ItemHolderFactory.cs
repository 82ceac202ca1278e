using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>Makes stacks, and gives the null stack where there is nothing to hold.</summary>
public sealed class ItemHolderFactory
{
    private ItemHolderFactory() { }

    public static ItemHolderFactory Instance { get; } = new();

    public ItemHolder CreateItemHolder(ItemBase item, int itemAmount = 1, float condition = 1) =>
        item.IsNull ? ItemHolder.ItemHolderNull : new ItemHolder(item, itemAmount, condition);

    /// <summary>The saved stack; an unknown item or a missing amount gives the null stack.</summary>
    public ItemHolder GetItem(ItemHolderSaveModel record) =>
        ItemBasePool.Instance.GetItem(record.ItemName).IsNull || record.Amount <= 0
            ? ItemHolder.ItemHolderNull
            : new ItemHolder(record);
}
