using System.Globalization;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>A stack: an amount of one item.</summary>
public class ItemHolder
{
    private readonly LockedInt _amount;

    public ItemHolder(ItemBase item, int amount, float condition)
        : this(item, new LockedInt(amount), condition, Clock.Now)
    {
    }

    public ItemHolder(ItemHolderSaveModel record) : this(
        ItemBasePool.Instance.GetItem(record.ItemName),
        new LockedInt(record.Amount),
        record.Condition,
        DateTime.TryParse(record.LastShowingTime, CultureInfo.InvariantCulture, out var time) ? time : Clock.Now)
    {
    }

    private protected ItemHolder(ItemBase item, LockedInt amount, float condition, DateTime lastShowingTime) =>
        (Item, _amount, Condition, LastShowingTime) = (item, amount, Math.Clamp(condition, 0, 1), lastShowingTime);

    /// <summary>What every free slot holds; compare with it by identity.</summary>
    public static ItemHolder ItemHolderNull { get; } = new ItemHolderNull();

    public ItemBase Item { get; }

    public bool IsNull => this == ItemHolderNull;

    /// <summary>From 0 to 1.</summary>
    public float Condition { get; }

    /// <summary>The local time at which the stack was made.</summary>
    public DateTime LastShowingTime { get; }

    public ItemHolderSlot? ParentSlot { get; internal set; }

    public int GetItemAmount() => _amount.Value;

    /// <summary>A stack that falls to 0 leaves its slot.</summary>
    public void SetItemAmount(int amount)
    {
        if (IsNull)
            return;

        _amount.Value = amount;
        var slot = ParentSlot;
        slot?.ClearIfEmpty();
        slot?.NotifyOnChange();
    }

    /// <summary>Adds all of the amount or, when it does not fit, nothing.</summary>
    public bool AddItemAmount(int amount)
    {
        if (Item.IsNull || Item.BaseProperties.MaxInSlot - GetItemAmount() < amount)
            return false;

        SetItemAmount(GetItemAmount() + amount);
        return true;
    }

    /// <summary>Removes all of the amount or, when the stack is smaller, nothing.</summary>
    public bool RemoveItemAmount(int amount)
    {
        if (Item.IsNull || GetItemAmount() < amount)
            return false;

        SetItemAmount(GetItemAmount() - amount);
        return true;
    }

    /// <summary>How many of an item could join this stack.</summary>
    public int GetFreeItemCapacity(ItemBase itemToCheck)
    {
        if (Item.IsNull)
            return itemToCheck.BaseProperties.MaxInSlot;
        return Item.Equals(itemToCheck) ? Math.Max(0, Item.BaseProperties.MaxInSlot - GetItemAmount()) : 0;
    }

    public virtual ItemHolderSaveModel GetModel() =>
        new(Item.Id, GetItemAmount()) { LastShowingTime = LastShowingTime.ToString(CultureInfo.InvariantCulture) };
}

/// <summary>The empty stack, shared by all free slots.</summary>
public sealed class ItemHolderNull : ItemHolder
{
    internal ItemHolderNull() : base(ItemBase.ItemBaseNull, new LockedInt(), condition: 0, lastShowingTime: default) { }

    public override ItemHolderSaveModel GetModel() => new(Item.Id, Amount: 0);
}
