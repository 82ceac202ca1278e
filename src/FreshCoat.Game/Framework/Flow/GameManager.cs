/*
 * Starts the game once, then passes each frame on to input, display and game logic. OnStarted
 * claims the singleton and calls BuildManagers, where order matters because later managers reach
 * earlier ones through static instances. Frames do nothing until the whole build has succeeded.
 */
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Input;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Flow;

/// <summary>The application's root: it builds every manager at start and then drives them, frame by frame.</summary>
public sealed class GameManager : Component, IEveryFrame
{
    private bool _isInitialized;

    public static GameManager Instance => Singleton<GameManager>.Instance;

    public DataManager DataManager { get; } = new();

    public DisplayManager DisplayManager { get; } = new();

    public SoundManager SoundManager { get; } = new();

    public InputManager InputManager => InputManager.Instance;

    public MainGameLogicManager MainGameLogic { get; } = new();

    public void OnFrame()
    {
        if (!_isInitialized)
            return;

        // Input is read first, so the display and the current state act on this frame's touches
        // and keys.
        InputManager.ManualUpdate(Clock.Delta);
        DisplayManager.ManualUpdate(Clock.Delta);
        MainGameLogic.ManualUpdate(Clock.Delta);
    }

    protected override void OnStarted()
    {
        if (Singleton<GameManager>.Existing is not null)
        {
            Log.Error("Second GameManager creating attempt!");
            Owner.Destroy();
            return;
        }

        // Set before the build, so that Instance already answers while the managers initialise.
        Singleton<GameManager>.Instance = this;
        try
        {
            BuildManagers();
        }
        catch (Exception problem) when (problem is not CannotRunException)
        {
            // A CannotRunException passes through as it is; other exceptions are logged and
            // wrapped, with the cause kept inside.
            Log.Exception(problem);
            throw new CannotRunException("The game could not start; its log says why.", problem);
        }
    }

    private void BuildManagers()
    {
        Owner.AddChild("DataManagerScripts").Add(DataManager).Initialize();

        var scripts = Owner.AddChild("GameManagerScripts");
        scripts.Add(DisplayManager).Initialize();
        scripts.Add(SoundManager).Initialize();
        DataManager.ResourcesManager.SettingsManager.ApplyVolumes();

        // The constructor registers the object as InputManager.Instance, so the result can be
        // dropped.
        _ = new InputManager();
        // Comes after the display, since its Initialize shows the loader through
        // DisplayManager.Instance.
        Owner.AddChild("MainGameLogic").Add(MainGameLogic).Initialize();
        _isInitialized = true;
    }
}
