using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Fsm;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>The state machine of the game flow.</summary>
public sealed class MainGameLogicStateMachine(MainGameLogicManager manager)
    : FiniteStateMachine<MainGameLogicManager>(manager)
{
    public override void Activate() { }
}

/// <summary>Restores the global player, who then enters the saved location.</summary>
public class GameLogicContinueGameInitState : FsmBaseState<MainGameLogicManager>
{
    // Until the first save in the location, closing the game leaves the saved one as it was.
    public override void Initialize()
    {
        Store.Current.Commit();
        Store.Current.Hold();
    }

    public override void Enter() => StateParams.GlobalWorldController.EntityManager.RestoreFromSaveData();
}

/// <summary>Deletes the saved game first, so that the restore builds the defaults.</summary>
public sealed class GameLogicStartNewGameInitState : GameLogicContinueGameInitState
{
    public override void Initialize()
    {
        base.Initialize();
        SaveLoadManager.Instance.SceneComponentSaver.ClearAllComponentsData();
        SaveLoadManager.Instance.CommonComponentSaver.ClearAllComponentsData();
        Store.Current.Delete(GameLogicLocalLevelState.TutorialKey);
    }
}

/// <summary>Shows the loader while a scene loads.</summary>
public sealed class GameLogicWaitForLoadingSceneState : FsmBaseState<MainGameLogicManager>
{
    public override void Enter() => DisplayManager.Instance.ShowLoader(withControlButtons: false);
}

/// <summary>Brings the location in the loaded scene to life, and keeps the loader up until it can be seen.</summary>
public sealed class GameLogicRestoreLevelFromSaveState : FsmBaseState<MainGameLogicManager>
{
    private IEnumerator<Action>? _parts;
    private bool _hasPart;

    public override void Enter()
    {
        Arrival.Current.Begin();
        DisplayManager.Instance.InitializeGameMenu(keepsLoader: Arrival.Current.IsUnderWay);
        _parts = StateParams.GlobalWorldController.LocalLevelLoadParts().GetEnumerator();
        _hasPart = _parts.MoveNext();
        ManualUpdate(0);
    }

    // Where the world is drawn, each part has a frame of its own behind the loader; elsewhere all run at once.
    public override void ManualUpdate(float delta)
    {
        do
        {
            if (_parts is null)
            {
                if (!Arrival.Current.IsUnderWay)
                    GoTo<GameLogicLocalLevelState>();
                return;
            }

            if (_hasPart)
            {
                _parts.Current();
                _hasPart = _parts.MoveNext();
                continue;
            }

            _parts = null;
            SettingsManager.Instance.ApplySettingsInGameLevel();
            // The lawn lays its tufts out around the player as it updates; the first picture shows them.
            StateParams.GlobalWorldController.LevelManager.ManualUpdate(0);
            Arrival.Current.Built();
        }
        while (!Arrival.Current.IsUnderWay);
    }
}

/// <summary>A location is being played.</summary>
public sealed class GameLogicLocalLevelState : FsmBaseState<MainGameLogicManager>
{
    public const string TutorialKey = "TutorialWindowShow";

    public override void Enter()
    {
        DisplayManager.Instance.HideLoader();
        if (Store.Current.Has(TutorialKey))
            return;
        DisplayManager.Instance.ShowDialogView("TutorialDialogView");
        Store.Current.SetInt(TutorialKey, 1);
    }

    public override void ManualUpdate(float delta) => StateParams.GlobalWorldController.ManualUpdate(delta);

    public override void Exit() => StateParams.GlobalWorldController.OnLocalLevelUnload();
}

/// <summary>Between leaving one location and entering the next.</summary>
public sealed class EmptyGameState : FsmBaseState<MainGameLogicManager>;
