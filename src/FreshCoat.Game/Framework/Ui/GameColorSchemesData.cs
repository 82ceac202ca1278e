/*
 * Reads named colour schemes from JSON and answers colour lookups from the selected one.
 * `Initialize` fills the table and selects the default, after which `SetColorScheme` may choose
 * another; `ColorSchemeSetter` reads the choice when it paints.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A named set of colours by key.</summary>
public sealed record GameColorScheme(string Name, IReadOnlyDictionary<string, Color> SchemeColors);

/// <summary>The colour schemes of the configuration, and the one in use.</summary>
public static class GameColorSchemesData
{
    /// <summary>The fallback, under which templates keep their own colours.</summary>
    public const string DefaultScheme = "default";

    /// <summary>
    /// Bears the default name, so the setters leave templates unpainted while no scheme has been
    /// loaded.
    /// </summary>
    private static readonly GameColorScheme Empty = new(DefaultScheme, new Dictionary<string, Color>());
    private static readonly PerRun<Dictionary<string, GameColorScheme>> Schemes = new(() => []);
    private static readonly PerRun<GameColorScheme> Current = new(() => Empty);

    public static void Initialize(JsonObject json)
    {
        Schemes.Value = [];
        ConfigurationEntries.Read(ReferencesNames.GameColorSchemes, json.GetJsonObjField("color_schemes"),
            (name, colors) => Schemes.Value[name] = new GameColorScheme(
                name, colors.ToDictionary(entry => entry.Key, entry => colors.GetColorHexField(entry.Key))));

        // Comes after the table is filled, so that a default scheme in the configuration is taken
        // before `Empty`.
        SetColorScheme(DefaultScheme);
    }

    /// <summary>
    /// An unknown name selects the default scheme without an error, or `Empty` if the configuration
    /// has none.
    /// </summary>
    public static void SetColorScheme(string name) =>
        Current.Value = Schemes.Value.GetValueOrDefault(name) ?? Schemes.Value.GetValueOrDefault(DefaultScheme, Empty);

    public static GameColorScheme GetCurrentScheme() => Current.Value;

    /// <summary>
    /// A key missing from the current scheme is not looked up in the default one; it is logged and
    /// gives white.
    /// </summary>
    public static Color GetColor(string key)
    {
        if (Current.Value.SchemeColors.TryGetValue(key, out var color))
            return color;

        Log.Error($"Color {key} not find in {Current.Value.Name} scheme");
        return Color.White;
    }
}
