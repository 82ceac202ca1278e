namespace FreshCoat.Game.Framework.Ui;

/// <summary>A piece of a view; the view that owns it initialises, enables, updates and destroys it.</summary>
public class UiBaseWidgetView : UiBaseView
{
    public void Initialize()
    {
        OnInitialize();
        Initialized = true;
    }

    public void Enable()
    {
        MainRoot.Active = true;
        OnWidgetEnable();
    }

    /// <summary>An animated disable leaves the hiding to the widget's own hook.</summary>
    public void Disable(bool animated = false)
    {
        if (!animated)
            MainRoot.Active = false;
        OnWidgetDisable();
    }

    public void SetEnabled(bool enabled)
    {
        if (enabled)
            Enable();
        else
            Disable();
    }

    public bool IsEnabled() => MainRoot.Active;

    public void ManualUpdate(float deltaTime) => OnManualUpdate(deltaTime);

    public void ManualDestroy()
    {
        OnManualDestroy();
        Owner.Destroy();
    }

    public void RefreshView() => OnRefreshView();

    protected virtual void OnInitialize() { }

    protected virtual void OnWidgetEnable() { }

    protected virtual void OnWidgetDisable() { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnManualDestroy() { }

    protected virtual void OnRefreshView() { }
}
