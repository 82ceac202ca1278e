using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>A place that the PDA lists and the player can travel to.</summary>
public abstract class LocationTemplate(JsonObject json) : TemplateBase
{
    public IReadOnlyList<string> Names { get; } = ConfigurationEntries.ReadNames(json);

    /// <summary>The first id, under which the template is listed and saved.</summary>
    public string Id => Names[0];

    public string GameLocationName { get; } = json.GetStringField("game_location_name");
    public string LocalizedName { get; } = json.GetStringField("localized_name");
    public string LocalizedDescription { get; } = json.GetStringField("localized_description");
    public string IconName { get; } = json.GetStringField("icon_name");
}

/// <summary>A job that can be offered.</summary>
public sealed class WorkLocationTemplate(JsonObject json) : LocationTemplate(json)
{
    /// <summary>The id of the quest that is to be done there.</summary>
    public string WorkQuest { get; } = json.GetStringField("work_quest");

    /// <summary>The job's weight when offers are drawn.</summary>
    public float RollChance { get; } = json.GetFloatField("roll_chance");
}
