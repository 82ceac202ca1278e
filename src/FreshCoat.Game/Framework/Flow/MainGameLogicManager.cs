using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Fsm;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>Takes the game from the loader into a location, and from one location to the next.</summary>
public sealed class MainGameLogicManager : Component
{
    /// <summary>The time that the player has to choose a new game or a reset on the loader.</summary>
    private const float StartWaitSeconds = 3;

    private readonly MainGameLogicStateMachine _machine;
    private readonly GameScenesManager _scenes = new();
    private Routine? _startWait;

    public MainGameLogicManager() => _machine = new MainGameLogicStateMachine(this);

    public static MainGameLogicManager Instance => Singleton<MainGameLogicManager>.Instance;

    public GlobalWorldController GlobalWorldController { get; } = new();

    public FsmBaseState<MainGameLogicManager> CurrentState => _machine.CurrentState;

    public bool IsPlaying => CurrentState is GameLogicLocalLevelState;

    public void Initialize()
    {
        Singleton<MainGameLogicManager>.Instance = this;
        var scripts = Owner.AddChild("MainGameLogicScripts");
        scripts.Add(_scenes).Initialize();
        _scenes.OnSceneLoadComplete += OnSceneLoaded;
        scripts.Add(GlobalWorldController).Initialize();

        DisplayManager.Instance.ShowLoader(withControlButtons: true);
        _startWait = CallAfter(StartWaitSeconds, () =>
        {
            _startWait = null;
            ContinueLoadingGame();
        });
    }

    public void ManualUpdate(float deltaTime) => CurrentState.ManualUpdate(deltaTime);

    /// <summary>Stops the wait at start; false when it was already over.</summary>
    public bool StopLoading()
    {
        var wasPending = _startWait is not null;
        _startWait?.Stop();
        _startWait = null;
        return wasPending;
    }

    public void ContinueLoadingGame() => _machine.GoTo<GameLogicContinueGameInitState>();

    public void StartNewGame() => _machine.GoTo<GameLogicStartNewGameInitState>();

    public void LoadNewScene(string sceneName)
    {
        _machine.GoTo<GameLogicWaitForLoadingSceneState>();
        _scenes.LoadLevelOnAsync(sceneName);
    }

    /// <summary>
    /// Stores the game as it stands, which is where it resumes if the trip is cut short. Call it before anything is
    /// paid for the trip.
    /// </summary>
    public void BeginTrip()
    {
        SaveLoadManager.Instance.SaveSync();
        Store.Current.Commit();
        Store.Current.Hold();
    }

    /// <summary>
    /// Saves the played location and tears it down; nothing is committed until the first save on arrival.
    /// </summary>
    public void PrepareToLeaveScene()
    {
        Store.Current.Hold();
        _machine.GoTo<EmptyGameState>();
    }

    private void OnSceneLoaded(GameSceneData scene)
    {
        if (scene.SceneType == GameSceneType.GameLevel)
            _machine.GoTo<GameLogicRestoreLevelFromSaveState>();
    }
}
