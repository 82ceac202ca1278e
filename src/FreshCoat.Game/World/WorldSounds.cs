using FreshCoat.Game.Framework.Audio;

namespace FreshCoat.Game.World;

/// <summary>The sounds that the world's objects make.</summary>
internal static class WorldSounds
{
    public const string Install = "install_furniture";
    public const string Money = "money";

    public static void Play(string name) => SoundManager.Instance.PlayGameFxForced(name);
}
