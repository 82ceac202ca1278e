/*
 * Builds the blocks of the controls panel: wallet, action buttons, placing buttons, and the common
 * layer with joystick, crosshair, interaction bar and jump. Each public method returns the widget
 * for the tree and hands out its view, which the panel's own view then collects. Controlled
 * attaches the controller through which a view hears a button. The blocks are separate layers but
 * share the screen's edges, so their offsets are computed from the same constants and from
 * ToolPicker.Height; changing a size shifts its neighbours too.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Items.Screens;
using FreshCoat.Game.Player.Hud;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Hud;

/// <summary>The blocks of the controls panel. They keep to the edges and leave the middle to the crosshair.</summary>
public static class HudControls
{
    private const float Margin = Space.Large;
    private const float UseSize = 148;
    private const float JumpSize = 100;
    private const float MenuSize = 80;
    private const float WalletHeight = 72;

    public static Widget Wallet(out UiMoneyWidgetView view)
    {
        // A radius of half the height makes the ends of the card round.
        var card = Card(208, WalletHeight, radius: WalletHeight / 2).Named("Money")
            .Pinned(Spot.TopRight, -Margin, -Margin - Space.Tiny)
            .Holding(Money(176, 52, out var amount, out var coin).Pinned(Spot.Left, 10));
        // Set after Money has built the label, so this alignment is the one that stays.
        amount.Aligned(Spot.Centre);
        return card.With(view = new UiMoneyWidgetView
        {
            MainRoot = card.Owner,
            MoneyAmountLabel = amount,
            MoneyIcon = coin,
        });
    }

    public static Widget Actions(out UiActionButtonsView view)
    {
        // There are two use buttons, a small one at the left and a large one at the right, and
        // only the large one shows its key. The menu column starts below the wallet: its offset
        // counts the wallet's height and a gap. The tool picker comes last, so its wheel opens
        // over these buttons.
        var layer = Layer(
            "ActionButtons",
            IconButton("tap", JumpSize).Named("UseButton").Controlled(out var useLeft)
                .Pinned(Spot.BottomLeft, Margin, Margin + Space.Small),
            Keyed(IconButton("tap", UseSize, ButtonLook.Primary), "E").Named("UseButtonRight")
                .Controlled(out var useRight)
                .Pinned(Spot.BottomRight, -Margin, Margin + Space.Small),
            Column(
                    Space.Small,
                    IconButton("pda", MenuSize, ButtonLook.Primary).Named("PdaButton").Controlled(out var pda),
                    IconButton("help", MenuSize).Named("HelpButton").Controlled(out var help),
                    IconButton("services", MenuSize).Named("RealtyHelperButton").Controlled(out var services))
                .Pinned(Spot.TopRight, -Margin, -Margin - WalletHeight - Space.Large),
            ToolPicker.Build(out var tools));
        view = layer.Owner.Add(new UiActionButtonsView
        {
            MainRoot = layer.Owner,
            UseButton = useLeft,
            UseButtonRight = useRight,
            ToolSelectionWidget = tools,
            ShowPdaButton = pda,
            ShowHelpDialogButton = help,
            ShowRealtyHelperDialogButton = services,
        });
        return layer;
    }

    public static Widget Placing(out UiGroundplacedButtonsView view)
    {
        const float Size = 88;
        var strip = Pill(Theme.Ink.WithAlpha(0.72f)).Named("SwipePanel").Sized(460, Size).Holding(
            Icon("arrow_left", Space.Large, Theme.Paper).Pinned(Spot.Left, Space.Small),
            Caption().InBold().Tinted(Theme.Paper).Stretched(56, Space.Tiny, 56, Space.Tiny).As(out var label),
            Icon("arrow_right", Space.Large, Theme.Paper).Pinned(Spot.Right, -Space.Small));
        // The swipe widget sits on the strip itself, so the strip is built ahead of the row that
        // holds it.
        var swipe = strip.Owner.Add(new TouchPanelWidget { MainRoot = strip.Owner, Label = label });

        // The row stands a small gap above the tool dock, which starts at the same margin. Cancel
        // is centred over the large use button: it is 100 wide against 148, so it moves in by a
        // further (148 - 100) / 2 = 24, and both centres lie 74 inside the margin.
        var layer = Layer(
            "PlacingButtons",
            Row(
                    Space.Small,
                    IconButton("rotate_left", Size).Named("RotateLeftButton").Controlled(out var left),
                    strip,
                    IconButton("rotate_right", Size).Named("RotateRightButton").Controlled(out var right))
                .Pinned(Spot.Bottom, y: Margin + ToolPicker.Height + Space.Small),
            IconButton("close", JumpSize, ButtonLook.Danger).Named("CancelButton").Controlled(out var cancel)
                .Pinned(Spot.BottomRight, -Margin - (UseSize - JumpSize) / 2, Margin + UseSize + Space.Huge));
        view = layer.Owner.Add(new UiGroundplacedButtonsView
        {
            MainRoot = layer.Owner,
            RotateLeftItemButton = left,
            RotateRightItemButton = right,
            RotatingObjectsWidget = swipe,
            CancelButton = cancel,
        });
        return layer;
    }

    public static Widget Common(out UiCommonPlayerControlsView view)
    {
        // Jump stands to the left of the large use button, past its 148 and a gap, and at the same
        // height above the edge.
        var layer = Layer(
            "CommonControls",
            Joystick(out var joystick),
            Crosshair(out var crosshair),
            Interaction(out var interaction),
            Keyed(IconButton("jump", JumpSize), "Space").Named("JumpButton").Controlled(out var jump)
                .Pinned(Spot.BottomRight, -Margin - UseSize - Space.Medium, Margin + Space.Small));
        view = layer.Owner.Add(new UiCommonPlayerControlsView
        {
            MainRoot = layer.Owner,
            InteractWidget = interaction,
            CrosshairView = crosshair,
            UiJoystickController = joystick,
            JumpButton = jump,
        });
        return layer;
    }

    /// <summary>
    /// The key cap is held by the button and not by its Face, so it keeps its size while the face
    /// swells and sinks. It hangs below the button's lower edge, which the callers allow for by
    /// raising the button.
    /// </summary>
    private static Button Keyed(Button button, string key) =>
        button.Holding(KeyCap(key).Pinned(Spot.Bottom, y: -Space.Medium));

    private static Widget Crosshair(out UiCrosshairView view)
    {
        // A dark disc with a light one 3 inside it, so the dot can be seen on light and dark
        // ground alike.
        var dot = Pill(Theme.Ink.WithAlpha(0.7f)).Sized(18, 18).Holding(Pill(Theme.Paper).Stretched(3));
        var group = Group("Crosshair", dot);
        view = group.Owner.Add(new UiCrosshairView { MainRoot = group.Owner, CrosshairSprite = dot });
        return group;
    }

    private static Widget Interaction(out UiInteractWidget view)
    {
        // Track and bar share one centre. The track's light inside is 280 - 2 * 3 = 274 wide, so
        // the bar of 268 keeps a rim of 3 at either end. The bar is a sibling of the track, not
        // its child, and has to come after it to be seen.
        var group = Group(
            "Interaction",
            Pill(Theme.Ink.WithAlpha(0.75f)).Sized(280, 26).At(0, -56).Holding(Pill(Theme.Paper).Stretched(3))
                .As(out var track),
            Pill(Theme.Accent).Sized(268, 14).At(0, -56).As(out var progress),
            Body().InBold().OverWorld().Aligned(Spot.Top).Sized(900, 96).At(0, -128).As(out var title));
        view = group.Owner.Add(
            new UiInteractWidget { MainRoot = group.Owner, Title = title, Background = track, Progress = progress });
        return group;
    }

    /// <summary>
    /// Thumb and rim are children of the stick, with the thumb last so that it lies over the rim.
    /// Only a size is set here, no place on the screen.
    /// </summary>
    private static Widget Joystick(out UiJoystickController controller)
    {
        const float Size = 240;
        var thumb = Card(96, 96, radius: 48);
        var stick = Pill(Theme.Ink.WithAlpha(0.3f)).Named("Joystick").Sized(Size, Size)
            .Holding(Rim(Theme.Paper.WithAlpha(0.8f), Size / 2, width: 4), thumb);
        controller = stick.Owner.Add(new UiJoystickController { ThumbSpriteTransform = thumb.Owner });
        return stick;
    }
}
