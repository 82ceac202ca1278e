using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>The saved form of a stack.</summary>
public sealed record ItemHolderSaveModel(string ItemName, int Amount)
{
    private const string NoStack = "ItemHolderNull";

    public int AmmoAmount { get; init; }
    public float Condition { get; init; }
    public string LastShowingTime { get; init; } = "";

    public static ItemHolderSaveModel Read(JsonObject json) => json.GetStringField("ItemName", NoStack) switch
    {
        NoStack => new(NoStack, 0),
        var name => new(name, json.GetIntField("Amount"))
        {
            AmmoAmount = json.GetIntField("AmmoAmount"),
            Condition = json.GetFloatField("Condition"),
            LastShowingTime = json.GetStringField("LastShowingTime"),
        },
    };

    public JsonObject GetSerializedJson() => ItemName is "" or NoStack
        ? new JsonObject { ["ItemName"] = NoStack }
        : new JsonObject
        {
            ["ItemName"] = ItemName,
            ["Amount"] = Amount,
            ["AmmoAmount"] = AmmoAmount,
            ["Condition"] = Condition,
            ["LastShowingTime"] = LastShowingTime,
        };
}

/// <summary>The saved form of a slot.</summary>
public sealed record InventorySlotSaveModel(ItemHolderSaveModel PlacedItem)
{
    // Older saves mark a free slot with a word in place of the stack.
    public static InventorySlotSaveModel Read(JsonObject json) =>
        new(json["PlacedItem"] is JsonObject stack ? ItemHolderSaveModel.Read(stack) : new("", 0));

    /// <summary>The slot saved under a key, or null when there is none.</summary>
    public static InventorySlotSaveModel? Read(JsonObject parent, string key) =>
        parent[key] is JsonObject slot ? Read(slot) : null;

    public JsonObject GetSerializedJson() => new() { ["PlacedItem"] = PlacedItem.GetSerializedJson() };
}

/// <summary>The saved form of a row of slots.</summary>
public sealed record InventorySaveModel(IReadOnlyList<InventorySlotSaveModel> Slots)
{
    public static InventorySaveModel Read(JsonObject json) =>
        new([.. json.GetObjectListField("Slots").Select(slot => InventorySlotSaveModel.Read(slot))]);

    public JsonObject GetSerializedJson() =>
        new() { ["Slots"] = new JsonArray([.. Slots.Select(slot => slot.GetSerializedJson())]) };
}
