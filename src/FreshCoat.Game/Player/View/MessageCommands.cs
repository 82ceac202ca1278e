using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.View;

/// <summary>A command that publishes one message, with its data, on the event bus.</summary>
public class MessageCommand(string name, Topic topic = Topic.PlayerEvents) : BaseCommand
{
    public sealed override void Run(object? data = null) => EventBus.Instance.Publish(topic, name, data);
}

/// <summary>Presses the use button.</summary>
public sealed class StartUseCommand() : MessageCommand(PlayerEvents.StartUse);

/// <summary>Lets go of the use button.</summary>
public sealed class StopUseCommand() : MessageCommand(PlayerEvents.StopUse);

/// <summary>Presses the attack button.</summary>
public sealed class StartAttackCommand() : MessageCommand("StartAttack");

/// <summary>Lets go of the attack button.</summary>
public sealed class StopAttackCommand() : MessageCommand("StopAttack");

/// <summary>Asks to pick up what lies ahead.</summary>
public sealed class GetItemFromGroundCommand() : MessageCommand("PickupObject");

/// <summary>Asks for the quick inventory.</summary>
public sealed class OpenQuickInventoryCommand() : MessageCommand("ShowQuickInventory");

/// <summary>Turns the placement preview to the next quarter.</summary>
public sealed class RotateItemTemplateCommand() : MessageCommand(PlayerEvents.RotateTemplate);

/// <summary>Turns the placement preview by some degrees.</summary>
public sealed class RotateItemTemplateByAngleCommand() : MessageCommand(PlayerEvents.RotateTemplateByAngle);

/// <summary>Gives up placing.</summary>
public sealed class CancelPlaceTemplateCommand() : MessageCommand("SelectEmptyHands", Topic.InventoryEvents);
