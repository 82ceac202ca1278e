/*
 * Checks what happens from launch until the loader is shown, and which faults keep the game from
 * starting. Sound starts launch a headless game and look at the scene, the mixer and the stored
 * entries. Faulty ones must end in a CannotRunException whose message names the file. Archive
 * faults are planted through beforeStart, while settings faults are written to a temporary copy
 * and checked without launching.
 */
using System.Text.Json.Nodes;
using FreshCoat.Content;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Framework;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstStartShowsTheLoaderWithMusicAndStoresTheSettings()
    {
        using var game = Headless.Launch().Play(1);

        Assert.NotNull(Scene.Find<LoaderScreen>());
        Assert.Equal("music_1", SoundManager.Instance.SoundSources?.MusicSources[0].SoundName);
        // After one second on the loader the settings are the only record; no game data has been
        // written.
        Assert.Equal([SettingsManager.StorageKey], game.Saves.Entries.Keys);
        Assert.Single(game.Logged, entry => entry.Message.Contains("start_session"));
    }

    [Fact]
    public void MutedMusicIsSilentFromTheFirstFrame()
    {
        var saves = new MemoryMedium();
        // The record is in place before launch, because the mixer is read without a single step in
        // between. Music must be at -80 decibels while other sounds stay at 0.
        saves.Entries[SettingsManager.StorageKey] = """{"mute_music": true, "graphics_settings": {}}""";
        using var game = Headless.Launch(new Platform { Saves = saves });

        var mixer = SoundManager.Instance.SoundSources?.Mixer;
        Assert.Equal((-80f, 0f), (mixer?["MusicVolume"].Decibels, mixer?["SoundVolume"].Decibels));
    }

    [Fact]
    public void ASecondRootRemovesItself()
    {
        using var game = Headless.Launch();
        var (first, second) = (GameManager.Instance, Scene.Add("Second").Add<GameManager>());
        // The step is needed before the check that the second root has gone. The first must still
        // be the shared instance afterwards.
        game.Step();

        Assert.Equal(["Second GameManager creating attempt!"], game.TakeErrors());
        Assert.True(second.IsGone);
        Assert.Same(first, GameManager.Instance);
    }

    [Theory]
    [InlineData("missing", "missing")]
    [InlineData("damaged", "unreadable")]
    [InlineData("locked", "unreadable")]
    [InlineData("empty", "empty")]
    public void AnArchiveThatCannotBeReadStopsTheStartByName(string fault, string state)
    {
        var stop = Assert.Throws<CannotRunException>(() => Headless.Launch(beforeStart: () =>
        {
            // A password that does not fit gives the same "unreadable" as 99 zero bytes. In the
            // missing case the loader function throws, since there is no file called "none".
            if (fault == "locked")
                ProgramSettings.Current = ProgramSettings.Current.With("archive_password", "wrong");
            else
                Assets.Add(ReferencesManager.ArchiveName, () => fault switch
                {
                    "damaged" => new byte[99],
                    "empty" => [],
                    _ => File.ReadAllBytes("none"),
                });
        }));

        Assert.Equal($"The game's file \"data_ref\" is {state}; install the game again.", stop.Message);
    }

    /// <summary>
    /// The first value names the setting to take out and the second the JSON put in its place, if
    /// any. With no name the settings stay whole and must pass, and "all" leaves no file behind.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("savers_password", null, "has no \"savers_password\"")]
    [InlineData("aes_salt", null, "has no \"aes_salt\"")]
    [InlineData("archive_password", "42", "has something other than a text as \"archive_password\"")]
    [InlineData("archive_password", "null", "has something other than a text as \"archive_password\"")]
    [InlineData("city_service_address", "[]", "has something other than a text as \"city_service_address\"")]
    [InlineData("all", null, "is missing")]
    public void EverySettingIsCheckedBeforeTheGameStarts(string? left, string? replacement, string? refusal)
    {
        // Each case gets a new directory, so the shipped file is only read and no case meets
        // another's file.
        var path = Path.Combine(Directory.CreateTempSubdirectory("fresh-coat-").FullName, ProgramSettings.FileName);
        var shipped = Path.Combine(AppContext.BaseDirectory, ProgramSettings.FileName);
        var settings = JsonNode.Parse(File.ReadAllText(shipped))!.AsObject();
        if (left is not null and not "all")
        {
            // Fails if the shipped file lacks the setting; otherwise a misspelled name would leave
            // the settings whole and the case would test nothing.
            Assert.True(settings.Remove(left));
            // Parsing "null" yields a null node, which writes the setting with a JSON null. That
            // differs from leaving it out, and so does the expected message.
            if (replacement is not null)
                settings[left] = JsonNode.Parse(replacement);
            File.WriteAllText(path, settings.ToJsonString());
        }
        else if (left is null)
        {
            File.WriteAllText(path, settings.ToJsonString());
        }

        // Returns null when nothing is thrown, so the passing case and the refusals share the
        // comparison below.
        var stop = Record.Exception(() => GameContent.CheckSettings(path));
        Assert.Equal(refusal is null, stop is null);
        if (refusal is not null)
        {
            Assert.Equal(
                $"The game's file \"settings.json\" {refusal}; install the game again.",
                Assert.IsType<CannotRunException>(stop).Message);
        }
    }
}
