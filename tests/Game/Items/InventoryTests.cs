/*
 * These tests drive stacks of items directly through ItemHolderSlot and Inventory, and the
 * player's whole inventory through the event bus. Slots are written and compared as short texts
 * such as "nail 3" or "free", which Slot and Describe turn into objects and back. The record tests
 * save or hand-write JSON, restore from it and then ask over the bus which slot a request selects.
 * Selected does that asking: it listens, publishes and reads the reply at once.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Tests.Game.Items;

public sealed class InventoryTests : ConfiguredTest
{
    /// <summary>
    /// Equal items merge if the sum fits one stack: 2 and 2 become 4, while 2 and 5 would make 7,
    /// so those two stacks change places. Different items swap as well, and a free slot takes part
    /// in a swap like a filled one.
    /// </summary>
    [Theory]
    [InlineData("nail 3", "free", "free", "nail 3")]
    [InlineData("nail 5", "nail 2", "nail 2", "nail 5")]
    [InlineData("nail 2", "nail 2", "free", "nail 4")]
    [InlineData("nail 2", "nail 5", "nail 5", "nail 2")]
    [InlineData("nail 2", "sofa 1", "sofa 1", "nail 2")]
    [InlineData("free", "sofa 1", "free", "sofa 1")]
    public void ADroppedStackMovesMergesOrSwaps(string from, string to, string fromAfter, string toAfter)
    {
        var (source, destination) = (Slot(from), Slot(to));

        Inventory.SwapOrStackSlots(source, destination);

        Assert.Equal((fromAfter, toAfter), (Describe(source), Describe(destination)));
        // The link back from stack to slot must follow the move: a filled slot's stack points to
        // that slot, and a free slot's placeholder points to none.
        Assert.All([source, destination], slot => Assert.Same(slot.IsFree() ? null : slot, slot.PlacedItem.ParentSlot));
    }

    [Fact]
    public void AStackNeitherOverflowsNorGoesBelowZero()
    {
        // Three nails and three more would be 6, one above the stack of 5 used in the cases above.
        // A refused change returns false and leaves the amount as it was, with no partial filling.
        var slot = Slot("nail 3");

        Assert.False(slot.PlacedItem.AddItemAmount(3));
        Assert.False(slot.PlacedItem.RemoveItemAmount(4));
        Assert.Equal("nail 3", Describe(slot));
    }

    /// <summary>
    /// An unknown item or a missing amount empties the slot instead of failing the load, whereas an
    /// unreadable time costs only the time and the two nails stay.
    /// </summary>
    [Theory]
    [InlineData("""{ "PlacedItem": "empty" }""", "free")]
    [InlineData("{}", "free")]
    [InlineData("""{ "PlacedItem": { "ItemName": "piano", "Amount": 1 } }""", "free")]
    [InlineData("""{ "PlacedItem": { "ItemName": "nail" } }""", "free")]
    [InlineData("""{ "PlacedItem": { "ItemName": "nail", "Amount": 2, "LastShowingTime": "teatime" } }""", "nail 2")]
    public void AnOddSlotRecordIsStillRead(string record, string content) =>
        Assert.Equal(content, Describe(new ItemHolderSlot(InventorySlotSaveModel.Read(Json(record)))));

    [Fact]
    public void TheInventoryComesBackFromItsRecordWithoutTheVacuumCleaner()
    {
        var inventory = new PlayerInventory();
        inventory.InitializeDefault();
        inventory.BagInventory?.Slots[3].SetItem(Slot("nail 4").PlacedItem);
        Assert.Equal("vacuum_cleaner_level_1 1", Selected("SelectVacuumCleaner"));
        var saved = inventory.GetModel().GetSerializedJson().ToJsonString();

        // Time moves on before the restore, so the equal texts below show that the recorded times
        // are kept and not taken anew.
        Play(seconds: 2);
        inventory.RestoreFromModel(PlayerInventorySaveModel.Read(Json(saved)));

        Assert.Equal(saved, inventory.GetModel().GetSerializedJson().ToJsonString());
        Assert.Contains("""{"ItemName":"nail","Amount":4,"AmmoAmount":0,"Condition":0,"LastShowingTime":""", saved);
        Assert.Equal("mop_level_1 1", Selected("SelectMop"));
        // The request is still answered, but without a slot, because the vacuum cleaner selected
        // before saving does not return with the record.
        Assert.Null(Selected("SelectVacuumCleaner"));
    }

    [Fact]
    public void WhatARecordLacksComesAsInANewGame()
    {
        var inventory = new PlayerInventory();
        inventory.RestoreFromModel(PlayerInventorySaveModel.Read(Json("""{ "ItemsEquipmentSaveModel": {} }""")));

        Assert.Equal(20, inventory.BagInventory?.Slots.Count);
        Assert.Equal("mop_level_1 1", Selected("SelectMop"));
        // The shop item comes from the stack sent along with the request, not from the restored
        // inventory.
        Assert.Equal("sofa 1", Selected("SelectShopItem", Slot("sofa 1").PlacedItem));
    }

    // Exactly one equipment may answer, however many there have been.
    private static string? Selected(string request, ItemHolder? stack = null)
    {
        // Listening has to begin before the request goes out, and the answer is read with no frame
        // in between.
        var answers = Listen(Topic.ItemSlotSelected);
        EventBus.Instance.Publish(Topic.InventoryEvents, request, stack);
        return Assert.Single(answers).CustomData is ItemHolderSlot slot ? Describe(slot) : null;
    }

    private static ItemHolderSlot Slot(string content)
    {
        var slot = new ItemHolderSlot();
        // Just two words, an id and an amount, match the pattern; "free" is one word and leaves
        // the slot as it was constructed.
        if (content.Split(' ') is [var id, var amount])
            slot.SetItem(ItemHolderFactory.Instance.CreateItemHolder(Item(id), int.Parse(amount)));
        return slot;
    }

    private static string Describe(ItemHolderSlot slot) =>
        slot.IsFree() ? "free" : $"{slot.PlacedItem.Item.Id} {slot.PlacedItem.GetItemAmount()}";
}
