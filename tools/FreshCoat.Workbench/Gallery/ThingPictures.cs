/*
 * Drives the running game and saves pictures of its things into an album. InTheHand publishes one
 * inventory request after another and photographs the whole screen each time, so its pictures
 * depend on their order in time. Goods develops a separate portrait of each shop item and garbage
 * template instead.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Shop;

namespace FreshCoat.Workbench.Gallery;

/// <summary>The tools in the hand, and contact sheets of the goods and the garbage.</summary>
internal static class ThingPictures
{
    private static readonly string[] Tools =
        ["EmptyHands", "Mop", "PaintRoller", "PuttyKnife", "SaleTerminal", "GrassTrimmer", "Rake", "VacuumCleaner"];

    private static readonly string[] HeldGoods = ["wallpaper_meadow", "tile_star", "garden_bench"];

    public static void InTheHand(Album album)
    {
        // Screenshots include the screens, so an open dialog would cover the tools.
        album.Game.Arrive().CloseDialogs();
        var start = Staging.Level.Player.Owner.Position;
        Staging.StandAt(start, start + new Vector3(-2, 0, 2.4f));
        album.Save("tools", [.. Tools.Select(FromBelt), .. HeldGoods.Select(FromShop)], columns: 3);

        (string, PaintedTexture) FromBelt(string tool) => Holding(tool, $"Select{tool}", null);

        (string, PaintedTexture) FromShop(string id) =>
            Holding(id, "SelectShopItem", ItemHolderFactory.Instance.CreateItemHolder(Staging.Item(id)));

        (string, PaintedTexture) Holding(string label, string request, ItemHolder? stack)
        {
            EventBus.Instance.Publish(Topic.InventoryEvents, request, stack);
            // Lets one second of game time pass, 60 frames at the default rate, so that the
            // request can take effect before the capture.
            album.Game.Play(1);
            return (label, album.Studio.Screenshot());
        }
    }

    public static void Goods(Album album)
    {
        album.Game.Arrive();
        foreach (var (category, ids) in InAppPurchasesController.ShopData.Items)
            album.Save($"goods-{category}", [.. ids.Select(id => (id, Portrait(id)))], columns: 8);

        // The match is case-sensitive and covers folder names too.
        var garbage = Assets.Paths.Where(path => path.Contains("Garbage", StringComparison.Ordinal))
            .Select(path => (Path.GetFileName(path), Assets.Load<Template>(path)!));
        // Cells of 200 pixels give 1600 / 200 = 8 columns, as many as the goods have.
        album.Save("garbage", album.Studio.Sheet(garbage, cell: 200));

        PaintedTexture Portrait(string id) =>
            album.Studio.Window.Renderer.Develop((Photograph)Drawings.Goods.Find(id)!.TextureFor(256, 256));
    }
}
