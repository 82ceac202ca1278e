/*
 * Holds the panels created on a screen and passes the frame update on to them, after the screen's
 * own hook. Showing and hiding switch PanelsRoot and not MainRoot, so what lies outside that node
 * is not switched here. Tooltips are either presented again from the kept view or created under
 * TooltipsRoot.
 */
namespace FreshCoat.Game.Framework.Ui;

/// <summary>The one view that fills the window and holds the panels and tooltips.</summary>
public abstract class UiBaseScreenView : UiBaseView
{
    private readonly ViewList<UiBasePanelView> _openedPanelViews = new();

    public required SceneObject PanelsRoot { get; init; }

    public required SceneObject TooltipsRoot { get; init; }

    /// <summary>A tooltip that is reused; without one, every request creates its own.</summary>
    public UIbaseTooltip? TooltipView { get; init; }

    public bool LockMovement { get; set; }

    public bool IsShowing { get; private set; }

    public void Initialize() => OnInitialize();

    public void ManualUpdate(float deltaTime)
    {
        OnManualUpdate(deltaTime);
        // The seconds are passed as an argument so that the lambda can stay static and captures
        // nothing. Hidden panels are called too, but their own ManualUpdate ignores it.
        _openedPanelViews.Update(deltaTime, static (panel, seconds) => panel.ManualUpdate(seconds));
    }

    public virtual void Show()
    {
        OnShow();
        PanelsRoot.Active = IsShowing = true;
    }

    public virtual void Hide()
    {
        OnHide();
        PanelsRoot.Active = IsShowing = false;
    }

    public virtual void Close()
    {
        // The hook runs while the object still exists; OnHide is not called on this path.
        OnClose();
        Owner.Destroy();
    }

    /// <summary>Creates and initialises a panel; it is not updated until it is shown.</summary>
    public UiBasePanelView? ShowPanelView(string name, ShowParameters? parameters = null)
    {
        if (Views.Create<UiBasePanelView>(name, PanelsRoot) is not { } panel)
            return null;

        panel.Initialize(parameters);
        // The panel joins the list after its initialisation, so OnInitialize runs before it can
        // get an update from here.
        _openedPanelViews.Add(panel);
        return panel;
    }

    /// <summary>
    /// The kept tooltip serves only requests for the type it last presented. Before its first use
    /// that type is the enum's default, ItemHolderTooltip, so it can serve that kind from the
    /// start.
    /// </summary>
    public UIbaseTooltip? ShowTooltip(UiTooltipType type, object? model, ShowParameters? parameters) =>
        TooltipView.IsAlive() && TooltipView.TooltipType == type
            ? TooltipView.Present(type, model, parameters)
            : CreateTooltipView(type, model, parameters);

    public UIbaseTooltip? CreateTooltipView(UiTooltipType type, object? model, ShowParameters? parameters) =>
        UIbaseTooltip.CreateTooltip(type, model, parameters, TooltipsRoot);

    protected virtual void OnInitialize() { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }
}
