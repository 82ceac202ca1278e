/*
 * Brings together the controls for moving and aiming, starts each of them, and reports jump clicks
 * as a UI event.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The jump button, the stick, the crosshair and the hint beneath it.</summary>
public sealed class UiCommonPlayerControlsView : UiBaseWidgetView, IUiButtonLinkedView
{
    public required UiInteractWidget InteractWidget { get; init; }

    public required UiCrosshairView CrosshairView { get; init; }

    public required UiJoystickController UiJoystickController { get; init; }

    public required UiButtonController JumpButton { get; init; }

    /// <summary>
    /// The argument goes unchecked because JumpButton is the only button linked here; a second
    /// linked button would send the jump message as well.
    /// </summary>
    public void ButtonClicked(UiButtonController button) =>
        UiEventsBroadcaster.Instance.Publish(UiEventType.UiButtonClicked, "JumpButtonClicked");

    protected override void OnInitialize()
    {
        this.Link(JumpButton);
        InteractWidget.Initialize();
        CrosshairView.Initialize();
        UiJoystickController.Initialize();
    }

    protected override void OnManualDestroy()
    {
        // The stick is left out because it drops its own subscription in OnDestroyed.
        InteractWidget.ManualDestroy();
        CrosshairView.ManualDestroy();
    }
}
