using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>Knows the game's scenes, and loads one while it feeds the loader's progress bar.</summary>
public sealed class GameScenesManager : Component
{
    private readonly Dictionary<string, GameSceneData> _scenes = [];

    public event Action<GameSceneData>? OnSceneLoadComplete;

    public static GameScenesManager Instance => Singleton<GameScenesManager>.Instance;

    /// <summary>The record of the scene that was loaded last.</summary>
    public GameSceneData? CurrentSceneData { get; private set; }

    public void Initialize()
    {
        Singleton<GameScenesManager>.Instance = this;
        var document = ReferencesManager.Instance.GetDocument(ReferencesNames.ScenesData);
        ConfigurationEntries.Read(ReferencesNames.ScenesData, document, (_, json) =>
        {
            var scene = new GameSceneData(json);
            _scenes[scene.SceneName] = scene;
        });
    }

    /// <summary>Null for a name that the table lacks.</summary>
    public GameSceneData? GetSceneData(string sceneName) => _scenes.GetValueOrDefault(sceneName);

    public void LoadLevelOnAsync(string levelName) => StartRoutine(Load(levelName));

    private IEnumerable<Wait> Load(string name)
    {
        yield return Wait.NextFrame;
        if (SceneLoader.Load(name) is not { } load)
            yield break;

        while (true)
        {
            DisplayManager.Instance.UpdateLoaderProgress(load.Progress);
            if (load.IsDone)
                break;
            yield return Wait.NextFrame;
        }

        // The scene's last step and the start of its components have had this frame; what follows gets the next.
        yield return Wait.NextFrame;

        if (GetSceneData(name) is { } scene)
        {
            CurrentSceneData = scene;
            OnSceneLoadComplete?.Invoke(scene);
        }
        else
        {
            Log.Error($"Scene is not in list - {name}");
        }
    }
}
