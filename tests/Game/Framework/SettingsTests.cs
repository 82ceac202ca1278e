using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Settings;

namespace FreshCoat.Tests.Game.Framework;

public sealed class SettingsTests() : EngineTest(new Platform { Language = "sv" }), ISubscriber
{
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
        Assert.Equal("Japanese", settings.SetAndReturnPrevLanguage());

        settings.SaveSettings();
        settings.SaveSettings();
        Assert.Equal(["ReactivatePdaUi"], _heard);
        Assert.Equal("Japanese", Start().GetCurrentLanguage());
    }

    [Fact]
    public void ASavedRecordKeepsOnlyTheLevelsThatExist()
    {
        Store.Current.SetText(
            SettingsManager.StorageKey, """{"graphics_settings": {"shadows": 1, "texture_resolution": 5}}""");
        var graphics = Start().CurrentPreset.GraphicsSettings;
        graphics.ShadowsQuality = 4;
        Assert.Equal(
            new ShadowSettings(ShadowStyle.Hard, ShadowFit.Close, 15, ShadowDetail.Medium, 3, 0), graphics.Shadows);
        Assert.Equal((0, 0), (graphics.MasterTextureLimit, graphics.GrassAmount));
    }

    [Theory]
    [InlineData(150, 20, 8, 4)]
    [InlineData(-3, -1, 0, 0)]
    [InlineData(2.5, 3, 2.5, 3)]
    public void ANumberOutOfItsRangeIsTakenAtItsNearestEndAndTheRestIsKept(
        float sensitivity, int grass, float keptSensitivity, int keptGrass)
    {
        Store.Current.SetText(SettingsManager.StorageKey, $$"""
            {"control_sensivity": {{sensitivity}}, "CurrentLanguage": "Polish", "mute_music": true,
             "graphics_settings": {"shadows": 1, "grass_amount": {{grass}}, "use_fps_limit": true} }
            """);
        var preset = Start().CurrentPreset;
        Assert.Equal(
            (keptSensitivity, keptGrass, "Polish", true, 1, true),
            (preset.ControlSensivity, preset.GraphicsSettings.GrassAmount, preset.CurrentLanguage, preset.MuteMusic,
                preset.GraphicsSettings.ShadowsQuality, preset.GraphicsSettings.UseFpsLimit));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("""{"mute_music": true}""", false)]
    [InlineData("""{"mute_music": tr""", true)]
    [InlineData("""{"graphics_settings": 3}""", true)]
    [InlineData("""{"graphics_settings": {}, "control_sensivity": 1e30}""", true)]
    public void AnUnusableRecordGivesThePreset(string text, bool isDamaged)
    {
        Store.Current.SetText(SettingsManager.StorageKey, text);
        Assert.Equal(4, Start().CurrentPreset.GraphicsSettings.GrassAmount);
        Assert.Equal(isDamaged ? text : "", Store.Current.GetText("damaged_SavedGameSettings"));
        Assert.Equal(isDamaged ? 1 : 0, TakeErrors().Count);
    }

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
