/*
 * Carries the player's state between PlayerDataSerializationController and JSON: GetSerializedJson
 * writes it at a save, and Read rebuilds it on restore. Both spell out the same keys, so a key
 * must change in both, and records saved under the old key then no longer match.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Career.Locations;

/// <summary>The saved form of the global player: a pose, a location and an inventory.</summary>
public sealed record PlayerSaveModel(
    Vector3 PlayerPosition,
    Vector3 PlayerRotation,
    string PlayerGameLocation,
    Vector3 LocalPosition,
    Vector3 LocalRotation,
    PlayerInventorySaveModel PlayerInventory)
{
    public static PlayerSaveModel Read(JsonObject json) => new(
        json.GetVector3Field("PlayerPosition"),
        json.GetVector3Field("PlayerRotation"),
        json.GetStringField("PlayerGameLocation"),
        json.GetVector3Field("LocalPosition"),
        json.GetVector3Field("LocalRotation"),
        PlayerInventorySaveModel.Read(json.GetJsonObjField("PlayerInventory")));

    public JsonObject GetSerializedJson()
    {
        JsonObject json = [];
        json.AddVector3(PlayerPosition, "PlayerPosition");
        json.AddVector3(PlayerRotation, "PlayerRotation");
        // Only the name is stored; restoring looks it up among the locations and applies the local
        // pose only if it is found.
        json["PlayerGameLocation"] = PlayerGameLocation;
        json.AddVector3(LocalPosition, "LocalPosition");
        json.AddVector3(LocalRotation, "LocalRotation");
        json["PlayerInventory"] = PlayerInventory.GetSerializedJson();
        return json;
    }
}
