/*
 * Builds the frame around the PDA's pages and attaches a UiPlayerPdaPanel that gets the tabs,
 * labels and empty page container. Build works from the inside out: sidebar, then screen, then the
 * casing over the patterned ground. Siblings listed later lie over earlier ones, so the order of
 * arguments matters. The pages themselves are not made here; the panel receives the Pages group as
 * the container for them.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Pda;

/// <summary>The PDA as it fills the window: tabs down the left, the money above, and the open tab's page.</summary>
internal static class Tablet
{
    /// <summary>
    /// With the sidebar's 304, a page takes 1704 of the screen's 1792 width, so 88 is left for the
    /// margins at its sides.
    /// </summary>
    public const float PageWidth = 1400;
    public const float PageHeight = 780;

    private const float SidebarWidth = 304;
    /// <summary>
    /// Lower than the depth of 1000 that Shell gives its dialog layer, so dialogs can cover the
    /// PDA.
    /// </summary>
    private const int Depth = 100;

    // The panel lifts a tab's background to 4.
    private const int TabContentDepth = 5;

    private static readonly Color Wall = Color.Hex(0x3F86C0);
    private static readonly Color Shell = Color.Hex(0x0A1522);
    private static readonly Color Bezel = Color.Hex(0x5D7186);
    private static readonly Color IdleTab = Color.Hex(0x21456A);

    public static Widget Build()
    {
        // Five tabs of 132 start 148 from the top and reach 808 before gaps, which leaves 152 of
        // the 960 for four gaps and the bottom margin. A sixth tab would not fit at this size.
        var sidebar = Group(
            "Sidebar",
            Icon("paint_roller", 56, Theme.Accent).Pinned(Spot.TopLeft, Space.Medium, -44),
            Body().InBold().OneLine().Tinted(Theme.Paper).Aligned(Spot.Left).FromTop(44, 56, 92, Space.Small)
                .Set(brand => brand.Text = "Fresh Coat"),
            Column(
                Space.Medium,
                Tab("cart", "pda-shop", out var shop),
                Tab("work", "pda-work", out var work),
                Tab("house", "pda-property", out var property),
                Tab("coins", "pda-coins", out var coins),
                Tab("settings", "pda-settings", out var settings)).Pinned(Spot.Top, y: -148))
            .Sized(SidebarWidth, 960).Pinned(Spot.Left);
        // Measured from the right edge, the close button covers 64 to 144 and the money card 168
        // to 428. The title stops at 500, so a long one cannot run under the money.
        var screen = Plate(Theme.Ink, Space.Large).Named("Screen").Sized(1792, 960).Holding(
            sidebar,
            Plate(Theme.Mist, Space.Medium).Stretched(SidebarWidth, Space.Tiny, Space.Tiny, Space.Tiny),
            Title().OneLine().Aligned(Spot.Left).FromTop(Space.Large, 80, SidebarWidth + 56, 500).As(out var title),
            Card(260, 80, 40).Pinned(Spot.TopRight, -168, -Space.Large).Holding(
                Coin(52).Pinned(Spot.Left, Space.Small).As(out var coin),
                Body().InBold().OneLine().Tinted(Theme.GoldInk).Stretched(72, 0, Space.Medium, 0).As(out var balance)),
            IconButton("close", 80).Pinned(Spot.TopRight, -64, -Space.Large).Controlled(out var close),
            Group("Pages").Sized(PageWidth, PageHeight).Pinned(Spot.BottomRight, -Space.Huge, 40).As(out var pages));
        var root = Layer("Tablet", Ground(), Casing().Holding(screen));
        // The depth and the panel go on the outer layer, while the panel's MainRoot is the inner
        // one.
        return Layer("Pda", root).Set(w => w.Depth = Depth).With(new UiPlayerPdaPanel
        {
            MainRoot = root.Owner,
            TitleLabel = title,
            MoneyBalanceLabel = balance,
            MoneyIcon = coin,
            CloseWindowButton = close,
            ItemsShopButton = shop,
            InappShopButton = coins,
            SettingsViewButton = settings,
            PropertyViewButton = property,
            WorkQuestsViewButton = work,
            UnselectedColor = IdleTab,
            SelectedColor = Theme.Accent,
            ChildPanelContainer = pages.Owner,
        });
    }

    // The world is not drawn behind the PDA. The tools show only where the window is wider or taller than the casing.
    private static Widget Ground()
    {
        string[] tools = ["paint_roller", "mop", "putty_knife", "bucket", "rake", "sofa", "grass_trimmer"];
        // Columns up to 4 and rows up to 2 from the centre are left out, as they would lie behind
        // the casing: a 96 wide icon in column 4 ends at 848 + 48 = 896, short of the casing's
        // half width of 930. Adding 21 keeps the index from going negative: the lowest sum is -6 -
        // 9 + 21 = 6.
        var wallpaper =
            from column in Enumerable.Range(-6, 13)
            from row in Enumerable.Range(-3, 7)
            where Math.Abs(column) > 4 || Math.Abs(row) > 2
            select Icon(tools[(column + 3 * row + 21) % tools.Length], 96, Theme.Paper.WithAlpha(0.16f))
                .At(column * 212, row * 212);
        return Plate(Wall, radius: 0).Named("Ground").Stretched().Blocking().Holding(wallpaper);
    }

    /// <summary>
    /// The two small plates rise 6 above the top edge and come before the large shell plate, which
    /// covers the rest of them. At 1860 by 1028 the casing leaves a border of 34 around the screen.
    /// </summary>
    private static Widget Casing() => Group(
        "Casing",
        Shadow(64, Space.Large, strength: 0.5f),
        Plate(Shell, 4).Sized(110, 16).Pinned(Spot.TopRight, -140, 6),
        Plate(Shell, 4).Sized(70, 16).Pinned(Spot.TopRight, -280, 6),
        Plate(Shell, 64).Stretched(),
        Rim(Bezel, radius: 64, width: 4),
        Pill(IdleTab).Sized(14, 14).Pinned(Spot.Left, 12))
        .Sized(1860, 1028);

    /// <summary>
    /// The depth is assigned through Icon?., so both icon and caption are lifted only when the
    /// button has an icon.
    /// </summary>
    private static Button Tab(string icon, string key, out UiButtonController controller) =>
        TileButton(icon, key, 240, 132, new ButtonLook(IdleTab, Theme.Paper, Shadow: 0))
            .Set(tab => tab.Icon?.Depth = tab.Caption.Depth = TabContentDepth)
            .Controlled(out controller);
}
