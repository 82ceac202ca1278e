using FreshCoat.Game.Framework.Audio;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A game effect as a tool plays it; fades are seconds.</summary>
public sealed record ToolSound(string Name, float Volume = 1, bool Looped = false)
{
    /// <summary>The quieter, endless kind that accompanies work.</summary>
    public static ToolSound Loop(string name) => new(name, Volume: 0.5f, Looped: true);

    public void Play(float fadeIn = 0) => SoundManager.Instance.PlayGameFxForced(Name, fadeIn, Volume, Looped);

    public void Stop(float fadeOut = 0) => SoundManager.Instance.StopGameFx(Name, fadeOut);
}
