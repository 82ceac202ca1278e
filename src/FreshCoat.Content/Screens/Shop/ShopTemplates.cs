/*
 * Registers and builds the templates of the two shop tabs and of the tiles that fill them. Each
 * builder lays out its widgets, then attaches the view that gets references to the parts it must
 * fill or recolour. The goods tab pairs a column of category buttons with a scrolling list, while
 * the coin tab has a grid and a button below it. Look wires a button's parts into a
 * ButtonController for the category and buy buttons alike.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Shop;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Shop;

/// <summary>The PDA's two shop tabs, and their tiles.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Four cells of 256 make the list 1024 wide; with the 272 of the categories that is 1296 of
    /// the page's 1400.
    /// </summary>
    private const int GoodsToARow = 4;
    private const float CategoryWidth = 272;
    private const float CategoryHeight = 96;
    private const float CellWidth = 256;
    private const float CellHeight = 320;

    // Deep enough for a white door or a basin to stand out.
    private static readonly Color Backdrop = Color.Mix(Theme.Line, Theme.Accent, 0.2f);

    /// <summary>
    /// Paired by position with UiItemsShopView.Categories, so the order has to match. Zip stops at
    /// the shorter list, so a category without an icon here would get no button.
    /// </summary>
    private static readonly string[] CategoryIcons = ["sofa", "bath", "tv", "tiles", "painting", "door", "tree"];

    public static void Register()
    {
        Assets.AddTemplate("Templates/ItemsShopView", GoodsTab);
        Assets.AddTemplate("Templates/ShopSlot", GoodTile);
        Assets.AddTemplate("Templates/InappShopView", CoinTab);
        Assets.AddTemplate("Templates/ShopInappSlot", CoinTile);
    }

    private static SceneObject GoodsTab()
    {
        // ToList makes the buttons once. They are used twice below, and a lazy sequence would
        // build a second set, leaving the view with controllers of buttons that are not on the
        // page.
        var buttons = UiItemsShopView.Categories.Zip(CategoryIcons, CategoryButton).ToList();
        var list = new EndlessScrollListWrapper
        {
            MaxPerLine = GoodsToARow,
            CellWidth = CellWidth,
            CellHeight = CellHeight,
        };
        // The list is given a height of 0 because its anchors run from the bottom right to the top
        // right corner, which ties its height to the page.
        var root = Layer(
            "ItemsShopView",
            Column(Space.Small, buttons).Pinned(Spot.TopLeft, y: -Space.Tiny),
            ScrollList(GoodsToARow * CellWidth, 0, out var scroll)
                .Set(w => w.Anchors = new Anchors(Spot.BottomRight, Spot.TopRight) { Left = -Space.Large }));
        // The same wrapper goes on the scrolling object and into the view, so both work with one
        // list.
        scroll.Owner.Add(list);

        // Require finds the controller that CategoryButton attached to each button.
        return root.With(new UiItemsShopView
        {
            MainRoot = root.Owner,
            CategoryButtons = buttons.ConvertAll(button => button.Owner.Require<ButtonController>()),
            SelectedCategoryColor = Theme.Accent,
            SelectedContentColor = Theme.Paper,
            NotSelectedCategoryColor = Theme.Paper,
            NotSelectedContentColor = Theme.Ink,
            ScrollListWrapper = list,
        }).Owner;
    }

    // The chosen category's background widens from its left edge, towards the goods.
    private static Button CategoryButton(string category, string icon) =>
        TextButton($"shop-{category}", CategoryWidth, ButtonLook.Paper with { Shadow = 0 }, icon)
            .Sized(CategoryWidth, CategoryHeight)
            .Set(button => button.Background.Pivot = Spot.Left)
            .Set(button => button.Label?.Aligned(Spot.Left).Set(l => (l.FontSize, l.Wraps) = (TextSize.Small, true)))
            .Set(button => button.With(Look(button, category)));

    /// <summary>
    /// The tile is Space.Small less than its cell both ways, which makes the gap between
    /// neighbours. The name runs from 186 to 246 below the top edge, between picture and price.
    /// </summary>
    private static SceneObject GoodTile()
    {
        var tile = CardButton(
            CellWidth - Space.Small,
            CellHeight - Space.Small,
            Plate(Backdrop).FromTop(Space.Tiny, 172, Space.Tiny, Space.Tiny).Holding(
                Pill(Theme.Paper.WithAlpha(0.3f)).Sized(156, 156),
                Image(150, 150).As(out var picture)),
            Caption().InBold().Tinted(Theme.Ink).Set(label => label.FontSize = 22)
                .FromTop(186, 60, Space.Small, Space.Small).As(out var name),
            Money(124, 36, out var price, out var coin).Pinned(Spot.Bottom, Space.Tiny, Space.Small));

        return tile.Named("ShopSlot").With(new ShopSlotView
        {
            MainRoot = tile.Owner,
            IconSprite = picture,
            NameLabel = name,
            PriceLabel = price,
            MoneyIcon = coin,
        }).Owner;
    }

    private static SceneObject CoinTab()
    {
        // A tile is 560 high in a cell of 600, so 40 stays free between one pack and the next.
        var grid = new Grid { CellSize = new Vector2(1100, 600) };
        var root = Layer(
            "InappShopView",
            Layer("Packs").With(grid),
            TextButton("shop-watch_video", 420, ButtonLook.Quiet, "play")
                .Pinned(Spot.Bottom).Controlled(out var watch));
        return root.With(new UiInappShopView { MainRoot = root.Owner, WatchAdButton = watch, InappSlotsGrid = grid })
            .Owner;
    }

    /// <summary>
    /// Everything right of the picture starts at 580. The button and the amount are both 472 wide
    /// and so end at 1052, 48 short of the tile's edge.
    /// </summary>
    private static SceneObject CoinTile()
    {
        const float TextLeft = 580;
        var buy = TextButton(null, 472, ButtonLook.Gold, "play").Pinned(Spot.BottomLeft, TextLeft, Space.Huge);
        var tile = CardButton(
            1100,
            560,
            Plate(Color.Hex(0xFFF4D1)).Sized(512, 512).Pinned(Spot.Left, Space.Medium).Holding(
                Pill(Color.Hex(0xFFE9A3)).Sized(432, 432),
                Image(360, 360).As(out var picture),
                Icon("sparkles", 72, Theme.Gold).Pinned(Spot.TopRight, -Space.Large, -Space.Large)),
            Title().OneLine().Aligned(Spot.Left).FromTop(Space.Huge, 70, TextLeft, Space.Huge).As(out var name),
            Money(472, 96, out var amount, out var coin).Pinned(Spot.TopLeft, TextLeft, -140),
            Body("shop-coins_for_video").Aligned(Spot.Left).FromBottom(156, 148, TextLeft, Space.Huge),
            buy);
        amount.FontSize = 84;

        // The whole tile is the button; this one only shows where to press.
        buy.With(new Touchable { IsOn = false });
        // The view gets the inner button's controller for its looks, but the tile's own object as
        // the one to press.
        return tile.Named("ShopInappSlot").With(new ShopInappSlotView
        {
            Icon = picture,
            MoneyIcon = coin,
            NameLabel = name,
            AmountLabel = amount,
            BuyButton = buy.Owner.Add(Look(buy, "buy")),
            BuyColliderGo = tile.Owner,
        }).Owner;
    }

    /// <summary>
    /// Only creates the controller; the caller must attach it to the button's object, as
    /// CategoryButton does through With and CoinTile through Add.
    /// </summary>
    private static ButtonController Look(Button button, string id) =>
        new() { ButtonId = id, BackgroundSprite = button.Background, IconSprite = button.Icon, Label = button.Label };
}
