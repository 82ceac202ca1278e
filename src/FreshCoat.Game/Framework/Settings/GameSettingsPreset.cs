/*
 * Builds the settings from a JSON object and writes them back under the same field names, so that
 * a saved record can be fed to the constructor again. The JSON is read only at construction; later
 * changes live in the properties until GetSerializedJson is called.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Settings;

/// <summary>The player's settings; an empty language takes the record's own.</summary>
public sealed class GameSettingsPreset(JsonObject json, string language = "")
{
    public const string GraphicsKey = "graphics_settings";

    /// <summary>
    /// The settings page offers 0 to this; a stored number outside it, however far, is taken as the nearest end.
    /// </summary>
    public const float HighestSensitivity = 8;

    /// <summary>
    /// The limits hold only for the value read, so a stored 12 becomes 8, but the setter takes any
    /// number.
    /// </summary>
    public float ControlSensivity { get; set; } =
        json.GetFloatField("control_sensivity", 0.5f, 0, HighestSensitivity);

    public GraphicSettingsPreset GraphicsSettings { get; } = new(json.GetJsonObjField(GraphicsKey));

    public string CurrentLanguage { get; set; } =
        language != "" ? language : json.GetStringField("CurrentLanguage", "English");

    public bool MuteMusic { get; set; } = json.GetBoolField("mute_music");

    public bool MuteSounds { get; set; } = json.GetBoolField("mute_sounds");

    public bool DisableVibrate { get; set; } = json.GetBoolField("disable_vibrate");

    public bool UseGroundplacedRigidbody { get; set; } = json.GetBoolField("use_rigidbody_groundplaced");

    public bool AutoAimEnabled { get; set; } = json.GetBoolField("auto_aim_mode");

    /// <summary>
    /// The names must match those read above: if one changes on one side only, that setting is not
    /// found at the next load.
    /// </summary>
    public JsonObject GetSerializedJson() => new()
    {
        ["control_sensivity"] = ControlSensivity,
        [GraphicsKey] = GraphicsSettings.GetSerializedJson(),
        ["CurrentLanguage"] = CurrentLanguage,
        ["mute_music"] = MuteMusic,
        ["mute_sounds"] = MuteSounds,
        ["disable_vibrate"] = DisableVibrate,
        ["use_rigidbody_groundplaced"] = UseGroundplacedRigidbody,
        ["auto_aim_mode"] = AutoAimEnabled,
    };
}
