/*
 * Carries the player's belongings to and from JSON as a tree of records. Reading goes from the
 * whole down to the single slot, and a key that is missing or holds no JSON object gives null
 * instead of an error. Writing walks the same tree, and a null part becomes a JSON null, which
 * reads back as null. The key strings are the save format: renaming one would make existing saves
 * lose that part.
 */
using System.Text.Json.Nodes;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>The saved form of all that the player carries; whatever is null restores as in a new game.</summary>
public sealed record PlayerInventorySaveModel(
    InventorySaveModel? Bag, PlayerClothingEquipmentSaveModel? Clothing, PlayerItemsEquipmentSaveModel? Tools)
{
    private const string BagKey = "BagInventorySaveModel";
    private const string ClothingKey = "ClothingEquipmentSaveModel";
    private const string ToolsKey = "ItemsEquipmentSaveModel";

    /// <summary>
    /// Each part is read on its own, so a save without clothing still restores its bag and tools.
    /// </summary>
    public static PlayerInventorySaveModel Read(JsonObject json) => new(
        json[BagKey] is JsonObject bag ? InventorySaveModel.Read(bag) : null,
        json[ClothingKey] is JsonObject clothing ? PlayerClothingEquipmentSaveModel.Read(clothing) : null,
        json[ToolsKey] is JsonObject tools ? PlayerItemsEquipmentSaveModel.Read(tools) : null);

    public JsonObject GetSerializedJson() => new()
    {
        [BagKey] = Bag?.GetSerializedJson(),
        [ClothingKey] = Clothing?.GetSerializedJson(),
        [ToolsKey] = Tools?.GetSerializedJson(),
    };
}

/// <summary>The saved form of the four clothing slots.</summary>
public sealed record PlayerClothingEquipmentSaveModel(
    InventorySlotSaveModel? HatSlot,
    InventorySlotSaveModel? VestSlot,
    InventorySlotSaveModel? PantsSlot,
    InventorySlotSaveModel? BootsSlot)
{
    /// <summary>
    /// A null slot becomes a free one when the equipment is built, and the other slots still load.
    /// </summary>
    public static PlayerClothingEquipmentSaveModel Read(JsonObject json) => new(
        InventorySlotSaveModel.Read(json, "HatSlot"),
        InventorySlotSaveModel.Read(json, "VestSlot"),
        InventorySlotSaveModel.Read(json, "PantsSlot"),
        InventorySlotSaveModel.Read(json, "BootsSlot"));

    public JsonObject GetSerializedJson() => new()
    {
        ["HatSlot"] = HatSlot?.GetSerializedJson(),
        ["VestSlot"] = VestSlot?.GetSerializedJson(),
        ["PantsSlot"] = PantsSlot?.GetSerializedJson(),
        ["BootsSlot"] = BootsSlot?.GetSerializedJson(),
    };
}

/// <summary>The saved form of the four tool slots that are kept from one run to the next.</summary>
public sealed record PlayerItemsEquipmentSaveModel(
    InventorySlotSaveModel? MopSlotSaveModel,
    InventorySlotSaveModel? PdaSlotSaveModel,
    InventorySlotSaveModel? PaintRollerSlotSaveModel,
    InventorySlotSaveModel? PuttyKnifeSlotSlotSaveModel)
{
    /// <summary>
    /// A null slot here gets its default tool back from PlayerItemsEquipment. The record itself is
    /// then still not null, so the vacuum cleaner of a new game is not added.
    /// </summary>
    public static PlayerItemsEquipmentSaveModel Read(JsonObject json) => new(
        InventorySlotSaveModel.Read(json, "MopSlot"),
        InventorySlotSaveModel.Read(json, "PdaSlot"),
        InventorySlotSaveModel.Read(json, "PaintRollerSlot"),
        InventorySlotSaveModel.Read(json, "PuttyKnifeSlot"));

    /// <summary>
    /// The keys differ from the property names, so they must be kept equal to those in Read by
    /// hand.
    /// </summary>
    public JsonObject GetSerializedJson() => new()
    {
        ["MopSlot"] = MopSlotSaveModel?.GetSerializedJson(),
        ["PdaSlot"] = PdaSlotSaveModel?.GetSerializedJson(),
        ["PaintRollerSlot"] = PaintRollerSlotSaveModel?.GetSerializedJson(),
        ["PuttyKnifeSlot"] = PuttyKnifeSlotSlotSaveModel?.GetSerializedJson(),
    };
}
