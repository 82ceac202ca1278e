/*
 * Routes requests for screens, panels, dialogs and tooltips to the views that handle them, and
 * passes the frame update on. One screen is open at a time, and panels, new dialogs and tooltips
 * need it. Dialogs are kept in a list of their own under DialogsRoot, so replacing the screen
 * leaves them open. Initialize subscribes to screen changes and makes the first size adjustment.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Sits on the UI root, sizes it to the window, and keeps the open screen and the open dialogs.</summary>
public sealed class UiScreenController : Component
{
    private const int CanvasWidth = 1920;
    private const int CanvasHeight = 1080;

    private readonly ViewList<UiBaseDialogView> _openedDialogViews = new();
    private UiBaseScreenView? _openedScreenView;

    public required SceneObject DialogsRoot { get; init; }

    public UiRoot Root => field ??= Owner.Require<UiRoot>();

    public bool IsDialogOpen => _openedDialogViews.HasAny;

    /// <summary>The canvas is 1920 units wide on screens up to 16:9, and 1080 units high on wider ones.</summary>
    public static int VirtualHeightFor(int width, int height) =>
        Math.Max(CanvasHeight, (int)Math.Ceiling((double)CanvasWidth * height / Math.Max(width, 1)));

    public void Initialize()
    {
        Root.ScreenChanged += AdjustUiSizeByCurrentScreen;
        // The event reports only later changes, so the first size is set by hand.
        AdjustUiSizeByCurrentScreen();
    }

    public void AdjustUiSizeByCurrentScreen()
    {
        // On 1024 by 768 the height is 1920 * 768 / 1024 = 1440; on 2400 by 1080 the sum gives 864
        // and the minimum of 1080 holds.
        foreach (var root in UiRoot.All)
            root.VirtualHeight = VirtualHeightFor(Display.Current.Width, Display.Current.Height);
    }

    public float GetUiPixelSizeAdjustement() => Root.UnitsPerPixel;

    public UiBaseScreenView? GetCurrentScreenView() => _openedScreenView.OrNull();

    public UiBaseScreenView? ShowScreenView(string name)
    {
        // The old screen closes before the new one is created. If no view can be created for the
        // name, the result is null and no screen is open.
        GetCurrentScreenView()?.Close();
        _openedScreenView = Views.Create<UiBaseScreenView>(name, Owner);
        _openedScreenView?.Initialize();
        return _openedScreenView;
    }

    public void ShowCurrentScreenView() => CurrentScreenTo("show")?.Show();

    public void HideCurrentScreenView() => CurrentScreenTo("hide")?.Hide();

    public UiBasePanelView? ShowPanelView(string name, ShowParameters? parameters = null) =>
        GetCurrentScreenView()?.ShowPanelView(name, parameters);

    public UiBaseDialogView? ShowDialogView(string name, ShowParameters? parameters = null)
    {
        // The screen is checked first, so without one no dialog object is created.
        if (GetCurrentScreenView() is null || Views.Create<UiBaseDialogView>(name, DialogsRoot) is not { } dialog)
            return null;

        dialog.Initialize(parameters);
        _openedDialogViews.Add(dialog);
        // Closing raises this event, which is how the dialog leaves the list; without the
        // subscription it would stay there.
        dialog.OnCloseAction += OnDialogClosed;
        return dialog;
    }

    public void OnDialogClosed(UiBaseDialogView dialogView)
    {
        if (!_openedDialogViews.Remove(dialogView))
            Log.Warning("Dialog window closed and missing in current ScreenView");
    }

    public UIbaseTooltip? ShowTooltip(UiTooltipType type, ShowParameters? parameters)
    {
        if (GetCurrentScreenView() is not { } screen)
            Log.Error("[DisplayManager.ShowTooltip] No opened screenView");
        else if (parameters is null || !parameters.TryGetValue(ShowParameters.TooltipModel, out var model))
            Log.Error($"[DisplayManager.ShowTooltip] can't find parameter \"{ShowParameters.TooltipModel}\"");
        else
            return screen.ShowTooltip(type, model, parameters);
        return null;
    }

    public void ManualUpdate(float deltaTime)
    {
        // Without a screen, dialogs that are still open get no updates either.
        if (GetCurrentScreenView() is not { } screen)
            return;

        screen.ManualUpdate(deltaTime);
        // Dialogs are updated after the screen and its panels, so they see the state those have
        // reached in this frame.
        _openedDialogViews.Update(deltaTime, static (dialog, seconds) => dialog.ManualUpdate(seconds));
    }

    private UiBaseScreenView? CurrentScreenTo(string verb)
    {
        if (GetCurrentScreenView() is null)
            Log.Warning($"No current ScreenView to {verb}!");
        return GetCurrentScreenView();
    }
}
