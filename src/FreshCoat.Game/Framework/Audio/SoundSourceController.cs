using FreshCoat.Engine.Audio;

namespace FreshCoat.Game.Framework.Audio;

/// <summary>Lends its speaker to one named sound at a time, and is free again when that has stopped.</summary>
public sealed class SoundSourceController(Speaker speaker) : Component, IEveryFrame
{
    private Routine? _fade;

    public Speaker Speaker => speaker;

    public bool IsBusy { get; private set; }

    /// <summary>Whether the sound is fading out for good.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>Empty while the source is free.</summary>
    public string SoundName { get; private set; } = "";

    public void PlaySound(Sound clip, string soundName, float volume, bool looped, float fadeIn)
    {
        // The fade-out of a sound that ended by itself must not go on to silence this one.
        _fade?.Stop();
        (SoundName, IsBusy, IsStopping) = (soundName, true, false);
        (speaker.Sound, speaker.Loops, speaker.Volume) = (clip, looped, fadeIn > 0 ? 0 : volume);
        if (fadeIn > 0)
            FadeSound(fadeIn, volume, stopSound: false);
        speaker.Play();
    }

    /// <summary>A fade of no time leaves the volume as it is.</summary>
    public void FadeSound(float fadeTime, float endVolume, bool stopSound)
    {
        _fade?.Stop();
        IsStopping = stopSound;
        if (speaker.IsWorking)
            _fade = StartRoutine(Fade(fadeTime, speaker.Volume, endVolume, stopSound));
    }

    public void OnFrame() => FreeIfSilent();

    private IEnumerable<Wait> Fade(float seconds, float from, float to, bool stopSound)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed = Math.Min(elapsed + Clock.Delta, seconds);
            yield return Wait.EndOfFrame;
            speaker.Volume = float.Lerp(from, to, elapsed / seconds);
        }

        if (stopSound)
            speaker.Stop();
        // At once, or the same sound, asked for again in this frame, would be taken to be playing still.
        FreeIfSilent();
    }

    private void FreeIfSilent()
    {
        if (IsBusy && !speaker.IsPlaying)
            (SoundName, IsBusy, IsStopping) = ("", false, false);
    }
}
