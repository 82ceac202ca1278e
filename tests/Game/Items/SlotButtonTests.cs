/*
 * Tests buttons and slot views on hand-built nodes, without launching the full game. The test
 * object subscribes itself to UI clicks and collects their names, while requests on the inventory
 * topic are gathered by a separate listener. Buttons are pressed by calling OnButtonClicked, so no
 * pointer or layout is involved.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Screens;

namespace FreshCoat.Tests.Game.Items;

public sealed class SlotButtonTests : ConfiguredTest, IUiEventSubscriber
{
    private readonly List<string> _clicks = [];

    public SlotButtonTests() => UiEventsBroadcaster.Instance.Subscribe(UiEventType.UiButtonClicked, this);

    /// <summary>
    /// Clicks are kept by name in the order they arrive, for comparison with the expected text.
    /// </summary>
    void IUiEventSubscriber.ReceiveUiEvent(UiEventBase message) => _clicks.Add(message.MessageName);

    /// <summary>
    /// The expected text lists UI clicks first and inventory requests after them, whichever button
    /// was pressed first. In the Empty state both presses must pass without any event.
    /// </summary>
    [Theory]
    [InlineData(PlayerInventoryRightButtonBlockState.Empty, "")]
    [InlineData(PlayerInventoryRightButtonBlockState.EquipmentPanel, "CraftButtonClicked InventoryButtonClicked")]
    [InlineData(PlayerInventoryRightButtonBlockState.InventoryPanel,
        "InventoryButtonClicked TakeAllFromSlaveInventory")]
    [InlineData(PlayerInventoryRightButtonBlockState.InboxPanel, "CraftButtonClicked EquipmentButtonClicked")]
    public void ThePairOfButtonsLeadsAwayFromItsPanel(PlayerInventoryRightButtonBlockState state, string events)
    {
        // The listener is in place before the block is set up, so a request sent merely by
        // Initialize or SetCurrentState would show up and fail the case.
        var requests = Listen(Topic.InventoryEvents);
        var node = Scene.Add("Block");
        var block = node.Add(new UiPlayerInventoryRightButtonBlockWidgetView
        {
            MainRoot = node,
            FirstButton = Button(),
            SecondButton = Button(),
        });
        block.Initialize();
        block.SetCurrentState(state);

        block.FirstButton.OnButtonClicked();
        block.SecondButton.OnButtonClicked();

        Assert.Equal(events, string.Join(' ', _clicks.Concat(requests.Select(request => request.MessageName))));
    }

    [Fact]
    public void TheQuickUseButtonFollowsItsSlot()
    {
        var (node, slot) = (Scene.Add("Quick"), new ItemHolderSlot());
        var view = node.Add(new UiQuickUseSlotView { MainRoot = node, SlotButton = Button() });
        view.Initialize();
        // The view is given the slot while it is empty; from here on the test touches only the
        // slot, and the view has to follow by itself.
        view.SetItemHolderSlot(slot);

        slot.SetItem(ItemHolderFactory.Instance.CreateItemHolder(Item("nail"), 3));
        Assert.Equal(("3", true), (view.SlotButton.Label?.Text, view.SlotButton.IconSprite?.IsOn));

        // Taking the last three nails empties the slot, which must blank the label instead of
        // showing a zero and also hide the icon.
        slot.PlacedItem.RemoveItemAmount(3);
        Assert.Equal(("", false), (view.SlotButton.Label?.Text, view.SlotButton.IconSprite?.IsOn));
    }

    /// <summary>
    /// Label and icon sit on child nodes of the button, so each can be switched without the other.
    /// </summary>
    private static UiButtonController Button()
    {
        var node = Scene.Add("Button");
        return node.Add(new UiButtonController
        {
            MainRoot = node,
            Label = node.AddChild("Label").Add<Label>(),
            IconSprite = node.AddChild("Icon").Add<Sprite>(),
        });
    }
}
