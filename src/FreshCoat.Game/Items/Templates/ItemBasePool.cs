namespace FreshCoat.Game.Items.Templates;

/// <summary>Finds item templates by id.</summary>
public sealed class ItemBasePool
{
    private ItemBasePool() { }

    public static ItemBasePool Instance { get; } = new();

    /// <summary>The item, or the null item and a warning when no entry has the id.</summary>
    public ItemBase GetItem(string? itemId)
    {
        if (ModelsData.AllItems.TryGetValue(itemId ?? "", out var item))
            return item;

        if (itemId != ItemBaseNull.SaveName)
            Log.Warning($"Item not found : {itemId}");
        return ItemBase.ItemBaseNull;
    }
}
