/*
 * Converts the work state to JSON and back for PlayerWorkController, which writes it in GetRecord
 * and reads it in TryRestoreFromModel. Writing leaves out a missing job, an empty offer list and a
 * missing date. Reading also accepts a second, older key for the current job and turns an unusable
 * date into null.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Career.Work;

/// <summary>The saved form of the current job, the offers and the time at which they were drawn.</summary>
public sealed record PlayerWorkSaveModel(
    WorkLocationSaveModel? CurrentWorkLocation,
    IReadOnlyList<WorkLocationSaveModel> AvailableWorkLocations,
    DateTime? LastWorkGeneration)
{
    private const string OlderCurrentKey = "current_work_location";
    private const string CurrentKey = "current_work_location_save_data";
    private const string OffersKey = "available_work_locations_save_data";
    private const string DateKey = "last_work_generation_date";

    // The two top bits of a stored date say what kind of time it is.
    private const long TicksMask = long.MaxValue >> 1;

    public static PlayerWorkSaveModel Read(JsonObject json) => new(
        ReadCurrent(json), json.GetObjectListField(OffersKey).ConvertAll(WorkLocationSaveModel.Read), ReadDate(json));

    public JsonObject GetSerializedJson()
    {
        JsonObject json = [];
        if (CurrentWorkLocation is not null)
            json[CurrentKey] = CurrentWorkLocation.GetSerializedJson();
        if (AvailableWorkLocations.Count > 0)
            json[OffersKey] = new JsonArray([.. AvailableWorkLocations.Select(offer => offer.GetSerializedJson())]);
        if (LastWorkGeneration is { } date)
            json[DateKey] = date.ToBinary();
        return json;
    }

    private static WorkLocationSaveModel? ReadCurrent(JsonObject json)
    {
        // The older key wins when present. It holds just the template's name, so both owner names
        // are left empty, which makes WorkLocationController draw new ones.
        if (json.HasField(OlderCurrentKey))
            return new WorkLocationSaveModel(json.GetStringField(OlderCurrentKey), "", "");
        return json.HasField(CurrentKey) ? WorkLocationSaveModel.Read(json.GetJsonObjField(CurrentKey)) : null;
    }

    /// <summary>
    /// ToBinary packs the ticks together with the kind of time, so the mask strips the kind and the
    /// result is always taken as UTC. Zero, or more ticks than DateTime can hold, gives null
    /// instead of an exception from the constructor. The controller then puts DateTime.MinValue in
    /// its place, which makes the offers overdue and brings a new draw.
    /// </summary>
    private static DateTime? ReadDate(JsonObject json) =>
        (json.GetLongField(DateKey) & TicksMask) is > 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}

/// <summary>The saved form of a job, which also tells one offer from another.</summary>
public sealed record WorkLocationSaveModel(
    string LocationTemplateName, string OwnerNameLocalized, string OwnerSurnameLocalized)
{
    public static WorkLocationSaveModel Read(JsonObject json) => new(
        json.GetStringField("location_template_name"),
        json.GetStringField("owner_name_localized"),
        json.GetStringField("owner_surname_localized"));

    public JsonObject GetSerializedJson() => new()
    {
        ["location_template_name"] = LocationTemplateName,
        ["owner_name_localized"] = OwnerNameLocalized,
        ["owner_surname_localized"] = OwnerSurnameLocalized,
    };
}
