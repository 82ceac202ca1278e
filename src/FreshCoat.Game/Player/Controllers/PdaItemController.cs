/*
 * Ties the PDA's screen to the motion of the hands. Activation puts the action state machine into
 * a listening state, and the clip's raised event then opens the screen. Closing runs the other
 * way: the state hides or destroys the screen, Lower stores the request and starts the exit clip,
 * and the clip's lowered event publishes the stored request to the inventory topic.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Player.Hud;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Holds the PDA: its screen opens when the hands have raised it, and closes before they lower it.</summary>
public sealed class PdaItemController : HeldItemController<PlayerPdaController>
{
    public const string RaisedEvent = "PdaEnter";
    public const string LoweredEvent = "PdaExit";

    /// <summary>What the equipment is asked to select once the PDA is down.</summary>
    public (string Name, ItemHolder? Stack) LeavePadData { get; private set; } = ("SelectEmptyHands", null);

    protected override PlayerControlsMode ControlsMode => PlayerControlsMode.Off;

    public override void OnAnimationEvent(string data)
    {
        if (IsHolding && data == RaisedEvent)
            Tool.ActivateUi();
        else if (IsHolding && data == LoweredEvent)
            EventBus.Instance.Publish(Topic.InventoryEvents, LeavePadData.Name, LeavePadData.Stack);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ActionFsm.GoTo(new PdaItemIdleState(this));
    }

    private void Lower((string, ItemHolder?) request)
    {
        // Stored before the exit clip starts, because the lowered event publishes whatever is
        // stored at that moment.
        LeavePadData = request;
        HandsController.SetAnimationTrigger(HandsController.Exit);
    }

    private sealed class PdaItemIdleState(PdaItemController controller) : ItemControllerState
    {
        public override void ReceiveNewEvent(string name, object? data)
        {
            var pda = controller.Tool;
            switch (name, data)
            {
                // The data must be a boxed pair of this type, though its stack may be null; other
                // data matches no case and the PDA stays up.
                case ("LeavePad", ValueTuple<string, ItemHolder?> request):
                    pda.DeactivateUi();
                    controller.Lower(request);
                    break;
                case ("ForceClosePad", ValueTuple<string, ItemHolder?> request):
                    pda.DestroyUi();
                    controller.Lower(request);
                    break;
                case ("ReactivatePdaUi", _):
                    // ActivateUi only shows a living panel again, so the old one is destroyed
                    // first to get a new one; the tab can be switched only once that exists.
                    pda.DestroyUi();
                    pda.ActivateUi();
                    pda.SwitchToSettingsTab();
                    break;
            }
        }
    }
}
