using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.World.Interactives;

/// <summary>The record of a dirt spot.</summary>
public sealed record DirtySpotSaveModel(string SurfaceId, string PrefabName, SavedPose Pose, Vector3 Scale)
    : IWorldRecord
{
    public DirtySpotSaveModel(JsonObject json) : this(
        json.GetStringField("surface_id", ""), json.GetStringField("prefab_name", ""), new SavedPose(json),
        json.GetVector3Field("scale"))
    {
    }

    public JsonObject GetSerializedJson()
    {
        var json = Pose.WriteTo(new JsonObject { ["surface_id"] = SurfaceId, ["prefab_name"] = PrefabName });
        json.AddVector3(Scale, "scale");
        return json;
    }
}

/// <summary>The record of a wall hole.</summary>
public sealed record BrickHoleSaveModel(string SurfaceId, string PrefabName, bool IsPuttied, SavedPose Pose)
    : IWorldRecord
{
    public BrickHoleSaveModel(JsonObject json) : this(
        json.GetStringField("surface_id", ""), json.GetStringField("prefab_name", ""),
        json.GetBoolField("is_puttied", false), new SavedPose(json))
    {
    }

    public JsonObject GetSerializedJson() =>
        Pose.WriteTo(
            new JsonObject { ["surface_id"] = SurfaceId, ["prefab_name"] = PrefabName, ["is_puttied"] = IsPuttied });
}

/// <summary>The record of a piece of garbage in a room or in the yard.</summary>
public record GarbageSaveModel(string PrefabName, SavedPose Pose) : IWorldRecord
{
    public GarbageSaveModel(JsonObject json) : this(json.GetStringField("prefab_name", ""), new SavedPose(json)) { }

    public JsonObject GetSerializedJson() => Pose.WriteTo(new JsonObject { ["prefab_name"] = PrefabName });
}

/// <summary>The record of vacuum garbage, which no location writes: the shards come back with their scene.</summary>
public sealed record ShardsOfGlassSaveModel(string PrefabName, SavedPose Pose) : GarbageSaveModel(PrefabName, Pose);
