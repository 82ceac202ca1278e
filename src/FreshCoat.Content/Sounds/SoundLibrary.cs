using FreshCoat.Engine.Audio;

namespace FreshCoat.Content.Sounds;

/// <summary>Every sound of the game. Each is synthesised in the background when it is first heard.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<Sound> All { get; } =
        [Music.Loop, .. HouseSounds.All, .. ToolSounds.All, .. AirplaneSounds.All];

    public static void Register()
    {
        foreach (var sound in All)
            Assets.Add($"Sounds/{sound.Name}", () => sound);
    }

    /// <summary>Synthesises one sound after the other, so that none comes late when it is first played.</summary>
    public static void WarmUp()
    {
        foreach (var sound in All)
            _ = sound.Samples;
    }
}
