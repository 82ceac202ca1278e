using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Shop;

/// <summary>Fills the shop's list with the goods of one category.</summary>
public sealed class UiShopItemsListAdapter : EndlessScrollListAdapter<ItemBase, ShopSlotView>
{
    private readonly ShopDataModel _catalogue;
    private readonly List<ItemBase> _shown;

    public UiShopItemsListAdapter(ShopDataModel catalogue) : this(catalogue, []) { }

    private UiShopItemsListAdapter(ShopDataModel catalogue, List<ItemBase> shown) : base("ShopSlot", shown, Bind) =>
        (_catalogue, _shown) = (catalogue, shown);

    /// <summary>Puts the PDA away and the good into the player's hands; it is paid for when it is placed.</summary>
    public static void OnSlotClicked(ShopSlotView slot) => EventBus.Instance.Publish(
        Topic.PlayerEvents, "LeavePad", ("SelectShopItem", ItemHolderFactory.Instance.CreateItemHolder(slot.SlotItem)));

    /// <summary>Shows a category's goods, or all goods when the catalogue has no such category.</summary>
    public void ApplyFilter(string? category)
    {
        _shown.Clear();
        _shown.AddRange(_catalogue.GoodsOf(category));
    }

    private static void Bind(ShopSlotView slot, ItemBase good)
    {
        slot.OnSlotBuyClicked = OnSlotClicked;
        slot.SetItem(good);
    }
}
