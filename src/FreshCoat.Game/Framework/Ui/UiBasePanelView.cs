/*
 * Gives panels a fixed life cycle in which each public method calls its hook first and changes the
 * state afterwards. OnShow and OnHide therefore still see the old IsShowing, and OnManualDestroy
 * can still use the object. Updates reach the panel only while it is showing.
 */
namespace FreshCoat.Game.Framework.Ui;

/// <summary>A part of the open screen that its owner shows, hides and destroys.</summary>
public abstract class UiBasePanelView : UiBaseView
{
    public bool IsShowing { get; private set; }

    public void Initialize(ShowParameters? parameters = null)
    {
        OnInitialize(parameters);
        // Set last, so Initialized is still false inside a first OnInitialize.
        Initialized = true;
    }

    public void Show()
    {
        OnShow();
        MainRoot.Active = IsShowing = true;
    }

    public void Hide()
    {
        OnHide();
        MainRoot.Active = IsShowing = false;
    }

    public void ManualUpdate(float deltaTime)
    {
        if (IsShowing)
            OnManualUpdate(deltaTime);
    }

    public void ManualDestroy()
    {
        OnManualDestroy();
        Owner.Destroy();
    }

    protected virtual void OnInitialize(ShowParameters? parameters) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnManualDestroy() { }
}
