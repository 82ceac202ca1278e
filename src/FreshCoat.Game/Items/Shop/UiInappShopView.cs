/*
 * Fills the coin tab with a single tile, made from one fixed pack of the catalogue, which must
 * therefore be loaded first. The video and its reward belong to the tile; the separate button here
 * only logs its click.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Items.Shop;

/// <summary>The PDA's coin tab, which offers coins for watching a video.</summary>
public sealed class UiInappShopView : UiBaseWidgetView, IUiButtonLinkedView
{
    /// <summary>
    /// Counts from zero, so this is the fifth pack, and a catalogue of 4 is one too short.
    /// </summary>
    private const int OfferedPack = 4;

    public required UiButtonController WatchAdButton { get; init; }
    public required Grid InappSlotsGrid { get; init; }

    public void ButtonClicked(UiButtonController button) => Log.Info("ButtonClicked_watchAdButton");

    protected override void OnInitialize()
    {
        this.Link(WatchAdButton);
        CreateTile();
        // The button stays hidden unless the remote switch turns it on.
        WatchAdButton.Owner.Active = RemoteSwitches.Flag("EnableAdMob", false);
    }

    private void CreateTile()
    {
        var packs = InAppPurchasesController.ShopData.MoneyItems;
        if (packs.Count <= OfferedPack)
        {
            Log.Error($"MoneyShop.json has {packs.Count} coin packs; the coin tab needs {OfferedPack + 1}.");
        }
        else if (Views.Create<ShopInappSlotView>("ShopInappSlot", InappSlotsGrid.Owner) is { } tile)
        {
            tile.Owner.Name = $"slot_{OfferedPack}";
            tile.Initialize(packs[OfferedPack]);
            InappSlotsGrid.Arrange();
        }
    }
}
