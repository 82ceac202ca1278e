using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Screens;

namespace FreshCoat.Game.Player.View;

/// <summary>A command that asks the HUD for a full-screen panel.</summary>
public abstract class PanelCommand(string panelName, Dictionary<string, object>? parameters = null) : BaseCommand
{
    protected const string InventoryPanel = "PlayerInventoryInteractionPanel";

    public sealed override void Run(object? data = null) =>
        UiEventsBroadcaster.Instance.Publish(new ShowUiPanelMessage(panelName, parameters));
}

/// <summary>Asks for the crafting panel.</summary>
public sealed class OpenCraftCommand() : PanelCommand("PlayerCraftPanel");

/// <summary>Asks for the bag beside the inbox.</summary>
public sealed class OpenInventoryCommand() : PanelCommand(InventoryPanel, new() { ["custom_panel"] = "InboxPanel" });

/// <summary>Asks for the bag beside the clothing.</summary>
public sealed class OpenEquipmentCommand() : PanelCommand(InventoryPanel, new()
{
    ["custom_panel"] = "PlayerEquipmentPanel",
    ["panel_buttons_state"] = PlayerInventoryRightButtonBlockState.EquipmentPanel,
});

/// <summary>Opens the in-game shop.</summary>
public sealed class OpenShopCommand : BaseCommand
{
    public override void Run(object? data = null) => DisplayManager.Instance.ShowPanelView("IngameShopPanel");
}
