using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>
/// Looks after some panels of the HUD, listening to one type of UI event from its creation to its end.
/// </summary>
public abstract class UiPanelsControllerBase : IUiEventSubscriber
{
    private readonly UiEventType _heard;

    protected UiPanelsControllerBase(UiEventType heard) => UiEventsBroadcaster.Instance.Subscribe(_heard = heard, this);

    public void ManualUpdate(float deltaTime) => OnManualUpdate(deltaTime);

    public void ManualDestroy()
    {
        UiEventsBroadcaster.Instance.Unsubscribe(_heard, this);
        OnManualDestroy();
    }

    public virtual void ReceiveUiEvent(UiEventBase message) { }

    protected virtual void OnManualUpdate(float deltaTime) { }

    protected virtual void OnManualDestroy() { }
}

/// <summary>Where requests for full-screen panels end: the game has none to open.</summary>
public sealed class UiPlayerFullScreenPanelsController() : UiPanelsControllerBase(UiEventType.ShowUiView);

/// <summary>Opens one panel, hidden at first, and shows it in some of the modes of one kind.</summary>
public abstract class UiModePanelController<TMode> : UiPanelsControllerBase where TMode : struct, Enum
{
    private readonly UiBasePanelView? _panel;
    private TMode _currentMode;

    protected UiModePanelController(string panelName) : base(UiEventType.UiModeChange)
    {
        _panel = DisplayManager.Instance.ShowPanelView(panelName);
        _panel?.Hide();
    }

    public override void ReceiveUiEvent(UiEventBase message)
    {
        if (HudModes.Read<TMode>(message) is { } mode)
            SetMode(mode);
    }

    protected abstract bool ShowsPanel(TMode mode);

    protected void SetMode(TMode mode)
    {
        if (mode.Equals(_currentMode))
            return;

        _currentMode = mode;
        if (ShowsPanel(mode))
            _panel?.Show();
        else
            _panel?.Hide();
    }

    protected override void OnManualUpdate(float deltaTime) => _panel?.ManualUpdate(deltaTime);

    protected override void OnManualDestroy() => _panel?.ManualDestroy();
}

/// <summary>Switches the panel of notifications.</summary>
public sealed class UiCommonHudCotroller() : UiModePanelController<CommonHudMode>("InfoLogTextPanel")
{
    public void SetHudMode(CommonHudMode mode) => SetMode(mode);

    protected override bool ShowsPanel(CommonHudMode mode) => mode is CommonHudMode.OptionsAndLog or CommonHudMode.Full;
}

/// <summary>Switches the panel of everything that the player touches.</summary>
public sealed class UiControlsHudController() : UiModePanelController<ControlsHudMode>("PlayerControlsPanel")
{
    public void SetControlsMode(ControlsHudMode mode) => SetMode(mode);

    protected override bool ShowsPanel(ControlsHudMode mode) => mode == ControlsHudMode.Character;
}
