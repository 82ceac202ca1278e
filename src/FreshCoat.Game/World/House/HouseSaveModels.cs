using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.House;

/// <summary>The record of a whole house.</summary>
public sealed record HouseManagerSaveModel(List<RoomSaveModel> Rooms) : IWorldRecord
{
    public HouseManagerSaveModel(JsonObject json)
        : this(json.ReadRecords("room_save_models", room => new RoomSaveModel(room)))
    {
    }

    public JsonObject GetSerializedJson() => new JsonObject().WithRecords("room_save_models", Rooms);
}

/// <summary>The record of a room: its surfaces and its mess.</summary>
/// <param name="DoorAndWindowsSpawned">False only in older saves, whose rooms get default doors and windows.</param>
public sealed record RoomSaveModel(
    string RoomUniqueId,
    bool DoorAndWindowsSpawned,
    List<WallSaveModel> Walls,
    List<FloorSaveModel> Floors,
    List<CeilingSaveModel> Ceilings,
    List<DirtySpotSaveModel> DirtySpots,
    List<BrickHoleSaveModel> Holes,
    List<GarbageSaveModel> Garbage) : IWorldRecord
{
    public RoomSaveModel(JsonObject json) : this(
        json.GetStringField("room_unique_id", ""),
        json.GetBoolField("door_and_windows_spawned", false),
        json.ReadRecords("room_wall_save_models", SurfaceSaveModel.Read<WallSaveModel>),
        json.ReadRecords("room_floor_save_models", SurfaceSaveModel.Read<FloorSaveModel>),
        json.ReadRecords("room_ceiling_save_models", SurfaceSaveModel.Read<CeilingSaveModel>),
        json.ReadRecords("dirty_spot_save_models", spot => new DirtySpotSaveModel(spot)),
        json.ReadRecords("holes_save_models", hole => new BrickHoleSaveModel(hole)),
        json.ReadRecords("garbage_save_models", garbage => new GarbageSaveModel(garbage)))
    {
    }

    public JsonObject GetSerializedJson() =>
        new JsonObject { ["room_unique_id"] = RoomUniqueId, ["door_and_windows_spawned"] = DoorAndWindowsSpawned }
            .WithRecords("room_wall_save_models", Walls)
            .WithRecords("room_floor_save_models", Floors)
            .WithRecords("room_ceiling_save_models", Ceilings)
            .WithRecords("dirty_spot_save_models", DirtySpots)
            .WithRecords("holes_save_models", Holes)
            .WithRecords("garbage_save_models", Garbage);
}

/// <summary>The record of a wall, a floor or a ceiling; the three differ in the key of their id.</summary>
public abstract class SurfaceSaveModel(string idKey) : IWorldRecord
{
    private readonly string _idKey = idKey;

    public string UniqueId { get; set; } = "";

    public InteractiveSurfaceSaveModel Surface { get; set; } = new(ItemBase.ItemBaseNull);

    public static TRecord Read<TRecord>(JsonObject json) where TRecord : SurfaceSaveModel, new()
    {
        var record = new TRecord { Surface = new InteractiveSurfaceSaveModel(json.GetJsonObjField("surface")) };
        record.UniqueId = json.GetStringField(record._idKey, "");
        return record;
    }

    public JsonObject GetSerializedJson() => new() { [_idKey] = UniqueId, ["surface"] = Surface.GetSerializedJson() };
}

/// <summary>The record of a wall.</summary>
public sealed class WallSaveModel() : SurfaceSaveModel("wall_unique_id");

/// <summary>The record of a floor.</summary>
public sealed class FloorSaveModel() : SurfaceSaveModel("floor_unique_id");

/// <summary>The record of a ceiling.</summary>
public sealed class CeilingSaveModel() : SurfaceSaveModel("ceiling_unique_id");

/// <summary>The finish that a surface is restored with.</summary>
public sealed record InteractiveSurfaceSaveModel(ItemBase CurrentItem) : IWorldRecord
{
    public InteractiveSurfaceSaveModel(JsonObject json)
        : this(ItemBasePool.Instance.GetItem(json.GetStringField("current_item", "")))
    {
    }

    public JsonObject GetSerializedJson() => new() { ["current_item"] = CurrentItem.Id };
}
