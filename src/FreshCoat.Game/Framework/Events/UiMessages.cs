using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Events;

/// <summary>Asks the HUD to show one of its full-screen panels.</summary>
public sealed class ShowUiPanelMessage(string panelName, Dictionary<string, object>? showParams)
    : UiEventBase(UiEventType.ShowUiView, "")
{
    public string PanelName => panelName;

    public Dictionary<string, object>? ShowParams => showParams;
}

/// <summary>A line for the HUD to show for some seconds.</summary>
public sealed class UiShowNotificationMessage(string name, string messageText, float showTime)
    : UiEventBase(UiEventType.ShowNotification, name)
{
    public string MessageText => messageText;

    public float ShowTime => showTime;
}

/// <summary>A hint for the centre of the screen.</summary>
public sealed class UiShowCenterHintMessage(string name, string messageText)
    : UiEventBase(UiEventType.ShowCenterHint, name)
{
    public string MessageText => messageText;
}

/// <summary>The piece of a button that a colour applies to.</summary>
public enum UiButtonContentType { BackgroundSprite, IconSprite, Label }

/// <summary>Gives a piece of a button another colour of the scheme.</summary>
public sealed class UiButtonColorStateChangeMessage(
    string name, string colorDescription, UiButtonContentType buttonContentType)
    : UiEventBase(UiEventType.ButtonColorStateChange, name)
{
    public string ColorDescription => colorDescription;

    public UiButtonContentType ButtonContentType => buttonContentType;
}

/// <summary>Tells of some items that left or joined what the player carries.</summary>
public abstract class UiItemAmountMessage(UiEventType type, string name, ItemBase item, int amount)
    : UiEventBase(type, name)
{
    public ItemBase Item => item;

    public int Amount => amount;
}

/// <summary>The player dropped some items.</summary>
public sealed class UiOnItemDropMessage(string name, ItemBase item, int amount)
    : UiItemAmountMessage(UiEventType.OnItemDrop, name, item, amount);

/// <summary>The player gained some items.</summary>
public sealed class UiOnItemAddMessage(string name, ItemBase item, int amount)
    : UiItemAmountMessage(UiEventType.OnItemAdd, name, item, amount);

/// <summary>A line for an on-screen log.</summary>
public sealed class UiShowLogTextMessage(string name, string messageText) : UiEventBase(UiEventType.ShowLogText, name)
{
    public string MessageText => messageText;
}

/// <summary>Switches the HUD's blocks; the name says which kind of mode changed.</summary>
public sealed class UiModeChangeMessage(string modeType, object? modeDescription)
    : UiEventBase(UiEventType.UiModeChange, modeType)
{
    public object? ModeDescription => modeDescription;
}

/// <summary>One stage of dragging an inventory slot.</summary>
public sealed class UiOnDragItemHolderSlot(string name, object? dragData)
    : UiEventBase(UiEventType.OnDragItemHolderSlot, name)
{
    public object? DragData => dragData;
}

/// <summary>A HUD button went down or up.</summary>
public sealed class UiButtonPressedMessage(string name, bool pressed, bool longTap)
    : UiEventBase(UiEventType.UiButtonPressed, name)
{
    public bool Pressed => pressed;

    public bool LongTap => longTap;
}

/// <summary>Where the movement stick is, in viewport units.</summary>
public sealed class UiJoystickMoveMessage(string name, Vector2 joystickPos)
    : UiEventBase(UiEventType.ScreenJoystickMove, name)
{
    public Vector2 JoystickPos => joystickPos;
}
