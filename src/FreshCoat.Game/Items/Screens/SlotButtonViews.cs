/*
 * Shows the items of slots on buttons, as an icon and a caption. Bind pairs a button with a slot
 * and subscribes to it; an ItemChanged message then leads through RefreshView to OnRefreshView,
 * which redraws each pair. Subclasses supply the buttons, the captions and the event names. A
 * click publishes only its event name, so a listener must know for itself which slot is meant.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>A widget whose buttons each show the item in a slot.</summary>
public abstract class UiSlotButtonsView : UiBaseWidgetView, IUiButtonLinkedView, IModelViewSubscriber
{
    /// <summary>
    /// Holds one slot for each button; binding a button again replaces its entry.
    /// </summary>
    private readonly Dictionary<UiButtonController, ItemHolderSlot> _slots = [];

    public void ButtonClicked(UiButtonController button) =>
        UiEventsBroadcaster.Instance.Publish(UiEventType.UiButtonClicked, EventOf(button));

    public void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body)
    {
        // The sender is not matched to its button, so a change in one slot redraws them all.
        if (type == ItemHolderSlot.ItemChanged)
            RefreshView();
    }

    protected abstract string EventOf(UiButtonController button);

    protected abstract string CaptionOf(ItemHolder stack);

    protected void Bind(UiButtonController button, ItemHolderSlot slot)
    {
        _slots[button] = slot;
        slot.Subscribe(this);
        RefreshView();
    }

    protected override void OnRefreshView()
    {
        foreach (var (button, slot) in _slots)
        {
            // Without this branch a slot that has been emptied would keep the icon of its last
            // item.
            if (slot.IsFree())
                button.DisableIconSprite();
            else
                button.SetIconSprite(slot.PlacedItem.Item.BaseProperties.Icon);
            // CaptionOf is called only for a filled slot, so overrides need not handle a free one.
            button.SetLabelText(slot.IsFree() ? "" : CaptionOf(slot.PlacedItem));
        }
    }

    protected override void OnDestroyed()
    {
        // Slots can outlive the widget and must not go on sending messages to it.
        foreach (var slot in _slots.Values)
            slot.Unsubscribe(this);
    }
}

/// <summary>The button of the quick-use slot, captioned with the amount.</summary>
public sealed class UiQuickUseSlotView : UiSlotButtonsView
{
    public required UiButtonController SlotButton { get; init; }

    public void SetItemHolderSlot(ItemHolderSlot slot) => Bind(SlotButton, slot);

    protected override void OnInitialize() => this.Link(SlotButton);

    protected override string EventOf(UiButtonController button) => "QuickSlotClicked";

    protected override string CaptionOf(ItemHolder stack) => $"{stack.GetItemAmount()}";
}

/// <summary>The buttons of the two hands' slots, captioned with the items' name keys.</summary>
public sealed class UiWeaponSlotsView : UiSlotButtonsView
{
    public required UiButtonController PrimarySlotButton { get; init; }
    public required UiButtonController SecondarySlotButton { get; init; }

    public void SetPrimarySlot(ItemHolderSlot slot) => Bind(PrimarySlotButton, slot);

    public void SetSecondarySlot(ItemHolderSlot slot) => Bind(SecondarySlotButton, slot);

    protected override void OnInitialize() => this.Link(PrimarySlotButton, SecondarySlotButton);

    /// <summary>
    /// A button other than the primary one counts as the secondary.
    /// </summary>
    protected override string EventOf(UiButtonController button) =>
        button == PrimarySlotButton ? "PrimaryItemSlotClicked" : "SecondaryItemSlotClicked";

    protected override string CaptionOf(ItemHolder stack) => stack.Item.BaseProperties.LocalizedName;
}
