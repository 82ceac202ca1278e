using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The one way to open a screen, a panel, a dialog, a tooltip or the loader.</summary>
public sealed class DisplayManager : Component
{
    private readonly HashSet<UiBaseView> _activeViews = [];
    private readonly HashSet<UiBaseView> _activeCameraIndependentViews = [];
    private LoaderScreen? _currentLoaderScreen;
    private float _renderedShare = 1;

    /// <summary>The manager, or null before start-up has reached it.</summary>
    public static DisplayManager? Current => Singleton<DisplayManager>.Existing;

    public static DisplayManager Instance => Singleton<DisplayManager>.Instance;

    public AtlasManager AtlasManager => field ??= new AtlasManager();

    public UiScreenController ScreenController => field ??= Scene.Find<UiScreenController>()
        ?? throw new InvalidOperationException("The scene has no UI root.");

    public Camera? CurrentMainCamera { get => field.OrNull(); private set; }

    public bool IsDialogOpen => ScreenController.IsDialogOpen;

    public void Initialize()
    {
        if (Current is not null)
        {
            Log.Error("Attempt of creating second Display Manager");
            Owner.Destroy();
            return;
        }

        Singleton<DisplayManager>.Instance = this;
        _ = AtlasManager;
        ScreenController.Initialize();
        GameColorSchemesData.Initialize(ReferencesManager.Instance.GetDocument(ReferencesNames.GameColorSchemes));
        GameColorSchemesData.SetColorScheme("light_blue");
        ShowScreenView("MainLoadingPauseScreenView");
        UpdateUiPixelSizeAdjustement(Display.Current.Height);
    }

    public void ManualUpdate(float deltaTime) => ScreenController.ManualUpdate(deltaTime);

    public UiBaseScreenView? ShowScreenView(string name) => ScreenController.ShowScreenView(name);

    /// <summary>Opens the game's screen; a loader that shows goes onto it as it was, when it is kept.</summary>
    public void InitializeGameMenu(bool keepsLoader = false)
    {
        var shown = keepsLoader ? _currentLoaderScreen.OrNull()?.Look : null;
        ShowScreenView("GamePlayScreen");
        if (shown is not { } look)
            return;
        _currentLoaderScreen =
            ShowPanelView("Loader", new() { [ShowParameters.WithControlButtons] = false }) as LoaderScreen;
        _currentLoaderScreen?.Look = look;
    }

    public UiBaseScreenView? GetCurrentScreenView() => ScreenController.GetCurrentScreenView();

    public void ShowCurrentScreenView() => ScreenController.ShowCurrentScreenView();

    public void HideCurrentScreenView() => ScreenController.HideCurrentScreenView();

    public UiBasePanelView? ShowPanelView(string name, ShowParameters? parameters = null) =>
        ScreenController.ShowPanelView(name, parameters);

    /// <summary>Opens a dialog; null while no screen is open.</summary>
    public UiBaseDialogView? ShowDialogView(string name, ShowParameters? parameters = null) =>
        ScreenController.ShowDialogView(name, parameters);

    /// <summary>Opens an animated dialog and passes its close code to <paramref name="closed"/>.</summary>
    public void ShowDialogView(string name, ShowParameters? parameters, Action<string>? closed)
    {
        if (ShowDialogView(name, parameters) is UiAnimatedDialogView dialog)
            dialog.OnWindowClosedAction += closed;
    }

    /// <summary>Shows the text of a key in the message dialog.</summary>
    public void ShowWarning(string textKey, Action<string>? closed = null) =>
        ShowDialogView("WarningDialogView", ShowParameters.Warning(textKey), closed);

    public UIbaseTooltip? ShowTooltip(UiTooltipType tooltipType, ShowParameters? parameters) =>
        ScreenController.ShowTooltip(tooltipType, parameters);

    public void ShowFullScreenText(string text, float fadeInTime, float showTime, float fadeOutTime) =>
        (ShowPanelView("FullScreenText") as FullScreenTextController)
            ?.ShowText(text, fadeInTime, showTime, fadeOutTime);

    public void ShowLoader(bool withControlButtons)
    {
        ResetAllActiveViews();
        _currentLoaderScreen.OrNull()?.ManualDestroy();
        _currentLoaderScreen =
            ShowPanelView("Loader", new() { [ShowParameters.WithControlButtons] = withControlButtons }) as LoaderScreen;
    }

    public void UpdateLoaderProgress(float fillAmount) =>
        _currentLoaderScreen.OrNull()?.SetProgressBarFillAmount(fillAmount);

    public void HideLoader()
    {
        _currentLoaderScreen.OrNull()?.HideScreen();
        _currentLoaderScreen = null;
    }

    public void SetMainCamera(Camera? camera) => CurrentMainCamera = camera;

    public void EnableMainCamera() => CurrentMainCamera?.IsOn = true;

    public void DisableMainCamera() => CurrentMainCamera?.IsOn = false;

    public void AddActiveView(UiBaseView view) => _activeViews.Add(view);

    public void RemoveActiveView(UiBaseView view) => _activeViews.Remove(view);

    public void ResetAllActiveViews()
    {
        _activeViews.Clear();
        _activeCameraIndependentViews.Clear();
    }

    /// <summary>Notes a view that covers the world, which is not drawn while there is one.</summary>
    public void AddActiveCameraIndependentView(UiBaseView view)
    {
        AddActiveView(view);
        _activeCameraIndependentViews.Add(view);
        DisableMainCamera();
    }

    public void RemoveActiveCameraIndependentView(UiBaseView view)
    {
        RemoveActiveView(view);
        _activeCameraIndependentViews.Remove(view);
        if (_activeCameraIndependentViews.Count == 0)
            EnableMainCamera();
    }

    /// <summary>Notes the rendered height as a share of the window's, so that it holds through a resize.</summary>
    public void UpdateUiPixelSizeAdjustement(int screenHeight) =>
        _renderedShare = screenHeight / (float)Display.Current.Height;

    /// <summary>UI units to one rendered pixel.</summary>
    public float GetUiPixelSizeAdjustement() => ScreenController.GetUiPixelSizeAdjustement() / _renderedShare;
}
