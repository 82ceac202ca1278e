/*
 * Turns the HUD's messages into commands. ConnectToControlsInput subscribes the adapter to the
 * event types listed here, and ReceiveUiEvent then chooses by message type and name. Jump, use and
 * attack go through the instance methods that the keys share, while the other clicks come from a
 * static table. A message that matches no case has no effect.
 */
using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.View;

public sealed partial class PlayerControlsAdapter : IUiEventSubscriber
{
    private static readonly UiEventType[] HudEventTypes =
        [UiEventType.UiButtonClicked, UiEventType.UiButtonPressed, UiEventType.UiTouchWidgetDrag];

    /// <summary>
    /// Kept out of the click table because its data comes with each drag message instead of being
    /// fixed.
    /// </summary>
    private static readonly RotateItemTemplateByAngleCommand RotateByAngle = new();

    /// <summary>
    /// Shared by every adapter, so a command that needs one player's movement controller cannot
    /// stand here. The second value is handed to Run as it is: the two rotate buttons use the same
    /// command type and differ only in true for right and false for left.
    /// </summary>
    private static readonly Dictionary<string, (BaseCommand Command, object? Data)> Clicks = new()
    {
        ["ShopButtonClicked"] = (new OpenShopCommand(), null),
        ["CraftButtonClicked"] = (new OpenCraftCommand(), null),
        ["InventoryButtonClicked"] = (new OpenInventoryCommand(), null),
        ["EquipmentButtonClicked"] = (new OpenEquipmentCommand(), null),
        ["GetItemFromGroundClicked"] = (new GetItemFromGroundCommand(), null),
        ["QuickSlotClicked"] = (new MessageCommand("UseQuickSlotItem", Topic.InventoryEvents), null),
        ["PrimaryItemSlotClicked"] = (new MessageCommand("UsePrimarySlotItem", Topic.InventoryEvents), null),
        ["SecondaryItemSlotClicked"] = (new MessageCommand("UseSecondarySlotItem", Topic.InventoryEvents), null),
        ["QuickInventoryButtonClicked"] = (new OpenQuickInventoryCommand(), null),
        ["RotateToRightButtonClicked"] = (new RotateItemTemplateCommand(), true),
        ["RotateToLeftButtonClicked"] = (new RotateItemTemplateCommand(), false),
        ["CancelPlaceButtonClicked"] = (new CancelPlaceTemplateCommand(), null),
    };

    public void ReceiveUiEvent(UiEventBase message)
    {
        switch (message)
        {
            case { MessageType: UiEventType.UiButtonClicked, MessageName: "JumpButtonClicked" }:
                OnJumpClicked();
                break;
            case { MessageType: UiEventType.UiButtonClicked }
                when Clicks.TryGetValue(message.MessageName, out var click):
                click.Command.Run(click.Data);
                break;
            // Press and release arrive under one name, told apart by Pressed, so both have to be
            // passed on or the use would not end.
            case UiButtonPressedMessage { MessageName: "UseButtonPressed" } button:
                UseState(button.Pressed);
                break;
            case UiButtonPressedMessage { MessageName: "AttackButtonPressed" } button:
                AttackState(button.Pressed);
                break;
            case { MessageType: UiEventType.UiTouchWidgetDrag, MessageName: "RotateItemTemplateByAngle" }:
                RotateByAngle.Run(message.CustomData);
                break;
        }
    }
}
