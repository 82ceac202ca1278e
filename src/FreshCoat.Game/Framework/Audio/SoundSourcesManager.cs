/*
 * Supplies the mixer and the source lists that SoundManager looks up in the scene when it
 * initialises. SoundManager starts a sound on a free source of one list, so a list's length limits
 * how many sounds that channel can play at once.
 */
using FreshCoat.Engine.Audio;

namespace FreshCoat.Game.Framework.Audio;

/// <summary>The first scene's mixer and its channels, each a fixed list of sources.</summary>
public sealed class SoundSourcesManager : Component
{
    /// <summary>
    /// SoundManager uses these names to index the mixer when it sets a volume.
    /// </summary>
    public const string SoundVolume = "SoundVolume";
    public const string MusicVolume = "MusicVolume";

    public required Mixer Mixer { get; init; }

    public required IReadOnlyList<SoundSourceController> AtmosphereSources { get; init; }

    public required IReadOnlyList<SoundSourceController> GameFxSources { get; init; }

    public required IReadOnlyList<SoundSourceController> MusicSources { get; init; }

    public required IReadOnlyList<SoundSourceController> AtmosphereFxSources { get; init; }

    public required IReadOnlyList<SoundSourceController> UiSoundSources { get; init; }
}

/// <summary>Holds the scene's listener.</summary>
public sealed class SoundListenerController : Component
{
    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
    public Listener? SoundListener { get; private set; }

    public void Initialize() => SoundListener = Owner.Find<Listener>();
}
