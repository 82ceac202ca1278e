/*
 * Draws the stack of one inventory slot and turns touches on it into events. SetItemHolderSlot
 * subscribes the widget to a slot, whose ItemChanged messages then lead back to UpdateView.
 * Selections and requested moves go out on EventBus and drag progress on UiEventsBroadcaster, so a
 * drop here asks for a move and does not carry it out. The gestures share _wasLongTap and
 * LockedOnDrag: a long tap rules out a drag and claims the click that follows it.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>Shows a slot. A click selects it, a long press explains its item, and a drag moves its stack.</summary>
public class ItemHolderSlotViewController : UiBaseWidgetView, ISubscriber, ICanUiLongTap, IModelViewSubscriber
{
    /// <summary>
    /// Each event carries different data: DragStarted this controller, DragMoved the Vector2 from
    /// the touch, and DragFinished the ItemHolderSlot.
    /// </summary>
    public const string DragStarted = "OnDragStart";
    public const string DragMoved = "OnDragObjectMove";
    public const string DragFinished = "OnDragFinish";

    private const float VibrationSeconds = 0.05f;

    /// <summary>
    /// Set by a long tap that took effect and cleared by the next click or the start of the next
    /// press. While set, CanDrag is false and drops on this slot are ignored.
    /// </summary>
    private bool _wasLongTap;
    /// <summary>
    /// Taken once, before ShowFitted first sizes the sprite, so that each icon is fitted to the
    /// same square whatever was shown before.
    /// </summary>
    private float _iconSide;
    private Tween? _longTapAnimation;
    private UIbaseTooltip? _tooltip;

    public static Color UnselectedColor => Color.Grey(0.5f);

    public static Color SelectedColor => new(0, 1, 0);

    public required Sprite ItemIcon { get; init; }
    public required Sprite Background { get; init; }
    public required Label ItemAmountLabel { get; init; }
    public ItemCategoryIconWidgetView? ItemCategoryWidgetView { get; init; }

    /// <summary>Whether the slot refuses what is dropped on it.</summary>
    public bool LockedOnDrop { get; init; }

    /// <summary>Whether this slot's stack is being dragged.</summary>
    public bool LockedOnDrag { get; private set; }

    /// <summary>A free slot of its own until the widget is given one.</summary>
    public ItemHolderSlot ItemHolderSlot { get; private set; } = new();

    public ItemHolder ItemHolder { get => ItemHolderSlot.PlacedItem; set => ItemHolderSlot.SetItem(value); }

    private bool IsAtRestAndFilled => !ItemHolderSlot.IsFree() && !LockedOnDrag;

    /// <param name="slot">The slot to show from now on.</param>
    /// <param name="requirement">What the slot would accept; no slot is particular.</param>
    public virtual void SetItemHolderSlot(ItemHolderSlot slot, string? requirement = null)
    {
        // Without this the previous slot would go on redrawing a widget that no longer shows it.
        ItemHolderSlot.Unsubscribe(this);
        ItemHolderSlot = slot;
        slot.Subscribe(this);
        UpdateView();
    }

    public virtual void UpdateView()
    {
        if (ItemHolderSlot.IsFree())
        {
            ClearView();
            return;
        }

        ItemCategoryWidgetView?.UpdateView(ItemHolder);
        // ClearView switches the icon off, so a slot that fills again must switch it back on.
        ItemIcon.IsOn = true;
        ItemIcon.ShowFitted(ItemHolder.Item.BaseProperties.Icon, _iconSide);
        ItemAmountLabel.ShowAmountOf(ItemHolder);
    }

    public virtual bool CanDrag() => !_wasLongTap && !ItemHolderSlot.IsFree();

    public virtual bool CanLongTap() => true;

    public void OnNewMessage(IModelViewEventBroadcaster model, string type, object? body)
    {
        if (type == ItemHolderSlot.ItemChanged)
            UpdateView();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        // One message serves all slot widgets: the one showing the chosen slot turns green and the
        // other filled ones grey, which also unmarks the previous choice. A free slot can skip it,
        // as ClearView has already made it grey.
        if (message is ItemHolderSelectedMessage selection && !ItemHolderSlot.IsFree())
            Background.Color = selection.SelectedItemHolder == ItemHolderSlot ? SelectedColor : UnselectedColor;
    }

    public void OnLongTapStart(float duration)
    {
        _wasLongTap = false;
        if (IsAtRestAndFilled)
            _longTapAnimation = Background.TweenColor(SelectedColor, duration).Then(Unselect);
    }

    public void OnLongTap(SceneObject node)
    {
        // An empty or dragged slot leaves _wasLongTap unset, so the click that follows still
        // counts as an ordinary one.
        if (!IsAtRestAndFilled || !CanLongTap())
            return;

        _wasLongTap = true;
        VibratorWrapper.Vibrate(VibrationSeconds);
        // Kept so that OnLongTapCanceled can close this very tooltip.
        _tooltip = DisplayManager.Instance.ShowTooltip(UiTooltipType.ItemHolderTooltip, new()
        {
            [ShowParameters.TooltipModel] = ItemHolder,
            [ShowParameters.TooltipPosition] = MainRoot.Position,
        });
    }

    public void OnLongTapCanceled()
    {
        if (!IsAtRestAndFilled)
            return;

        _longTapAnimation?.Finish();
        _tooltip.OrNull()?.Disable(animated: true);
        _tooltip = null;
    }

    protected override void OnInitialize()
    {
        _iconSide = ItemIcon.Height;
        ItemCategoryWidgetView?.Initialize();
        // Blanks the widget, and _iconSide is 0 until the line that reads it above, so a filled
        // slot should be set only after initialization.
        ClearView();
        EventBus.Instance.Subscribe(Topic.ItemHolderSelected, this);

        var touchable = Touchable.On(Owner);
        touchable.Clicked += OnClick;
        touchable.DragStarted += OnDragStart;
        touchable.Dragged += OnDrag;
        touchable.DragEnded += OnDragEnd;
        touchable.Dropped += OnDrop;
    }

    protected override void OnWidgetEnable() => EventBus.Instance.Subscribe(Topic.ItemHolderSelected, this);

    protected override void OnWidgetDisable()
    {
        // A widget disabled in mid-drag ends the drag itself. Otherwise listeners would miss
        // DragFinished, and LockedOnDrag would stay true and block long taps.
        if (LockedOnDrag)
            OnDragEnd();
        // Only the bus is left here; the slot's own subscription lasts until destruction, so a
        // disabled widget still follows its stack.
        EventBus.Instance.Unsubscribe(Topic.ItemHolderSelected, this);
    }

    protected override void OnDestroyed()
    {
        EventBus.Instance.Unsubscribe(Topic.ItemHolderSelected, this);
        ItemHolderSlot.Unsubscribe(this);
    }

    /// <summary>
    /// Runs for a free slot too; its message then turns the filled slots grey.
    /// </summary>
    protected virtual void AfterSlotClicked() =>
        EventBus.Instance.Publish(new ItemHolderSelectedMessage(ItemHolderSlot));

    protected virtual void AfterSlotLongTapClicked() { }

    private static void PublishDrag(string name, object data) =>
        UiEventsBroadcaster.Instance.Publish(new UiOnDragItemHolderSlot(name, data));

    private void Unselect() => Background.Color = UnselectedColor;

    private void ClearView()
    {
        ItemIcon.IsOn = false;
        ItemAmountLabel.Text = "";
        Unselect();
        ItemCategoryWidgetView?.Disable();
    }

    private void OnClick()
    {
        // The click after a long tap is used up here, so reading a tooltip does not also select
        // the slot.
        if (_wasLongTap)
        {
            _wasLongTap = false;
            AfterSlotLongTapClicked();
        }
        else
        {
            AfterSlotClicked();
        }
    }

    private void OnDragStart()
    {
        if (!CanDrag())
            return;

        LockedOnDrag = true;
        _longTapAnimation?.Finish();
        // Clears only the picture; the stack stays in the slot while it is dragged.
        ClearView();
        PublishDrag(DragStarted, this);
    }

    private void OnDrag(Vector2 pixels)
    {
        if (CanDrag())
            PublishDrag(DragMoved, pixels);
    }

    private void OnDragEnd()
    {
        if (_wasLongTap)
            return;

        PublishDrag(DragFinished, ItemHolderSlot);
        // Redraws from the slot, which brings the stack's picture back if it was not moved.
        UpdateView();
        LockedOnDrag = false;
    }

    private void OnDrop(SceneObject dropped)
    {
        // An object without a slot controller is ignored. The message names the source slot first
        // and this one, the destination, second.
        if (!LockedOnDrop && !_wasLongTap && dropped.Find<ItemHolderSlotViewController>() is { } source)
            EventBus.Instance.Publish(new MoveItemHolderSlotMessage(source.ItemHolderSlot, ItemHolderSlot));
    }
}
