/*
 * Checks how settings are chosen from the saved record, the presets document and the platform's
 * language. Start builds a new SettingsManager each time over the same store, so calling it twice
 * acts as a restart. Cases plant a record under the settings key before Start, because the manager
 * reads it while being built. An unusable record falls back to the preset, but an unusable presets
 * document stops the start.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Settings;

namespace FreshCoat.Tests.Game.Framework;

public sealed class SettingsTests() : EngineTest(new Platform { Language = "sv" }), ISubscriber
{
    // The grass amount of 4 marks the preset: a result of 4 without a saved grass amount shows
    // that the preset was taken.
    private const string Presets = """{"android_default": {"graphics_settings": {"grass_amount": 4}}}""";

    private readonly List<string> _heard = [];

    void ISubscriber.ReceiveMessage(BaseEventBusMessage message) => _heard.Add(message.MessageName);

    [Fact]
    public void ALanguageThatTheGameLacksGivesChineseAndAChangeIsAnnouncedOnce()
    {
        EventBus.Instance.Subscribe(Topic.PlayerEvents, this);
        var settings = Start();
        Assert.Equal("Chinese", Translations.Language);
        Assert.Equal("English", settings.SetAndReturnNextLanguage());
        Assert.Equal("Chinese", settings.SetAndReturnPrevLanguage());
        // Stepping back from Chinese gives Japanese, while stepping on gave English, so Chinese
        // stands between the two.
        Assert.Equal("Japanese", settings.SetAndReturnPrevLanguage());

        settings.SaveSettings();
        settings.SaveSettings();
        // The second save finds no new language and publishes nothing, although the language was
        // changed three times before the first.
        Assert.Equal(["ReactivatePdaUi"], _heard);
        Assert.Equal("Japanese", Start().GetCurrentLanguage());
    }

    [Fact]
    public void OnlyALevelThatExistsIsTakenInPlay()
    {
        Store.Current.SetText(SettingsManager.StorageKey, """{"graphics_settings": {"shadows": 1}}""");
        var graphics = Start().CurrentPreset.GraphicsSettings;
        // In play a level outside the range is ignored and the old one stays, whereas a number
        // read from a record is moved to the nearest end.
        graphics.ShadowsQuality = 4;
        graphics.TextureResolutionMode = -1;
        Assert.Equal(
            new ShadowSettings(ShadowStyle.Hard, ShadowFit.Close, 15, ShadowDetail.Medium, 3, 0), graphics.Shadows);
        // The record has graphics settings but no grass amount, which gives 0 and not the preset's
        // 4: a saved record is not filled up from the preset.
        Assert.Equal((0, 0), (graphics.MasterTextureLimit, graphics.GrassAmount));
    }

    // The ranges are 0 to 8 for sensitivity, 0 to 4 for grass, 0 to 3 for shadows and 0 to 2 for
    // texture. Whole-number settings lose their fraction, so 2.7 becomes 2 and -0.5 becomes 0,
    // while a sensitivity of 2.5 is kept. Numbers too large for an int or even a double follow the
    // same rule.
    [Theory]
    [InlineData("150", "20", "9", "5", 8, 4, 3, 2)]
    [InlineData("-3", "-1", "-1", "-2", 0, 0, 0, 0)]
    [InlineData("2.5", "3", "1", "1", 2.5, 3, 1, 1)]
    [InlineData("1e30", "3000000000", "1e400", "99999999999999999999999999999999", 8, 4, 3, 2)]
    [InlineData("-1e400", "2.7", "1.5E0", "-0.5", 0, 2, 1, 0)]
    [InlineData("-9223372036854775809", "-3000000000", "2e-400", "1E+1", 0, 0, 0, 2)]
    public void ANumberOutOfItsRangeIsTakenAtItsNearestEndAndTheRestIsKept(
        string sensitivity, string grass, string shadows, string texture,
        float keptSensitivity, int keptGrass, int keptShadows, int keptTexture)
    {
        // The values are put in as raw JSON text, because forms such as 1e400 would not survive a
        // trip through a C# number.
        Store.Current.SetText(SettingsManager.StorageKey, $$"""
            {"control_sensivity": {{sensitivity}}, "CurrentLanguage": "Polish", "mute_music": true,
             "graphics_settings": {"shadows": {{shadows}}, "grass_amount": {{grass}},
                "texture_resolution": {{texture}}, "use_fps_limit": true} }
            """);
        var preset = Start().CurrentPreset;
        var graphics = preset.GraphicsSettings;
        Assert.Equal(
            (keptSensitivity, keptGrass, keptShadows, keptTexture, "Polish", true, true),
            (preset.ControlSensivity, graphics.GrassAmount, graphics.ShadowsQuality, graphics.TextureResolutionMode,
                preset.CurrentLanguage, preset.MuteMusic, graphics.UseFpsLimit));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("""{"mute_music": true}""", false)]
    [InlineData("""{"mute_music": tr""", true)]
    [InlineData("""{"graphics_settings": 3}""", true)]
    public void AnUnusableRecordGivesThePreset(string text, bool isDamaged)
    {
        Store.Current.SetText(SettingsManager.StorageKey, text);
        Assert.Equal(4, Start().CurrentPreset.GraphicsSettings.GrassAmount);
        // Valid JSON without graphics settings is not damage: the preset is used, nothing is set
        // aside and no error is logged.
        Assert.Equal(isDamaged ? text : "", Store.Current.GetText("damaged_SavedGameSettings"));
        Assert.Equal(isDamaged ? 1 : 0, TakeErrors().Count);
    }

    // The three cases are no document at all, broken JSON, and valid JSON that lacks the preset.
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("{}")]
    public void AnUnusableDocumentStopsTheStartByName(string? presets)
    {
        Assert.Contains("GameSettingsPresets.json", Assert.Throws<CannotRunException>(() => Start(presets)).Message);
        Assert.Contains("GameSettingsPresets.json", Assert.Single(TakeErrors()));
    }

    private static SettingsManager Start(string? presets = Presets) => new(new ReferencesManager(
        presets is null ? [] : new Dictionary<string, string> { ["GameSettingsPresets.json"] = presets }));
}
