/*
 * Builds the sale terminal and the PDA as held objects, from models that are made once and shared.
 * The terminal is a grip with a tilted panel as its child, and the panel carries a text object
 * that the controller receives for the price. The PDA is one model whose screen shows a picture
 * painted by HomeScreen. Plate, Key and Receipt supply the small shapes, and depths along z are
 * stepped by fractions of a millimetre to a few millimetres so that front layers stay visible.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.Tools;
using SkiaSharp;

namespace FreshCoat.Content.Models.Player;

/// <summary>The sale terminal and the PDA as they are held.</summary>
internal static class Devices
{
    /// <summary>
    /// The body, bumpers and glass follow this size, but the lens and the screen have fixed
    /// measures and must be changed with it.
    /// </summary>
    public static readonly Vector2 PdaSize = new(0.27f, 0.18f);

    /// <summary>
    /// The panel starts below the grip's top at y 0.08, so the two overlap, and the turn leans its
    /// upper edge away from the player.
    /// </summary>
    private static readonly Vector3 PanelPosition = new(0, 0.062f, 0.012f), PanelTurn = new(-8, 0, 0);
    private static readonly Material Lcd =
        new("Display") { Color = Color.Black, Glow = Color.Hex(0x123A33), Gloss = 0.6f };

    private static Model TerminalGrip => field ??= new Model()
        .Add(Handles.Graphite, Shape.Rounded(0.029f, 0.15f, 0.034f, 0.013f).At(y: -0.07f))
        .Add(Handles.Orange, Shape.Rounded(0.04f, 0.018f, 0.048f, 0.008f).At(y: -0.078f));

    private static Model TerminalPanel => field ??= BuildTerminalPanel();

    private static Model Tablet => field ??= BuildTablet();

    public static SceneObject SaleTerminal()
    {
        // The text is slightly smaller than the display plate. It lies at z 0.0142, just ahead of
        // the plate's front at 0.0135, and tilts with the panel as its child.
        var price = new WorldText(new Vector2(0.064f, 0.03f)) { Color = Color.Hex(0x8CFFC4) };
        var panel = TerminalPanel.ToObject("Panel")
            .Holding(new SceneObject("Price") { LocalPosition = new(0, 0.081f, 0.0142f) }.With(price));
        (panel.LocalPosition, panel.LocalEuler) = (PanelPosition, PanelTurn);
        return TerminalGrip.ToObject("Sale terminal").Holding(panel)
            .With(new SaleTerminalToolController { PriceTextMesh = price });
    }

    public static SceneObject Pda() => Tablet.ToObject("PDA").With(new PlayerPdaController());

    /// <summary>
    /// The bevel is a quarter of the depth, 1 mm for the default. Centring lets callers give the
    /// middle of the plate, so its front lies half the depth ahead.
    /// </summary>
    private static Shape Plate(float width, float height, float corner, float depth = 0.004f) =>
        Shape.Extrude(Outline.RoundedRectangle(width, height, corner), depth, bevel: depth / 4).Centered();

    /// <summary>
    /// The depth is already set here, so callers place a key by x and y alone.
    /// </summary>
    private static Shape Key() => Shape.Box(0.014f, 0.0108f, 0.006f, bevel: 0.002f).Centered().At(z: 0.013f);

    /// <summary>
    /// The outline runs out along one arc and back along another 0.6 mm smaller. The second must go
    /// the opposite way, or the outline would cross itself.
    /// </summary>
    private static Shape Receipt() => Shape.Extrude(
        [.. Outline.Arc(0.02f, 0, 0.02f, from: 180, to: 80), .. Outline.Arc(0.02f, 0, 0.0194f, from: 80, to: 180)],
        0.048f)
        .Turned(y: 90).At(y: 0.111f, z: -0.008f);

    private static void HomeScreen(SKCanvas canvas)
    {
        // Later shapes cover earlier ones, so the order matters. Coordinates assume the 512 by 320
        // canvas that BuildTablet asks for.
        canvas.Rectangle(Color.Hex(0x58AEE8), 0, 0, 512, 320);
        canvas.Path(Color.Hex(0x7CC2F0), "M0 250 Q130 190 270 240 T512 220 V320 H0 Z");
        canvas.Rectangle(Hues.Navy, 0, 0, 512, 22);
        canvas.Rectangle(Color.White, 470, 6, 28, 10, corner: 3);
        canvas.Path(Color.White, "M256 58 L340 132 H316 V200 H196 V132 H172 Z");
        canvas.Rectangle(Hues.Orange, 241, 148, 30, 52, corner: 4);
        foreach (var (i, hue) in new[] { Hues.Orange, Hues.Mustard, Hues.Leaf, Hues.Red, Hues.Navy }.Index())
        {
            // Five icons 68 apart span x 94 to 418, centred on 256. A circle's centre is 26 in
            // from its icon's corner, half of 52.
            canvas.Rectangle(Color.White, 94 + i * 68, 244, 52, 52, corner: 14);
            canvas.Circle(hue, 120 + i * 68, 270, 14);
        }
    }

    private static Model BuildTerminalPanel()
    {
        var body = Shape.Rounded(0.092f, 0.112f, 0.046f, 0.014f).At(z: -0.012f);
        var face = Plate(0.08f, 0.099f, corner: 0.008f).At(y: 0.056f, z: 0.01f);
        var printer = Shape.Rounded(0.07f, 0.04f, 0.04f, 0.012f).At(y: 0.066f, z: -0.042f);
        var display = Plate(0.07f, 0.038f, corner: 0.004f).At(y: 0.081f, z: 0.0115f);
        // The grid is centred on the given point, so its rows lie at y 0.0205, 0.035 and 0.0495.
        // The three coloured keys reuse those heights as a fourth column.
        var digits = Key().Row(3, x: 0.0175f).Row(3, y: 0.0145f).At(-0.009f, 0.035f);

        return new Model()
            .Add(Handles.Orange, body)
            .Add(Handles.Graphite, face, printer)
            .Add(Lcd, display)
            .Add(Palette.WhitePaint, digits, Receipt())
            .Add(Handles.Red, Key().At(0.0265f, 0.0495f))
            .Add(Palette.Glaze(Hues.Mustard), Key().At(0.0265f, 0.035f))
            .Add(Palette.Glaze(Hues.Leaf), Key().At(0.0265f, 0.0205f));
    }

    private static Model BuildTablet()
    {
        var body = Plate(PdaSize.X, PdaSize.Y, corner: 0.016f, depth: 0.012f);
        // Laid out flat, then turned to face forward as a group. They stand 3 mm beyond the body's
        // edges.
        var bumpers = Shape.Rounded(0.034f, 0.017f, 0.034f, 0.012f)
            .Centered().Corners(PdaSize.X / 2 - 0.014f, PdaSize.Y / 2 - 0.014f).FacingForward();
        var glass = Plate(PdaSize.X - 0.014f, PdaSize.Y - 0.014f, corner: 0.012f).At(z: 0.007f);
        var lens = Shape.Ball(0.002f).At(y: 0.077f, z: 0.009f);
        // Width to height is 1.6, the same as the picture's 512 to 320, so nothing is stretched.
        // It lies 0.6 mm ahead of the glass.
        var screen = Shape.Picture(0.224f, 0.14f).At(y: -0.07f, z: 0.0096f);
        var picture = Textures.Drawn(512, 320, HomeScreen);

        return new Model()
            .Add(Handles.Graphite, body)
            .Add(Handles.Orange, bumpers)
            .Add(Palette.DarkGlass, glass)
            .Add(Palette.Steel, lens)
            .Add(new Material("Home screen") { Texture = picture, Glow = Color.Grey(0.3f) }, screen);
    }
}
