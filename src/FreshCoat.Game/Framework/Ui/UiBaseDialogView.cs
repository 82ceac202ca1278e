/*
 * Enters a dialog in DisplayManager when it is initialised and takes it out when it closes. The
 * private base steps run before the overridable hooks: OnInitialize finds the dialog registered
 * and its depth raised, and OnClose runs after the listeners of OnCloseAction but before the
 * object is destroyed.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A view over the open screen; it outlives a change of screen and lasts until it is closed.</summary>
public abstract class UiBaseDialogView : UiBaseView
{
    public event Action<UiBaseDialogView>? OnCloseAction;

    public void Initialize(ShowParameters? parameters = null)
    {
        OnBaseInitialize(parameters);
        OnInitialize(parameters);
    }

    public void ManualUpdate(float deltaTime) => OnManualUpdate(deltaTime);

    public void Close()
    {
        ADSS.Ins.ShowCustomAd();
        OnBaseClose();
        OnClose();
        Owner.Destroy();
    }

    protected virtual void OnInitialize(ShowParameters? parameters) { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnClose() { }

    private void OnBaseInitialize(ShowParameters? parameters)
    {
        DisplayManager.Instance.AddActiveView(this);
        // Without an int under this key the dialog keeps the depth it was created with.
        if (parameters?.Get<int>(ShowParameters.Depth) is { } depth)
            Owner.RaiseDepth(depth);
    }

    private void OnBaseClose()
    {
        DisplayManager.Instance.RemoveActiveView(this);
        OnCloseAction?.Invoke(this);
    }
}
