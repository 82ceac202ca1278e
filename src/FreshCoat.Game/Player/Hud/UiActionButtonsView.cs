/*
 * Turns touches on the HUD's action buttons into messages and opened screens. Presses and releases
 * of the two use buttons go out as one UI event, while a click on one of the other buttons asks
 * the inventory for the PDA or opens a dialog. OnInitialize has to run before any of this, because
 * it links the buttons to this view and sets up the tool selection.
 */
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The use buttons, the choice of a tool, and the buttons that open the PDA and the dialogs.</summary>
public sealed class UiActionButtonsView : UiBaseWidgetView, IUiButtonLinkedView
{
    public required UiButtonController UseButton { get; init; }

    public required UiButtonController UseButtonRight { get; init; }

    public required UiToolSelectionWidget ToolSelectionWidget { get; init; }

    public required UiButtonController ShowPdaButton { get; init; }

    public required UiButtonController ShowHelpDialogButton { get; init; }

    public required UiButtonController ShowRealtyHelperDialogButton { get; init; }

    public void ButtonPressed(UiButtonController button, bool pressed)
    {
        // Both use buttons send the same message, so a listener can't tell them apart; the pressed
        // flag is what separates a press from a release.
        if (button == UseButton || button == UseButtonRight)
            UiEventsBroadcaster.Instance.Publish(
                new UiButtonPressedMessage("UseButtonPressed", pressed, longTap: false));
    }

    public void ButtonClicked(UiButtonController button)
    {
        if (button == ShowPdaButton)
            EventBus.Instance.Publish(Topic.InventoryEvents, "SelectPda");
        else if (button == ShowHelpDialogButton)
            DisplayManager.Instance.ShowDialogView("TutorialDialogView", new() { [ShowParameters.CloseTimer] = 0f });
        else if (button == ShowRealtyHelperDialogButton)
            DisplayManager.Instance.ShowDialogView("PlayerRealtyHelperDialogView");
        else
            return;

        // Runs only after one of the three opening buttons. The use buttons are linked here too,
        // and their clicks leave through the return above.
        ADSS.Ins.ShowCustomAd();
    }

    protected override void OnInitialize()
    {
        this.Link(UseButton, UseButtonRight, ShowPdaButton, ShowHelpDialogButton, ShowRealtyHelperDialogButton);
        ToolSelectionWidget.Initialize();
        // Decided once, at initialization; a later change of PlayerCareer.IsOnWork doesn't reach
        // this button through this view.
        if (PlayerCareer.IsOnWork)
            ShowRealtyHelperDialogButton.Hide();
        else
            ShowRealtyHelperDialogButton.Show();
    }
}
