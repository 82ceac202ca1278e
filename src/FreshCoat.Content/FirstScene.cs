/*
 * Builds the objects that exist before any other scene: the sound sources, the interface root and
 * the game manager. The sound object and the manager carry a DontDestroyObject. SoundSources can
 * also be called alone, and returns its object without adding it to the scene.
 */
using FreshCoat.Content.Screens;
using FreshCoat.Engine.Audio;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Content;

/// <summary>The objects that the game starts with, all of which survive every later scene.</summary>
public static class FirstScene
{
    public static void Build()
    {
        Scene.Add(SoundSources().With(new DontDestroyObject()));
        Scene.Add(Shell.UiRoot());
        Scene.Add(new SceneObject(nameof(GameManager)).With(new DontDestroyObject(), new GameManager()));
    }

    public static SceneObject SoundSources()
    {
        var mixer = new Mixer(SoundSourcesManager.SoundVolume, SoundSourcesManager.MusicVolume);
        var root = new SceneObject("SoundSources");
        root.AddChild("Listener").With(new Listener(), new SoundListenerController());
        return root.With(new SoundSourcesManager
        {
            Mixer = mixer,
            MusicSources = Channel("Music", 1, SoundSourcesManager.MusicVolume),
            AtmosphereSources = Channel("Atmosphere", 2),
            AtmosphereFxSources = Channel("AtmosphereFx", 2),
            GameFxSources = Channel("GameFx", 12),
            UiSoundSources = Channel("Ui", 3),
        });

        // Adds numbered children from 1, so "GameFx" with 12 gives GameFx1 to GameFx12. Each child
        // gets a speaker and then the controller that drives it; only the music names its own
        // mixer group, the rest fall to the sound volume.
        SoundSourceController[] Channel(string name, int count, string volume = SoundSourcesManager.SoundVolume) =>
        [
            .. Enumerable.Range(1, count)
                .Select(number => root.AddChild($"{name}{number}").Add(new Speaker { Group = mixer[volume] }))
                .Select(speaker => speaker.Owner.Add(new SoundSourceController(speaker))),
        ];
    }
}
