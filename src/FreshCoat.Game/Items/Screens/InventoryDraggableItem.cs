/*
 * Shows the icon and amount of a dragged stack, driven by the drag events of the UI broadcaster. A
 * start fills the picture and places it over the source slot, moves shift it, and a finish hides
 * it; no slot is changed here.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Items.Screens;

/// <summary>The picture of a stack that follows the pointer while it is dragged from its slot.</summary>
public sealed class InventoryDraggableItem : UiBaseWidgetView, IUiEventSubscriber
{
    private float _iconSide;

    public required Sprite IconSprite { get; init; }
    public required Label AmountLabel { get; init; }

    public void ReceiveUiEvent(UiEventBase message)
    {
        // A start or move counts only with the expected kind of data, while a finish hides the
        // picture whatever it carries.
        switch (message.MessageName, (message as UiOnDragItemHolderSlot)?.DragData)
        {
            case (ItemHolderSlotViewController.DragStarted, ItemHolderSlotViewController source):
                AmountLabel.ShowAmountOf(source.ItemHolder);
                IconSprite.ShowFitted(source.ItemHolder.Item.BaseProperties.Icon, _iconSide);
                Owner.Position = source.Owner.Position;
                Enable();
                break;
            case (ItemHolderSlotViewController.DragMoved, Vector2 pixels):
                // The offset is added to the current position, so each event must carry only the
                // latest step.
                Owner.LocalPosition += new Vector3(Owner.ToUnits(pixels), 0);
                break;
            case (ItemHolderSlotViewController.DragFinished, _):
                Disable();
                break;
        }
    }

    protected override void OnInitialize()
    {
        _iconSide = IconSprite.Height;
        // The subscription lasts until destruction, because the hidden picture must still hear the
        // next start.
        UiEventsBroadcaster.Instance.Subscribe(UiEventType.OnDragItemHolderSlot, this);
        Disable();
    }

    protected override void OnDestroyed() =>
        UiEventsBroadcaster.Instance.Unsubscribe(UiEventType.OnDragItemHolderSlot, this);
}
