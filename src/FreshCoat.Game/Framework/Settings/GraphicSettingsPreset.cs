using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Settings;

/// <summary>The graphics options.</summary>
public sealed class GraphicSettingsPreset
{
    /// <summary>
    /// The settings page offers 0 to this; a stored number outside it, however far, is taken as the nearest end, as
    /// are the other levels.
    /// </summary>
    public const int HighestGrassAmount = 4;

    private const int HighestShadowLevel = 3, MostTextureHalvings = 2;

    private static readonly ShadowSettings[] ShadowLevels =
    [
        new(ShadowStyle.None, ShadowFit.Close, Distance: 0, ShadowDetail.Low, NearOffset: 0, Cascades: 0),
        new(ShadowStyle.Hard, ShadowFit.Close, Distance: 15, ShadowDetail.Medium, NearOffset: 3, Cascades: 0),
        new(ShadowStyle.Soft, ShadowFit.Stable, Distance: 50, ShadowDetail.High, NearOffset: 10, Cascades: 2),
        new(ShadowStyle.Soft, ShadowFit.Stable, Distance: 100, ShadowDetail.VeryHigh, NearOffset: 15, Cascades: 4),
    ];

    public GraphicSettingsPreset(JsonObject json)
    {
        ShadowsQuality = json.GetIntField("shadows", HighestShadowLevel, 0, HighestShadowLevel);
        TextureResolutionMode = json.GetIntField("texture_resolution", 0, 0, MostTextureHalvings);
        GrassAmount = json.GetIntField("grass_amount", 0, 0, HighestGrassAmount);
        UseDeferredRendering = json.GetBoolField("use_deferred_rendering");
        UseFpsLimit = json.GetBoolField("use_fps_limit");
        UseFullScreenRes = json.GetBoolField("use_full_screen_res", true);
    }

    public int GrassAmount { get; set; }

    public bool UseDeferredRendering { get; set; }

    /// <summary>Frames a second with the limit on, and with it off.</summary>
    public const int LimitedFrameRate = 30, UnlimitedFrameRate = 60;

    public bool UseFpsLimit { get; set; }

    public bool UseFullScreenRes { get; set; }

    /// <summary>Everything that follows from <see cref="ShadowsQuality"/>.</summary>
    public ShadowSettings Shadows { get; private set; }

    /// <summary>0 to 3; any other level changes nothing.</summary>
    public int ShadowsQuality
    {
        get => (int)Shadows.Detail;
        set => Shadows = value is >= 0 and <= HighestShadowLevel ? ShadowLevels[value] : Shadows;
    }

    /// <summary>How many times textures are halved.</summary>
    public int MasterTextureLimit { get; private set; }

    /// <summary><see cref="MasterTextureLimit"/>, which takes only 0, 1 and 2.</summary>
    public int TextureResolutionMode
    {
        get => MasterTextureLimit;
        set => MasterTextureLimit = value is >= 0 and <= MostTextureHalvings ? value : MasterTextureLimit;
    }

    public void Reset()
    {
        ShadowsQuality = HighestShadowLevel;
        MasterTextureLimit = 0;
        GrassAmount = 0;
        UseDeferredRendering = false;
        UseFpsLimit = true;
        UseFullScreenRes = true;
    }

    public JsonObject GetSerializedJson() => new()
    {
        ["shadows"] = ShadowsQuality,
        ["texture_resolution"] = MasterTextureLimit,
        ["grass_amount"] = GrassAmount,
        ["use_deferred_rendering"] = UseDeferredRendering,
        ["use_fps_limit"] = UseFpsLimit,
        ["use_full_screen_res"] = UseFullScreenRes,
    };
}
