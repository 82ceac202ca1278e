/*
 * Shows one good of the shop and reports clicks on its tile. SetItem stores the good and redraws;
 * a click hands the whole tile to OnSlotBuyClicked, whose receiver reads SlotItem from it.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Screens;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Shop;

/// <summary>The tile of one good: its picture, its name and its price.</summary>
public sealed class ShopSlotView : UiBaseWidgetView
{
    private const int PictureSide = 150;

    public required Sprite IconSprite { get; init; }
    public required Label NameLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public required Sprite MoneyIcon { get; init; }

    public Action<ShopSlotView>? OnSlotBuyClicked { get; set; }

    public ItemBase SlotItem { get; private set; } = ItemBase.ItemBaseNull;

    public void SetItem(ItemBase item)
    {
        SlotItem = item;
        InitItemInfo();
    }

    public void InitItemInfo()
    {
        // A good without base properties leaves the earlier picture, name and price in place.
        if (SlotItem.GetItemProperty<ItemPropertiesBase>() is not { } good)
            return;

        IconSprite.ShowFitted(good.Icon, PictureSide);
        NameLabel.ShowInCapitals(good.LocalizedName);
        PriceLabel.ShowNumber(good.ShopPrice);
    }

    protected override void OnInitialize()
    {
        MoneyIcon.ShowMoneyIcon();
        // The callback is looked up at each click, so it may be set or replaced after
        // initialization.
        Touchable.On(Owner).Clicked += () => OnSlotBuyClicked?.Invoke(this);
    }
}
