/*
 * Gives two buttons captions and actions that depend on the panel they stand on. SetCurrentState
 * stores the state and redraws both buttons, and ButtonClicked looks up the same table by that
 * state, so a caption and its action cannot drift apart. A state without an entry, such as Empty,
 * hides both buttons.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Items.Screens;

/// <summary>Which inventory panel the pair of buttons stands on.</summary>
public enum PlayerInventoryRightButtonBlockState { Empty, EquipmentPanel, InventoryPanel, InboxPanel }

/// <summary>The two buttons that lead from one inventory panel to the others.</summary>
public sealed class UiPlayerInventoryRightButtonBlockWidgetView : UiBaseWidgetView, IUiButtonLinkedView
{
    /// <summary>
    /// Must stay above Choices: static fields are initialized in the order of the text, so further
    /// down it would still be null when the table copies it.
    /// </summary>
    private static readonly Choice Craft = UiChoice("ui-button_craft", "CraftButtonClicked");

    /// <summary>
    /// Each pair holds the first button's choice, then the second's. InventoryButtonClicked stands
    /// behind both the inbox and the equipment caption, so that name alone does not tell a listener
    /// which was pressed.
    /// </summary>
    private static readonly Dictionary<PlayerInventoryRightButtonBlockState, (Choice, Choice)> Choices = new()
    {
        [PlayerInventoryRightButtonBlockState.EquipmentPanel] =
            (Craft, UiChoice("ui-button_inbox", "InventoryButtonClicked")),
        [PlayerInventoryRightButtonBlockState.InventoryPanel] = (
            UiChoice("ui-equipment", "InventoryButtonClicked"),
            new("ui-take_all", () => EventBus.Instance.Publish(Topic.InventoryEvents, "TakeAllFromSlaveInventory"))),
        [PlayerInventoryRightButtonBlockState.InboxPanel] = (Craft, UiChoice("ui-equipment", "EquipmentButtonClicked")),
    };

    public required UiButtonController FirstButton { get; init; }
    public required UiButtonController SecondButton { get; init; }

    public PlayerInventoryRightButtonBlockState WidgetState { get; private set; }

    public void SetCurrentState(PlayerInventoryRightButtonBlockState state)
    {
        WidgetState = state;
        Caption(FirstButton);
        Caption(SecondButton);
    }

    public void ButtonClicked(UiButtonController button) => ChoiceOf(button)?.Run();

    protected override void OnInitialize()
    {
        this.Link(FirstButton, SecondButton);
        // Applies a state set before initialization; otherwise this is Empty, the enum's zero
        // value, and both buttons start hidden.
        SetCurrentState(WidgetState);
    }

    private static Choice UiChoice(string textKey, string eventName) =>
        new(textKey, () => UiEventsBroadcaster.Instance.Publish(UiEventType.UiButtonClicked, eventName));

    private Choice? ChoiceOf(UiButtonController button)
    {
        // A missing state yields a pair of nulls, which Caption takes as hide and ButtonClicked as
        // do nothing.
        var (first, second) = Choices.GetValueOrDefault(WidgetState);
        return button == FirstButton ? first : second;
    }

    private void Caption(UiButtonController button)
    {
        if (ChoiceOf(button) is { } choice)
        {
            button.SetLabelText(Translations.Get(choice.TextKey));
            button.Show();
        }
        else
        {
            button.Hide();
        }
    }

    private sealed record Choice(string TextKey, Action Run);
}
