/*
 * Copies the current settings preset into a page of controls and back again. OnInitialize binds
 * the captions first, then InitSettings loads the preset; WriteSettings later writes the controls
 * into that same preset, saves it and applies it to the running level. In between,
 * UpdateProgressBar recounts the demand bar from the controls, not from the preset, so it previews
 * choices that are not yet applied. The button that saves the game publishes a request on the
 * event bus and leaves the preset untouched.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The PDA's settings page; its controls change nothing until they are applied.</summary>
public sealed class UiSettingsView : UiBaseWidgetView, IUiButtonLinkedView
{
    /// <summary>
    /// Written when shadows are switched on. InitSettings treats any value but 0 as on, so a stored
    /// 1 is shown as on and becomes 2 at the next write.
    /// </summary>
    private const int ShadowsOnQuality = 2;
    /// <summary>
    /// The slider works in whole hundredths: a sensitivity of 0.8 stands at 80.
    /// </summary>
    private const float SensitivityUnits = 100;

    /// <summary>Shows how demanding the chosen graphics are.</summary>
    public required Sprite ProgressSprite { get; init; }

    public required LanguageSelector LanguageSelectorWidget { get; init; }

    public required UiToggleButton MusicToggleButton { get; init; }

    public required UiToggleButton SoundToggleButton { get; init; }

    public required UiToggleButton ShadowsButton { get; init; }

    public required UiToggleButton RenderingButton { get; init; }

    public required UiToggleButton FpsLimitButton { get; init; }

    public required UiToggleButton ScreenResButton { get; init; }

    public required UiSliderButton GrassButton { get; init; }

    public required UiSliderButton TextureResButton { get; init; }

    public required UiSliderButton SensitivityButton { get; init; }

    /// <summary>Applies the settings.</summary>
    public required UiButtonController SaveButton { get; init; }

    /// <summary>Saves the game, and nothing else.</summary>
    public required UiButtonController SaveAndExitButton { get; init; }

    private static GameSettingsPreset Preset => SettingsManager.Instance.CurrentPreset;

    private static GraphicSettingsPreset Graphics => Preset.GraphicsSettings;

    public void ButtonClicked(UiButtonController button)
    {
        // Runs before the button is compared, so a click on a control that is neither of the two
        // buttons still updates the bar.
        UpdateProgressBar();
        if (button == SaveButton)
        {
            button.TweenPressAnimation();
            WriteSettings();
        }
        else if (button == SaveAndExitButton)
        {
            button.TweenPressAnimation();
            EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.SaveGameSync);
        }
    }

    // A slider that was dragged is released without a click.
    public void ButtonPressed(UiButtonController button, bool pressed) => UpdateProgressBar();

    public void SaveButtonClicked() => WriteSettings();

    public void WriteSettings()
    {
        // The preset stores muting while the buttons show sound being on, so the value is inverted
        // here and again in InitSettings.
        Preset.MuteMusic = !MusicToggleButton.IsOnState();
        Preset.MuteSounds = !SoundToggleButton.IsOnState();
        Preset.ControlSensivity = SensitivityButton.CurrentValue / SensitivityUnits;
        Graphics.ShadowsQuality = ShadowsButton.IsOnState() ? ShadowsOnQuality : 0;
        Graphics.GrassAmount = GrassButton.CurrentValue;
        Graphics.UseDeferredRendering = RenderingButton.IsOnState();
        Graphics.UseFpsLimit = FpsLimitButton.IsOnState();
        Graphics.TextureResolutionMode = TextureResButton.CurrentValue;
        Graphics.UseFullScreenRes = ScreenResButton.IsOnState();
        // SaveSettings takes no arguments, so the preset must be complete before this call.
        SettingsManager.Instance.SaveSettings();
        SettingsManager.Instance.ApplySettingsInGameLevel();
    }

    public void InitSettings()
    {
        MusicToggleButton.SetState(!Preset.MuteMusic);
        SoundToggleButton.SetState(!Preset.MuteSounds);
        ShadowsButton.SetState(Graphics.ShadowsQuality != 0);
        RenderingButton.SetState(Graphics.UseDeferredRendering);
        FpsLimitButton.SetState(Graphics.UseFpsLimit);
        ScreenResButton.SetState(Graphics.UseFullScreenRes);
        GrassButton.SetData(0, GraphicSettingsPreset.HighestGrassAmount, Graphics.GrassAmount, changeStep: 1);
        // The scale runs downwards: 0 is the high resolution and 2 the low one.
        TextureResButton.SetData(0, 2, Graphics.TextureResolutionMode, changeStep: 1);
        // The stored fraction is scaled back to the slider's units, so 0.8 is passed as 80. The
        // same factor must be used here and in WriteSettings, or the value would drift each time
        // it is applied.
        SensitivityButton.SetData(
            0,
            (int)(GameSettingsPreset.HighestSensitivity * SensitivityUnits),
            GameHelper.WholeSteps(Preset.ControlSensivity * SensitivityUnits),
            changeStep: 40);
        // Recounted last, once all controls hold their loaded values.
        UpdateProgressBar();
    }

    public void UpdateProgressBar()
    {
        // Six conditions share the bar equally: with three of them true it is filled to 3 / 6 =
        // 0.5. Grass counts only above 1, textures only at 0, their highest resolution, and the
        // frame limit counts when it is off, as that lets the game draw more frames.
        ReadOnlySpan<bool> demands =
        [
            GrassButton.CurrentValue > 1, ShadowsButton.IsOnState(), TextureResButton.CurrentValue == 0,
            RenderingButton.IsOnState(), ScreenResButton.IsOnState(), !FpsLimitButton.IsOnState(),
        ];
        ProgressSprite.Fill = demands.Count(true) / (float)demands.Length;
    }

    public void UpdateApplyButtonName(string language) =>
        SaveButton.SetLabelText(LanguageCard.Of(language).ApplyCaption);

    protected override void OnInitialize()
    {
        // Linking and binding come before InitSettings, so that the caption handlers and texts are
        // in place when the first states are set.
        this.Link(SaveButton, SaveAndExitButton);
        Bind(MusicToggleButton, "options-music");
        Bind(SoundToggleButton, "options-sound");
        Bind(ShadowsButton, "video_options-shadows");
        Bind(RenderingButton, "video_options-use_deferred");
        Bind(FpsLimitButton, "video_options-fps_limit",
            on: $"{GraphicSettingsPreset.LimitedFrameRate}", off: $"{GraphicSettingsPreset.UnlimitedFrameRate}");
        Bind(ScreenResButton, "video_options-screen_res", on: "ui-high", off: "ui-low");
        Bind(GrassButton, "video_options-grass_amount",
            [(0.2f, "ui-ultra_low"), (0.4f, "ui-low"), (0.6f, "ui-med"), (0.8f, "ui-high"), (1, "ui-ultra")]);
        Bind(TextureResButton, "video_options-texture_res", [(0.25f, "ui-high"), (0.5f, "ui-med"), (1, "ui-low")]);
        Bind(SensitivityButton, "control_options-control_sensitivity",
            [(0.35f, "ui-low"), (0.75f, "ui-med"), (1, "ui-high")]);
        // A low value means high quality here, so the fill is turned round to match.
        TextureResButton.SetInvertedProgressFill(true);
        // Subscribed before Initialize, so that a language reported during that call also reaches
        // the apply button.
        LanguageSelectorWidget.OnLanguageChanged += UpdateApplyButtonName;
        LanguageSelectorWidget.Initialize();
        InitSettings();
    }

    private static string Caption(string option, string value) =>
        $"{Translations.Get(option)}: {Translations.Get(value)}";

    /// <summary>
    /// The caption is built anew at each state change, from the option's name and the on or off
    /// key.
    /// </summary>
    private void Bind(UiToggleButton toggle, string option, string on = "ui-on", string off = "ui-off")
    {
        toggle.Initialize(this);
        toggle.StateChanged += isOn => toggle.SetLabelText(Caption(option, isOn ? on : off));
    }

    private void Bind(UiSliderButton slider, string option, (float Threshold, string Key)[] levels)
    {
        slider.Initialize(this);
        // Unlike the toggles' captions, these are all translated now, and the slider receives
        // finished texts with their thresholds.
        slider.SetTextData([.. levels.Select(level => (level.Threshold, Caption(option, level.Key)))]);
    }
}
