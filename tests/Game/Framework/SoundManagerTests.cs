/*
 * Checks how sound effects take, share and give back their sources. The constructor sets up the
 * sources and registers three silent sounds of one second each before it initializes the manager.
 * Cases then play and stop by name, let time pass, and read Playing, which lists the busy sources
 * in order.
 */
using FreshCoat.Content;
using FreshCoat.Engine.Audio;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Resources;

namespace FreshCoat.Tests.Game.Framework;

public sealed class SoundManagerTests : EngineTest
{
    private readonly SoundSourcesManager _sources;
    private readonly SoundManager _sounds;

    public SoundManagerTests()
    {
        _sources = Scene.Add(FirstScene.SoundSources()).Require<SoundSourcesManager>();
        _sounds = Scene.Add("Sounds").Add<SoundManager>();
        foreach (var name in new[] { "music_1", "money", "broom" })
            Assets.Add(AssetResourcesManager.Sounds[name] = name, () => new Sound(name, seconds: 1, _ => { }));
        _sounds.Initialize();
    }

    private IEnumerable<string> Playing => _sources.GameFxSources.Where(s => s.IsBusy).Select(s => s.SoundName);

    [Fact]
    public void OnlyAForcedSoundPlaysTwiceAndOnlyALoopKeepsItsSource()
    {
        _sounds.PlayGameFxForced("money");
        _sounds.PlayGameFxForced("money");
        _sounds.PlayGameFx("broom", looped: true);
        // The loop is already playing, so this call takes no fourth source and only fades the
        // running one to 0.2.
        _sounds.PlayGameFx("broom", fadeIn: 0.5f, volume: 0.2f);
        Assert.Equal(["money", "money", "broom"], Playing);

        Play(3);
        // After three seconds the one-second sounds have given back their sources; the loop still
        // holds the third, at index 2.
        Assert.Equal(["broom"], Playing);
        Assert.Equal(0.2f, _sources.GameFxSources[2].Speaker.Volume, 1e-4f);
    }

    [Fact]
    public void AStopFadesFirstOrFreesTheSourceAtOnce()
    {
        var speaker = _sources.GameFxSources[0].Speaker;
        _sounds.PlayGameFx("broom", looped: true);
        // Without a fade the source is free at once, so the next play takes the first source
        // again, the one that speaker watches.
        _sounds.StopGameFx("broom");
        _sounds.PlayGameFx("broom", looped: true);
        Step();
        _sounds.StopGameFx("broom", fadeOut: 0.2f);
        Play(0.1f);
        Assert.True(speaker.IsPlaying);
        // Half of the 0.2 second fade has passed, hence about half the volume. Another 0.15
        // seconds go beyond its end.
        Assert.Equal(0.5f, speaker.Volume, 0.1f);

        Play(0.15f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ALoopRestartedDuringItsFadeOutCanStillBeStopped()
    {
        // The second round starts the loop one frame into the 0.1 second fade of the first. Its
        // own stop must still work, and no old fade may leave a source busy.
        for (var press = 0; press < 2; press++)
        {
            _sounds.PlayGameFxForced("broom", looped: true);
            _sounds.StopGameFx("broom", fadeOut: 0.1f);
            Step();
        }

        Play(0.2f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void AnUnregisteredNameIsAnErrorAndPlaysNothing()
    {
        _sounds.PlayGameFx("trumpet");
        Assert.Equal(["trumpet not exist"], TakeErrors());
        Assert.Empty(Playing);
    }
}
