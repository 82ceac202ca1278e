/*
 * Opens the goods shop and the coin shop as single views and works them by taps and the mouse
 * wheel. What the tiles show is compared with the loaded shop data, and coins are checked in the
 * shared HardCurrency wallet. Time is played on between an action and its check wherever the
 * result takes a while to arrive.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Shop;

namespace FreshCoat.Tests.Game.Items;

public sealed class ShopScreenTests : ScreenTest
{
    [Fact]
    public void EachButtonShowsItsCategoryAndOnlyItStaysWide()
    {
        var shop = Show<UiItemsShopView>("ItemsShopView");
        foreach (var button in shop.CategoryButtons)
        {
            Game.Tap(button.Owner);

            // The comparison stops at the first 12 goods on both sides, so a longer category
            // passes even if fewer tiles than goods exist.
            var shown = shop.Owner.FindAllBelow<ShopSlotView>().Select(tile => tile.SlotItem.Id);
            Assert.Equal(InAppPurchasesController.ShopData.Items[button.ButtonId].Take(12), shown.Take(12));
        }

        // Half a second lets the widths settle. The loop tapped garden_items last, so that button
        // alone may still be scaled above 1.
        Game.Play(0.5f);
        var widened = shop.CategoryButtons.Where(button => button.BackgroundSprite?.Owner.LocalScale.X > 1);
        Assert.Equal("garden_items", Assert.Single(widened).ButtonId);
    }

    [Fact]
    public void TheWheelScrollsToTheLastGood()
    {
        var shop = Show<UiItemsShopView>("ItemsShopView");
        var finishes = shop.CategoryButtons.Single(button => button.ButtonId == "surface_items");
        var last = InAppPurchasesController.ShopData.GoodsOf(finishes.ButtonId)[^1];
        Game.Tap(finishes.Owner);

        // The pointer is put over the list before the wheel turns, and the three seconds after it
        // give the scrolling time to end.
        InputFeed.MouseMoved(CentreOf(shop.ScrollListWrapper), default);
        InputFeed.Wheel(-200);
        Game.Play(3);

        var tile = Assert.Single(shop.Owner.FindAllBelow<ShopSlotView>(), tile => tile.SlotItem == last);
        // A tile may exist outside the visible part, so its centre must also lie within the view's
        // own area.
        Assert.True(shop.GetRootWidget().ScreenArea.Contains(CentreOf(tile)));
    }

    [Fact]
    public void TheCoinTileGrantsItsCoinsOnlyAfterTheVideo()
    {
        var tile = Show<UiInappShopView>("InappShopView").Owner.FindAllBelow<ShopInappSlotView>().Single();

        // One second after the tap the video is still running and nothing has been granted; five
        // more seconds see it through, and the 1500 coins arrive.
        Game.Tap(tile.BuyButton.Owner).Play(1);
        Assert.Equal(0, HardCurrency.Instance.GetPurchaseMoneyAmount());

        Game.Play(5);
        Assert.Equal(1500, HardCurrency.Instance.GetPurchaseMoneyAmount());
    }

    [Fact]
    public void TooFewCoinPacksLeaveTheTabEmpty()
    {
        // The manager is constructed for its effect alone: it serves an empty coin shop file. The
        // controller has to read that file again before the view is shown, or the tiles would come
        // from the earlier data.
        _ = new ReferencesManager(new Dictionary<string, string> { ["MoneyShop.json"] = "{}" });
        Scene.Find<InAppPurchasesController>()?.Initialize();

        Assert.Null(Show<UiInappShopView>("InappShopView").Owner.FindBelow<ShopInappSlotView>());
        Assert.Contains("coin packs", Assert.Single(Game.TakeErrors()));
    }
}
