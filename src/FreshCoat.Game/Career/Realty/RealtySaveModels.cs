using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Realty;

/// <summary>The saved form of all houses, with the one that the player was last in.</summary>
public sealed record PlayerRealtySaveModel(IReadOnlyList<HouseSaveModel> Houses, string LastVisitedHouse)
{
    public static PlayerRealtySaveModel Read(JsonObject json) => new(
        [.. json.GetObjectListField("houses").Select(HouseSaveModel.Read).OfType<HouseSaveModel>()],
        json.GetStringField("last_visited_house"));

    public JsonObject GetSerializedJson() => new()
    {
        ["houses"] = new JsonArray([.. Houses.Select(house => house.GetSerializedJson())]),
        ["last_visited_house"] = LastVisitedHouse,
    };
}

/// <summary>The saved form of one house.</summary>
public sealed record HouseSaveModel(RealtyHouseTemplate Template, bool PlayerIsOwner, RealtyHouseInfoSaveModel Info)
{
    /// <summary>Null for a house that the game no longer has.</summary>
    public static HouseSaveModel? Read(JsonObject json) =>
        ModelsData.HousesData.TryGetValue(json.GetStringField("house_template_name"), out var template)
            ? new HouseSaveModel(
                template,
                json.GetBoolField("player_is_owner"),
                RealtyHouseInfoSaveModel.Read(json.GetJsonObjField("realty_house_info_data")))
            : null;

    public JsonObject GetSerializedJson() => new()
    {
        ["house_template_name"] = Template.Id,
        ["player_is_owner"] = PlayerIsOwner,
        ["realty_house_info_data"] = Info.GetSerializedJson(),
    };
}

/// <summary>The saved form of a house's value and of the mess that it was found in.</summary>
public sealed record RealtyHouseInfoSaveModel(
    bool IsNewHouse, int CurrentCost, int StartDirtCount, int StartGarbageCount)
{
    public static RealtyHouseInfoSaveModel Read(JsonObject json) => new(
        json.GetBoolField("new_house"),
        Math.Max(0, json.GetIntField("current_cost")),
        json.GetIntField("start_dirt_count"),
        json.GetIntField("start_garbage_count"));

    public JsonObject GetSerializedJson() => new()
    {
        ["new_house"] = IsNewHouse,
        ["current_cost"] = CurrentCost,
        ["start_dirt_count"] = StartDirtCount,
        ["start_garbage_count"] = StartGarbageCount,
    };
}
