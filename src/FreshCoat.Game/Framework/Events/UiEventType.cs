/*
 * Supplies the keys by which UiEventsBroadcaster separates its channels; an event published by
 * itself goes to the subscribers of its own type.
 */
namespace FreshCoat.Game.Framework.Events;

/// <summary>The kinds of event on the <see cref="UiEventsBroadcaster"/>.</summary>
public enum UiEventType
{
    /// <summary>
    /// As value 0, this is the type of an event made without arguments.
    /// </summary>
    UiButtonClicked,
    UiButtonPressed,
    ShowUiView,
    VirtualGamepadStickMove,
    OnScreenTouch,
    OnButtonPress,
    ShowNotification,
    ShowCenterHint,
    ButtonColorStateChange,
    OnItemDrop,
    OnItemAdd,
    ShowLogText,
    ShowPlayerDamageFx,
    UiModeChange,
    OnDragItemHolderSlot,
    PlayerCameraRotationChange,
    ScreenJoystickMove,
    InteractWithObject,
    UiTouchWidgetDrag,
}
