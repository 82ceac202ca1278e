using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Inventories;

/// <summary>The tool slots, which answer each selection message with the slot that the hands are to hold.</summary>
public sealed class PlayerItemsEquipment : ISubscriber
{
    private readonly ItemHolderSlot _mop, _pda, _paintRoller, _puttyKnife;
    private readonly ItemHolderSlot? _vacuumCleaner;
    private readonly ItemHolderSlot _saleTerminal = Holding("sale_terminal");
    private readonly ItemHolderSlot _grassTrimmer = Holding("grass_trimmer");
    private readonly ItemHolderSlot _rake = Holding("rake");

    // Whatever was last chosen in the shop. It is paid for when it is placed, so it need not be saved.
    private readonly ItemHolderSlot _shared = new();

    /// <summary>Without a record, the tools of a new game; only those include the vacuum cleaner.</summary>
    public PlayerItemsEquipment(PlayerItemsEquipmentSaveModel? record = null)
    {
        _mop = Restored(record?.MopSlotSaveModel, "mop_level_1");
        _pda = Restored(record?.PdaSlotSaveModel, "player_pda");
        _paintRoller = Restored(record?.PaintRollerSlotSaveModel, "paint_roller_level_1");
        _puttyKnife = Restored(record?.PuttyKnifeSlotSlotSaveModel, "putty_knife");
        _vacuumCleaner = record is null ? Holding("vacuum_cleaner_level_1") : null;
        EventBus.Instance.Subscribe(Topic.InventoryEvents, this);
    }

    /// <summary>Tells the hands what to hold; null empties them.</summary>
    public static void SendSelectEvent(ItemHolderSlot? slot) =>
        EventBus.Instance.Publish(Topic.ItemSlotSelected, "PrimarySlot", slot);

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageType != Topic.InventoryEvents)
            return;

        switch (message.MessageName)
        {
            case "SelectEmptyHands": SendSelectEvent(null); break;
            case "SelectMop": SendSelectEvent(_mop); break;
            case "SelectPda": SendSelectEvent(_pda); break;
            case "SelectPaintRoller": SendSelectEvent(_paintRoller); break;
            case "SelectSaleTerminal": SendSelectEvent(_saleTerminal); break;
            case "SelectPuttyKnife": SendSelectEvent(_puttyKnife); break;
            case "SelectVacuumCleaner": SendSelectEvent(_vacuumCleaner); break;
            case "SelectGrassTrimmer": SendSelectEvent(_grassTrimmer); break;
            case "SelectRake": SendSelectEvent(_rake); break;
            case "SelectShopItem":
                _shared.SetItem(message.CustomData as ItemHolder ?? ItemHolder.ItemHolderNull);
                SendSelectEvent(_shared);
                break;
        }
    }

    public PlayerItemsEquipmentSaveModel GetSaveModel() =>
        new(_mop.GetModel(), _pda.GetModel(), _paintRoller.GetModel(), _puttyKnife.GetModel());

    /// <summary>Stops answering, so that another equipment can take over.</summary>
    public void ManualDestroy() => EventBus.Instance.Unsubscribe(Topic.InventoryEvents, this);

    // Tools cannot be bought, so one that a damaged record has lost would be gone for good; the PDA is one of them.
    private static ItemHolderSlot Restored(InventorySlotSaveModel? record, string defaultItemId)
    {
        var (saved, usual) = (new ItemHolderSlot(record), Holding(defaultItemId));
        if (KindOf(saved) == KindOf(usual))
            return saved;
        if (record is not null)
        {
            Log.Trouble(
                $"The slot of \"{defaultItemId}\" was saved with \"{record.PlacedItem.ItemName}\" and is reset.");
        }
        return usual;

        static string? KindOf(ItemHolderSlot slot) =>
            slot.PlacedItem.IsNull ? "" : slot.PlacedItem.Item.BaseProperties.ItemControllerType;
    }

    private static ItemHolderSlot Holding(string itemId)
    {
        var slot = new ItemHolderSlot();
        slot.SetItem(ItemHolderFactory.Instance.CreateItemHolder(ItemBasePool.Instance.GetItem(itemId)));
        return slot;
    }
}
