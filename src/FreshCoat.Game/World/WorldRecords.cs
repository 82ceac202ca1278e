using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.World;

/// <summary>A part of a location's saved state.</summary>
public interface IWorldRecord
{
    JsonObject GetSerializedJson();
}

/// <summary>Where a saved object stands: its position in the world and its Euler angles.</summary>
public readonly record struct SavedPose(Vector3 Position, Vector3 Rotation)
{
    private const float FarthestCoordinate = 1000;

    public SavedPose(JsonObject json) : this(json.GetVector3Field("position"), json.GetVector3Field("rotation")) { }

    /// <summary>
    /// False for numbers that no object of a location can have; they would upset physics and drawing.
    /// </summary>
    public bool IsPossible => IsInRange(Position) && IsInRange(Rotation);

    public static bool IsInRange(Vector3 vector) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(vector), new Vector3(FarthestCoordinate));

    public JsonObject WriteTo(JsonObject json)
    {
        json.AddVector3(Position, "position");
        json.AddVector3(Rotation, "rotation");
        return json;
    }
}

/// <summary>Reads and writes the lists of records that the location's records are made of.</summary>
internal static class WorldRecords
{
    public static List<TRecord> ReadRecords<TRecord>(
        this JsonObject json, string key, Func<JsonObject, TRecord> read) =>
        [.. json.GetObjectListField(key).Select(read)];

    /// <summary>Adds the records under a key; an empty list is left out.</summary>
    public static JsonObject WithRecords(this JsonObject json, string key, IEnumerable<IWorldRecord> records)
    {
        if (records.Any())
            json[key] = new JsonArray([.. records.Select(record => record.GetSerializedJson())]);
        return json;
    }
}
