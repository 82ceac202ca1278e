/*
 * Plays sounds by name on the channels that the scene's SoundSourcesManager supplies. Initialize
 * has to run first: it loads the listed clips, finds the sources, registers the instance and
 * starts the music. The public play and stop methods pick a channel and pass it to the private
 * Play and Stop, which use Carrier to find a source already busy with that name. Until the sources
 * are found the channels are null, so playing does nothing and stopping logs a warning.
 */
using FreshCoat.Engine.Audio;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using Channel = System.Collections.Generic.IReadOnlyList<FreshCoat.Game.Framework.Audio.SoundSourceController>;

namespace FreshCoat.Game.Framework.Audio;

/// <summary>Plays named sounds on channels of pooled sources; volumes are 0 to 1 and times are seconds.</summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Loaded clips by name. A failed load is not stored, so the next request for that name tries
    /// again.
    /// </summary>
    private readonly Dictionary<string, Sound> _clips = [];

    public static SoundManager Instance => Singleton<SoundManager>.Instance;

    /// <summary>Null until the manager has been initialised; nothing plays before that.</summary>
    public SoundSourcesManager? SoundSources { get; private set; }

    public void Initialize()
    {
        // Loads the clips ahead of use, so that the first Play of a listed sound finds it here;
        // the returned values are not needed.
        foreach (var name in AssetResourcesManager.Sounds.Keys)
            Clip(name);

        // Must come before PlayMusic below, which would otherwise get a null channel and return
        // without a sound.
        SoundSources = Scene.Find<SoundSourcesManager>();
        Singleton<SoundManager>.Instance = this;
        SoundSources?.Owner.FindBelow<SoundListenerController>()?.Initialize();
        PlayMusic("music_1", fadeIn: 0, volume: 0.15f, looped: true);
    }

    public void SetCommonFxVolume(float volume) => SetMixerVolume(SoundSourcesManager.SoundVolume, volume);

    public void SetCommonMusicVolume(float volume) => SetMixerVolume(SoundSourcesManager.MusicVolume, volume);

    public void PlayMusic(string soundName, float fadeIn = 0, float volume = 1, bool looped = false) =>
        Play(SoundSources?.MusicSources, soundName, fadeIn, volume, looped);

    public void PlayAtmoshere(string soundName, float fadeIn = 0, float volume = 1, bool looped = false) =>
        Play(SoundSources?.AtmosphereSources, soundName, fadeIn, volume, looped);

    public void StopAtmosphere(string soundName, float fadeOut = 0) =>
        Stop(SoundSources?.AtmosphereSources, soundName, fadeOut);

    public void PlayGameFx(string soundName, float fadeIn = 0, float volume = 1, bool looped = false) =>
        Play(SoundSources?.GameFxSources, soundName, fadeIn, volume, looped);

    /// <summary>Starts another copy even when the sound is playing already.</summary>
    public void PlayGameFxForced(string soundName, float fadeIn = 0, float volume = 1, bool looped = false) =>
        Play(SoundSources?.GameFxSources, soundName, fadeIn, volume, looped, forced: true);

    public void StopGameFx(string soundName, float fadeOut = 0) =>
        Stop(SoundSources?.GameFxSources, soundName, fadeOut);

    public void PlayUiSound(string soundName, float fadeIn = 0, float volume = 1, bool looped = false) =>
        Play(SoundSources?.UiSoundSources, soundName, fadeIn, volume, looped);

    // A copy that is already fading out comes last, or stopping a restarted loop would miss it and leave it playing.
    private static SoundSourceController? Carrier(Channel? channel, string soundName) =>
        channel?.Where(source => source.IsBusy && source.SoundName == soundName).MinBy(source => source.IsStopping);

    private static void Stop(Channel? channel, string soundName, float fadeOut)
    {
        // The source frees itself once the fade ends and its speaker has stopped, so it stays busy
        // during the fade-out.
        if (Carrier(channel, soundName) is { } source)
            source.FadeSound(fadeOut, 0, stopSound: true);
        else
            Log.Warning($"Sound {soundName} is not active! Cant stop it.");
    }

    private void Play(Channel? channel, string soundName, float fadeIn, float volume, bool looped, bool forced = false)
    {
        if (channel is null || string.IsNullOrEmpty(soundName) || Clip(soundName) is not { } clip)
            return;

        // A copy already playing is not restarted: it fades to the new volume, keeps its loop
        // setting, and is rescued if it was fading out. With a fadeIn of 0 its volume stays as it
        // is. A new copy needs a free source; when all are busy the request is dropped silently.
        if (!forced && Carrier(channel, soundName) is { } playing)
            playing.FadeSound(fadeIn, volume, stopSound: false);
        else
            channel.FirstOrDefault(source => !source.IsBusy)?.PlaySound(clip, soundName, volume, looped, fadeIn);
    }

    private Sound? Clip(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
            return clip;
        var loaded = AssetResourcesManager.Load<Sound>(name, AssetResourcesManager.Sounds.GetValueOrDefault(name));
        return loaded is null ? null : _clips[name] = loaded;
    }

    /// <summary>
    /// Linear in decibels: 1 gives 0 dB, 0.5 gives half of SilentDecibels and 0 gives all of it.
    /// </summary>
    private void SetMixerVolume(string parameter, float volume) =>
        SoundSources?.Mixer[parameter].Decibels = (1 - volume) * MixerGroup.SilentDecibels;
}
