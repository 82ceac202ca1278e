/*
 * Splits a stack between two slots. SetData names the source and the destination, the slider picks
 * an amount, and OK takes that many from the stack and puts a new stack of them into the
 * destination. Until SetData has run there is no destination, and OK merely closes the panel.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>Asks how many items of a stack are to move into a free slot.</summary>
public sealed class MoveToInventoryPanel : UiBaseDialogView, IUiButtonLinkedView
{
    private const int IconSide = 140;

    private ItemHolder _stack = ItemHolder.ItemHolderNull;
    private ItemHolderSlot? _destination;

    public required UiButtonController OkButton { get; init; }
    public required UiButtonController CancelButton { get; init; }
    public required Sprite IconSprite { get; init; }
    public required Label ItemNameLabel { get; init; }
    public required Label ItemDescriptionLabel { get; init; }
    public required Label AmountLabel { get; init; }
    public required Slider ScrollBar { get; init; }

    private int ChosenAmount => GameHelper.InterpolateIntValue(1, _stack.GetItemAmount(), ScrollBar.Value);

    public void SetData(ItemHolderSlot source, ItemHolderSlot destination)
    {
        (_stack, _destination) = (source.PlacedItem, destination);
        var item = _stack.Item.BaseProperties;
        IconSprite.ShowFitted(item.Icon, IconSide);
        ItemNameLabel.ShowInCapitals(item.LocalizedName);
        ItemDescriptionLabel.Key = item.LocalizedDescription;
        ShowAmount();
    }

    public void ButtonClicked(UiButtonController button)
    {
        // Read before the removal, because ChosenAmount depends on what the stack still holds:
        // with all 10 of 10 chosen, its upper bound would afterwards be 0.
        var amount = ChosenAmount;
        // The removal comes last because it changes the stack: a destination that is no longer
        // free costs no items, and a refused removal creates none.
        if (button == OkButton && _destination?.IsFree() == true && _stack.RemoveItemAmount(amount))
            _destination.SetItem(ItemHolderFactory.Instance.CreateItemHolder(_stack.Item, amount));
        Close();
    }

    protected override void OnInitialize(ShowParameters? parameters)
    {
        this.Link(OkButton, CancelButton);
        ScrollBar.Changed += ShowAmount;
    }

    private void ShowAmount() => AmountLabel.Text = $"{ChosenAmount} / {_stack.GetItemAmount()}";
}
