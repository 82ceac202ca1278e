using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>The state in which a room is found on the first visit.</summary>
public sealed class HouseRoomTemplate(
    string roomId, JsonObject json, ReferencesNames document = ReferencesNames.HousesData)
{
    public string RoomId { get; } = roomId;
    public string LocalizedRoomName { get; } = json.GetStringField("room_name_localized", "room_default_name");
    public float RoomDirt { get; } = json.GetFloatField("room_dirt");
    public float RoomGarbage { get; } = json.GetFloatField("room_garbage");
    public bool CanCreateWallHoles { get; } = json.GetBoolField("can_spawn_wall_holes");
    public string GarbageType { get; } = json.GetStringField("garbage_type", "live_room_garbage");

    /// <summary>The finishes by the id of their wall, floor or ceiling.</summary>
    public IReadOnlyDictionary<string, HouseRoomSurfaceTemplate> SurfaceTemplates { get; } = ConfigurationEntries
        .ReadAll(document, json.GetJsonObjField("surfaces"), HouseRoomSurfaceTemplate.Read)
        .ToDictionary(surface => surface.SurfaceId);

    /// <summary>How many of each item stand in the room.</summary>
    public IReadOnlyDictionary<string, int> Furniture { get; } = json.GetDictStringInt("furniture");
}

/// <summary>The finish that one wall, floor or ceiling starts with.</summary>
public sealed record HouseRoomSurfaceTemplate(string SurfaceId, ItemBase SurfaceItem)
{
    internal static HouseRoomSurfaceTemplate Read(string surfaceId, JsonObject json)
    {
        ConfigurationEntries.Require(json, "surface_item");
        return new(surfaceId, ItemBasePool.Instance.GetItem(json.GetStringField("surface_item")));
    }
}
