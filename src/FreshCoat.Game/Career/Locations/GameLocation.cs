using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Locations;

/// <summary>How a location is presented.</summary>
public sealed record GameLocationViewData(string LocalizedName);

/// <summary>A place that can be played: a house of the player's or a job site.</summary>
public sealed class GameLocation
{
    /// <exception cref="ConfigurationException">The entry names no known scene, or has no view data.</exception>
    public GameLocation(JsonObject json)
    {
        ConfigurationEntries.Require(json, "location_view_data");
        var scene = ConfigurationEntries.RequireText(json, "scene");
        SceneData = GameScenesManager.Instance.GetSceneData(scene)
            ?? throw new ConfigurationException($"there is no scene \"{scene}\"");
        Name = json.GetStringField("name");
        LocationViewData = new(json.GetJsonObjField("location_view_data").GetStringField("localized_name"));
        RespawnPosition = json.GetVector3Field("respawn_position");
        FloorsData = json.GetListFloatField("floors_data");
        CeilingsData = json.GetListFloatField("ceilings_data");
    }

    public GameSceneData SceneData { get; }

    /// <summary>The location's key, which also prefixes its saved records.</summary>
    public string Name { get; }

    public GameLocationViewData LocationViewData { get; }
    public Vector3 RespawnPosition { get; }

    /// <summary>The heights at which items are put that find no floor under them.</summary>
    public IReadOnlyList<float> FloorsData { get; }

    /// <summary>The heights at which items are hung that find no ceiling above them.</summary>
    public IReadOnlyList<float> CeilingsData { get; }

    /// <summary>Always zero: locations have no place on a common map.</summary>
    public Vector3 LocalToGlobalPosition(Vector3 position) => Vector3.Zero;

    /// <inheritdoc cref="LocalToGlobalPosition"/>
    public Vector3 GlobalToLocalPosition(Vector3 position) => Vector3.Zero;
}
