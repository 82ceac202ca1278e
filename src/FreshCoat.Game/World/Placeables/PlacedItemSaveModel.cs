using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The record of one placed item.</summary>
public abstract class PlacedItemSaveModel : IWorldRecord
{
    protected const string RoomKey = "parent_room_id";

    public ItemBase Item { get; set; } = ItemBase.ItemBaseNull;

    public bool IsFree { get; set; }

    /// <summary>Empty for an item without a room.</summary>
    public string ParentRoomId { get; set; } = "";

    public SavedPose Pose { get; set; }

    public static TRecord Read<TRecord>(JsonObject json) where TRecord : PlacedItemSaveModel, new()
    {
        var record = new TRecord();
        record.Read(json);
        return record;
    }

    public virtual JsonObject GetSerializedJson() =>
        Pose.WriteTo(new JsonObject { ["item_name"] = Item.Id, ["is_free"] = IsFree, [RoomKey] = ParentRoomId });

    /// <summary>
    /// Makes the item's object again; null, with an error logged, when the game no longer has the item.
    /// </summary>
    internal TItem? CreateObject<TItem>() where TItem : PlacedItem
    {
        if (!Item.IsNull)
            return WorldObjects.Restore<TItem>(Item.PrefabsProperties.Prefab, Pose);

        Log.Trouble($"Skipped a saved item at {Pose.Position} that the game no longer has");
        return null;
    }

    protected virtual void Read(JsonObject json)
    {
        Item = ItemBasePool.Instance.GetItem(json.GetStringField("item_name", ""));
        IsFree = json.GetBoolField("is_free", false);
        ParentRoomId = json.GetStringField(RoomKey, "");
        Pose = new SavedPose(json);
    }
}

/// <summary>The record of a piece of floor furniture.</summary>
public sealed class FurnitureItemPlacedSaveModel : PlacedItemSaveModel;

/// <summary>The record of a piece of wall furniture.</summary>
public sealed class WallFurniturePlacedSaveModel : PlacedItemSaveModel;

/// <summary>The record of a ceiling item.</summary>
public sealed class CeilingItemPlacedSaveModel : PlacedItemSaveModel;

/// <summary>The record of a surface item, which for a paint bucket tells how much paint is left.</summary>
public sealed class SurfacePlacingItemPlacedSaveModel : PlacedItemSaveModel
{
    private const string RetriesKey = "paint_bucket_retries_left";

    public int PaintBucketRetriesLeft { get; set; }

    public override JsonObject GetSerializedJson()
    {
        var json = base.GetSerializedJson();
        json[RetriesKey] = PaintBucketRetriesLeft;
        return json;
    }

    protected override void Read(JsonObject json)
    {
        base.Read(json);
        PaintBucketRetriesLeft = json.GetIntField(RetriesKey, 0);
    }
}

/// <summary>The record of a yard item, which names no room.</summary>
public sealed class BackyardItemPlacedSaveModel : PlacedItemSaveModel
{
    public override JsonObject GetSerializedJson()
    {
        var json = base.GetSerializedJson();
        json.Remove(RoomKey);
        return json;
    }
}
