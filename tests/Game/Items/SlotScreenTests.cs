/*
 * Plays taps, long presses and drags on two slot views shown side by side. The constructor gives
 * each view an empty slot, and the tests fill them through ItemHolder. DragLeftOntoRight stops
 * short of lifting the finger, which lets a test look at the drag before it drops. A single item
 * moves on release, whereas a stack first opens a dialog that asks for the amount.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Screens;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Tests.Game.Items;

public sealed class SlotScreenTests : ScreenTest
{
    private readonly ItemHolderSlotViewController _left, _right;

    public SlotScreenTests()
    {
        // Offsets of 200 to either side keep the two views apart, so that a touch at the centre of
        // one does not reach the other.
        _left = Show<ItemHolderSlotViewController>("ItemHolderSlot", x: -200);
        _right = Show<ItemHolderSlotViewController>("ItemHolderSlot", x: 200);
        _left.SetItemHolderSlot(new ItemHolderSlot());
        _right.SetItemHolderSlot(new ItemHolderSlot());
    }

    [Fact]
    public void OnlyTheSlotClickedLastIsSelected()
    {
        (_left.ItemHolder, _right.ItemHolder) = (Rakes(1), Rakes(1));

        // Both slots are filled and tapped in turn; selecting the right one has to take the colour
        // off the left one.
        Game.Tap(_left.Owner).Tap(_right.Owner);

        Assert.Equal(ItemHolderSlotViewController.UnselectedColor, _left.Background.Color);
        Assert.Equal(ItemHolderSlotViewController.SelectedColor, _right.Background.Color);
    }

    [Fact]
    public void ALongPressShowsTheTooltipUntilTheReleaseAndSelectsNothing()
    {
        _left.ItemHolder = Rakes(1);

        Touch(TouchStage.Down, CentreOf(_left));
        // Holding still for a second turns the press into a long one, and the tooltip is up before
        // the finger leaves.
        Game.Play(1);
        Assert.Equal("Rake", Scene.Find<ItemHolderTooltip>()?.NameLabel.Text);

        Touch(TouchStage.Lifted, CentreOf(_left));
        Game.Play(1);
        Assert.Null(Scene.Find<ItemHolderTooltip>());
        // The release that ends a long press must not count as a tap, otherwise the slot would now
        // have the selected colour.
        Assert.Equal(ItemHolderSlotViewController.UnselectedColor, _left.Background.Color);
    }

    [Fact]
    public void ASingleItemFollowsThePointerAndMovesAtOnce()
    {
        var ghost = Show<InventoryDraggableItem>("InventoryDraggableItem");
        _left.ItemHolder = Rakes(1);

        DragLeftOntoRight();
        Assert.True(ghost.IsEnabled());
        // The dragged picture may be up to two units off the pointer, which allows for rounding in
        // the layout.
        Assert.InRange(Vector2.Distance(CentreOf(ghost), CentreOf(_right)), 0, 2);

        Touch(TouchStage.Lifted, CentreOf(_right));
        // The move is complete right after the release: the picture is gone and the item's icon
        // has changed sides, with no dialog for an amount of one.
        Assert.Equal((false, false, true), (ghost.IsEnabled(), _left.ItemIcon.IsOn, _right.ItemIcon.IsOn));
    }

    /// <summary>
    /// The slider gives a share of the stack rounded to whole items: half of 7 is 3.5 and becomes
    /// 4, leaving 3, while the full slider moves all 7 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(1f, 7)]
    public void AStackIsSplitWithTheSlider(float slider, int moved)
    {
        _left.ItemHolder = Rakes(7);
        DragLeftOntoRight();
        Touch(TouchStage.Lifted, CentreOf(_right));

        var dialog = Assert.IsType<MoveToInventoryPanel>(Scene.Find<MoveToInventoryPanel>());
        dialog.ScrollBar.Value = slider;
        Assert.Equal($"{moved} / 7", dialog.AmountLabel.Text);
        Game.Step().Tap(dialog.OkButton.Owner);

        Assert.Equal((7 - moved, moved), (_left.ItemHolder.GetItemAmount(), _right.ItemHolder.GetItemAmount()));
        Assert.True(dialog.IsGone);
    }

    /// <summary>
    /// An inactive left slot makes room for a plain touchable widget under the same parent, which
    /// is then dragged onto a filled slot.
    /// </summary>
    [Fact]
    public void SomethingThatIsNoSlotIsIgnoredWhenDropped()
    {
        _right.ItemHolder = Rakes(1);
        _left.Owner.Active = false;
        var stranger = _left.Owner.Parent?.AddChild("Stranger").Add(new Widget());
        var wasDragged = false;
        stranger?.Owner.Add<Touchable>().DragEnded += () => wasDragged = true;
        stranger?.Owner.Require<Touchable>().Dragged += _ => { };

        DragLeftOntoRight();
        Touch(TouchStage.Lifted, CentreOf(_right));

        // The flag proves that the stranger really was dragged and let go; without it the
        // unchanged amount could just mean that no drag took place.
        Assert.Equal((true, 1), (wasDragged, _right.ItemHolder.GetItemAmount()));
    }

    private static ItemHolder Rakes(int amount) =>
        ItemHolderFactory.Instance.CreateItemHolder(ItemBasePool.Instance.GetItem("rake"), amount);

    private void DragLeftOntoRight()
    {
        Touch(TouchStage.Down, CentreOf(_left));
        // The finger passes through the midpoint, so the drag arrives as two movements rather than
        // one jump.
        Touch(TouchStage.Moved, (CentreOf(_left) + CentreOf(_right)) / 2);
        Touch(TouchStage.Moved, CentreOf(_right));
    }
}
