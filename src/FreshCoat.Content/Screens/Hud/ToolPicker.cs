/*
 * Builds the dock at the bottom of the screen, with hands, current tool and toolbox, and the wheel
 * of tools that opens over it. Build makes the dock and adds the view; Wheel makes one button for
 * each entry of Tools and hands its own view back to be nested in the first. The wheel starts
 * hidden. The order of Tools decides the places on the wheel, since the buttons get no positions
 * here.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Hud;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Hud;

/// <summary>The dock with the hands and the current tool, and the wheel of all tools that it opens.</summary>
public static class ToolPicker
{
    /// <summary>
    /// Public because the placing buttons in HudControls are stacked on top of the dock.
    /// </summary>
    public const float Height = 104;

    private const float WheelSize = 760;
    private const float ToolSize = 212;

    // Counter-clockwise from the right, which puts the mop at the top left.
    private static readonly (CurrentToolType Tool, string Icon, string Name)[] Tools =
    [
        (CurrentToolType.PaintRoller, "paint_roller", "item-paint_roller_level_1"),
        (CurrentToolType.PuttyKnife, "putty_knife", "item-putty_knife"),
        (CurrentToolType.Mop, "mop", "item-mop_level_1"),
        (CurrentToolType.SaleTerminal, "sale_terminal", "item-sale_terminal"),
        (CurrentToolType.Rake, "rake", "item-rake"),
        (CurrentToolType.GrassTrimmer, "grass_trimmer", "item-grass_trimmer"),
    ];

    public static Widget Build(out UiToolSelectionWidget view)
    {
        const float Size = Height - Space.Small;
        // A copy made by with, so the shared Paper look keeps its shadow.
        var flat = ButtonLook.Paper with { Shadow = 0 };
        var buttons = Row(
            Space.Tiny,
            IconButton("hand", Size, flat).Named("HandsButton").Controlled(out var hands),
            IconButton("mop", Size, flat).Named("CurrentToolButton").Controlled(out var current),
            Plate(Theme.Line, radius: 0).Sized(2, Space.Huge),
            IconButton("toolbox", Size, flat).Named("SelectToolButton").Controlled(out var select));
        var mark = Pill(Theme.Accent.WithAlpha(0.12f)).Named("SelectionMark").Sized(Size, Size)
            .Holding(Rim(Theme.Accent, Size / 2, width: 4));
        // The row is built first, as the dock takes its width from it. Buttons are Space.Small
        // lower than the dock and the dock is Space.Small wider than the row, which gives an even
        // rim all round. The mark comes after the buttons and lies over them, hence its faint
        // fill.
        var dock = Card(buttons.Width + Space.Small, Height, radius: Height / 2).Blocking().Holding(buttons, mark);
        var layer = Layer("ToolSelection", dock.Pinned(Spot.Bottom, y: Space.Large), Wheel(out var wheel));
        view = layer.Owner.Add(new UiToolSelectionWidget
        {
            MainRoot = layer.Owner,
            HandsButton = hands,
            CurrentToolButton = current,
            SelectToolButton = select,
            SelectionMark = mark.Owner,
            QuickInventoryView = wheel,
        });
        return layer;
    }

    private static Widget Wheel(out UiQuickInventoryWidget view)
    {
        Dictionary<CurrentToolType, UiButtonController> buttons = [];
        // Places the tool buttons around the disc; being stretched, the ring follows the size of
        // the disc.
        var ring = Group("Tools").Stretched().With(new UiRoundArrangeChildrenWidgets { OffsetFromSideInPixels = -132 });
        foreach (var (tool, icon, name) in Tools)
        {
            ring.Holding(ToolButton(icon, name).Named($"{tool}Button").Controlled(out var button));
            buttons[tool] = button;
        }

        // The cross in the middle is only a picture without a controller; for closing, the view is
        // given the veil.
        var disc = Pill(Theme.Mist).Sized(WheelSize, WheelSize)
            .Holding(Pill(Theme.Line).Sized(120, 120).Holding(Icon("close", 56, Theme.FaintInk)), ring);
        var layer = Layer("ToolWheel", Veil().As(out var veil), disc).Hidden();
        view = layer.Owner.Add(new UiQuickInventoryWidget
        {
            MainRoot = layer.Owner,
            CloseCollider = veil.Owner,
            ToolButtons = buttons,
        });
        return layer;
    }

    private static Button ToolButton(string icon, string name)
    {
        // The name is held by the face, so it swells together with the icon. Counted from the
        // centre, the icon takes -20 to 80 and the name -80 to -24, which keeps them 4 apart and
        // inside the button's half height of 106.
        var button = IconButton(icon, ToolSize);
        button.Icon?.Sized(100, 100).At(0, 30).Tinted(Theme.Accent);
        button.Face.Holding(Caption(name).InBold().Tinted(Theme.Ink).Sized(164, 56).At(0, -52));
        return button;
    }
}
