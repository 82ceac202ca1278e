/*
 * Keeps one settings preset for the whole run, read from the store or, failing that, from the
 * default entry of the configuration. Callers change the preset directly or through the language
 * methods, then call `SaveSettings` to store it. Saving also brings the translations into line
 * with the chosen language, but graphics and volumes reach the display, level, player and sound
 * only through the `Apply` methods. The constructor publishes the finished object as the singleton
 * in its last step.
 */
using System.Text.Json.Nodes;
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Framework.Settings;

/// <summary>Holds the current settings, stores them, applies them and switches the language.</summary>
public sealed class SettingsManager
{
    public const string StorageKey = "SavedGameSettings";

    private const string DefaultPreset = "android_default";

    /// <summary>
    /// The order is the one in which the language methods step. A search that matches no code
    /// yields a tuple with a null `Key`, which `LanguageOf` turns into Chinese.
    /// </summary>
    private static readonly (string Key, string Code)[] Languages =
    [
        ("English", "en"), ("Russian", "ru"), ("Italian", "it"), ("German", "de"), ("French", "fr"), ("Spanish", "es"),
        ("Portuguese", "pt"), ("Turkish", "tr"), ("Polish", "pl"), ("Indonesian", "id"), ("Thai", "th"),
        ("Korean", "ko"), ("Japanese", "ja"), ("Chinese", "zh"),
    ];

    public SettingsManager(ReferencesManager referenceManager)
    {
        CurrentPreset = StoredRecord.Read(StorageKey, ParseSaved) ?? ReadDefault(referenceManager);
        // Set before the save below, so that `SaveSettings` finds both languages equal and
        // publishes no event while the singleton is still unset.
        Translations.Language = CurrentPreset.CurrentLanguage;
        // Only a missing key is filled here. A stored record that `ParseSaved` rejects stays in
        // the store until the next save.
        if (!Store.Current.Has(StorageKey))
            SaveSettings();
        Singleton<SettingsManager>.Instance = this;
    }

    public static SettingsManager Instance => Singleton<SettingsManager>.Instance;

    public static IReadOnlyList<string> LanguageKeys { get; } = [.. Languages.Select(language => language.Key)];

    public GameSettingsPreset CurrentPreset { get; }

    /// <summary>The device's language; one that the game does not speak gives Chinese.</summary>
    public static string GetSystemLanguage() => LanguageOf(Runtime.Current.Platform.Language);

    /// <summary>The language of a two-letter code, as <see cref="GetSystemLanguage"/> finds it.</summary>
    public static string LanguageOf(string? code) =>
        Array.Find(Languages, language => language.Code == code).Key ?? "Chinese";

    public void SaveSettings()
    {
        Store.Current.SetText(StorageKey, CurrentPreset.GetSerializedJson().ToJsonString());
        Store.Current.Flush();
        // The event is published only when the language differs from the one the translations use,
        // so saving other settings does not trigger it.
        if (Translations.Language == CurrentPreset.CurrentLanguage)
            return;

        Translations.Language = CurrentPreset.CurrentLanguage;
        EventBus.Instance.Publish(Topic.PlayerEvents, "ReactivatePdaUi");
    }

    public string GetCurrentLanguage() => CurrentPreset.CurrentLanguage;

    /// <summary>
    /// Changes the preset alone; the shown language follows at `SaveSettings`. An unknown current
    /// language has index -1, so the next one is index 0, English.
    /// </summary>
    public string SetAndReturnNextLanguage() => SetLanguage(LanguageIndex() + 1);

    /// <summary>
    /// The lower limit of 0 makes an unknown language step back as English does, to the last entry.
    /// </summary>
    public string SetAndReturnPrevLanguage() => SetLanguage(Math.Max(LanguageIndex(), 0) - 1);

    public void ApplySettingsInGameLevel()
    {
        ApplyGraphicsSettings(LevelManager.Played is { HasPlayer: true } level ? level.Player : null);
        ApplyVolumes();
    }

    public void ApplyVolumes()
    {
        SoundManager.Instance.SetCommonFxVolume(CurrentPreset.MuteSounds ? 0 : 1);
        SoundManager.Instance.SetCommonMusicVolume(CurrentPreset.MuteMusic ? 0 : 1);
    }

    /// <summary>
    /// Without a player, the display and the played level's grass are still set; only rendering
    /// mode and sensitivity are skipped.
    /// </summary>
    public void ApplyGraphicsSettings(PlayerViewController? player)
    {
        var (graphics, display) = (CurrentPreset.GraphicsSettings, Display.Current);
        display.Shadows = graphics.Shadows;
        display.TextureReduction = graphics.MasterTextureLimit;
        display.FrameRateCap = graphics.UseFpsLimit
            ? GraphicSettingsPreset.LimitedFrameRate
            : GraphicSettingsPreset.UnlimitedFrameRate;
        display.RenderScale = graphics.UseFullScreenRes ? 1 : 0.5f;
        // Needs the render scale set just above: a height of 1080 at half scale passes 540, which
        // the display manager keeps as a share of 0.5.
        DisplayManager.Instance.UpdateUiPixelSizeAdjustement((int)(display.Height * display.RenderScale));
        LevelManager.Played?.EnvironmentManager.SetGrassSettings(graphics.GrassAmount);

        if (player is null)
            return;
        player.PlayerCameraFxController.SetRenderingMode(graphics.UseDeferredRendering);
        player.PlayerMovementController.SensivityMult = CurrentPreset.ControlSensivity;
    }

    /// <summary>
    /// Null for a record without the graphics field, which sends the constructor to the default
    /// preset.
    /// </summary>
    private static GameSettingsPreset? ParseSaved(JsonObject json)
    {
        var saved = new GameSettingsPreset(json);
        return json.HasField(GameSettingsPreset.GraphicsKey) ? saved : null;
    }

    /// <summary>
    /// Takes the language from the device, and throws when the entry has no graphics field, as
    /// there is nothing further to fall back on.
    /// </summary>
    private static GameSettingsPreset ReadDefault(ReferencesManager references)
    {
        var preset = references.GetDocument(ReferencesNames.GameSettingsPresets).GetJsonObjField(DefaultPreset);
        return preset.HasField(GameSettingsPreset.GraphicsKey)
            ? new GameSettingsPreset(preset, GetSystemLanguage())
            : throw ReferencesManager.Lacks(ReferencesNames.GameSettingsPresets, GameSettingsPreset.GraphicsKey);
    }

    private int LanguageIndex() =>
        Array.FindIndex(Languages, language => language.Key == CurrentPreset.CurrentLanguage);

    /// <summary>
    /// Adding the length before the remainder wraps both ends of the 14 entries: -1 becomes 13,
    /// Chinese, and 14 becomes 0, English.
    /// </summary>
    private string SetLanguage(int index) =>
        CurrentPreset.CurrentLanguage = Languages[(index + Languages.Length) % Languages.Length].Key;
}
