/*
 * Builds bag, clothing and tools from one record and gathers them into one again. Each restore
 * replaces all three objects, so slots obtained earlier no longer belong to the player.
 */
namespace FreshCoat.Game.Items.Inventories;

/// <summary>Everything that the player carries: a bag, clothes and tools. It is empty until it is restored.</summary>
public sealed class PlayerInventory
{
    public const int BAG_SLOTS_AMOUNT = 20;

    public Inventory? BagInventory { get; private set; }
    public PlayerClothingEquipment? ClothingEquipment { get; private set; }
    public PlayerItemsEquipment? ItemsEquipment { get; private set; }

    public void InitializeDefault() => RestoreFromModel(new PlayerInventorySaveModel(null, null, null));

    public void RestoreFromModel(PlayerInventorySaveModel record)
    {
        // A saved bag keeps its own number of slots.
        BagInventory = record.Bag is null ? new Inventory(BAG_SLOTS_AMOUNT) : new Inventory(record.Bag);
        ClothingEquipment = new PlayerClothingEquipment(record.Clothing);
        // The old tools must leave the event bus, or they would go on answering selection messages
        // beside the new ones.
        ItemsEquipment?.ManualDestroy();
        ItemsEquipment = new PlayerItemsEquipment(record.Tools);
    }

    public PlayerInventorySaveModel GetModel() => new(
        BagInventory?.GetInventoryBaseSaveModel(), ClothingEquipment?.GetSaveModel(), ItemsEquipment?.GetSaveModel());
}
