/*
 * Builds screens, computers and music players by layering thin parts in front of or on top of a
 * body. Television, Computer and Laptop begin with Screen, place it, and then add their stands or
 * keyboards, which keep their own coordinates because they join after the move. Keyboard serves
 * the two computers at different widths. Small offsets of a few thousandths keep faces from
 * coinciding, so they matter when a body's thickness changes.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Decor;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Screens, and what plays music.</summary>
internal static class Electronics
{
    public static Model Screen(float width, Material showing)
    {
        // A width of 1 gives a case 0.58 high and a picture of 0.97 by 0.545, close to 16:9. The
        // picture stands at z = 0.02, clear of the case front at 0.0175.
        var height = width * 0.58f;
        return new Model()
            .Add(Palette.Iron, Shape.Box(width, height, 0.035f, 0.008f))
            .Add(showing, Shape.Picture(width - 0.03f, height - 0.035f).At(0, 0.02f, 0.02f));
    }

    public static Model Television()
    {
        var foot = Shape.Tube(0.009f, [new(0.38f, 0.008f, -0.1f), new(0.34f, 0.08f, 0), new(0.38f, 0.008f, 0.1f)], 5);
        return Screen(1, Pictures.Hills).At(y: 0.07f).Add(Palette.Steel, foot.MirroredX());
    }

    public static Model Computer()
    {
        var foot = Shape.Slab(0.2f, 0.01f, 0.15f, corner: 0.03f).At(z: -0.1f);
        // The neck's front is at z = -0.1005 and the screen's back at -0.0975, so it passes behind
        // the case without cutting into it.
        var neck = Shape.Box(0.07f, 0.26f, 0.015f).At(z: -0.108f);
        var mouse = Shape.Ball(0.03f).Stretched(1, 0.5f, 1.7f).At(-0.22f, 0.015f, 0.14f);
        return Screen(0.56f, Pictures.Sea).At(0, 0.12f, -0.08f)
            .Add(Keyboard(0.36f).At(0.04f, 0, 0.14f))
            .Add(Palette.Steel, foot, neck)
            .Add(Palette.WhitePaint, mouse);
    }

    public static Model Laptop()
    {
        var body = Shape.Slab(0.34f, 0.014f, 0.24f, corner: 0.015f);
        // The touchpad is 0.016 high against the body's 0.014, so it shows 0.002 above it, and the
        // shading sets it apart from the same steel.
        var touchpad = Shape.Block(0.1f, 0.016f, 0.06f).At(z: 0.075f).Shaded(0.8f);
        // The screen tilts about its lower edge while that is at the origin and is then moved to
        // the rear of the body, like a lid on a hinge.
        return Screen(0.34f, Pictures.Abstract).Turned(x: -16).At(0, 0.012f, -0.115f)
            .Add(Keyboard(0.3f).At(0, 0.004f, -0.03f))
            .Add(Palette.Steel, body, touchpad);
    }

    public static Model Radio()
    {
        var body = Shape.Rounded(0.3f, 0.19f, 0.12f, 0.03f);
        var grille = Shape.Box(0.15f, 0.13f, 0.006f).At(0.05f, 0.03f, 0.06f);
        var dial = Shape.Cylinder(0.036f, 0.012f).FacingForward().At(-0.08f, 0.12f, 0.058f);
        var knobs = Shape.Cylinder(0.013f, 0.018f)
            .FacingForward().At(-0.08f, 0.05f, 0.058f).Row(2, x: 0.042f);
        var aerial = Shape.Rod(new(-0.1f, 0.18f, -0.03f), new(0.04f, 0.4f, -0.03f), 0.003f);
        // The path stops at x = 0, where the mirrored half joins it to complete the handle.
        var halfHandle = Shape.Tube(
            0.007f, [new(0.152f, 0.13f, 0), new(0.152f, 0.22f, 0), new(0.13f, 0.24f, 0), new(0, 0.24f, 0)]);

        return new Model()
            .Add(Palette.Paint(Hues.Red), body)
            .Add(Palette.Wicker, grille)
            .Add(Palette.Paint(Hues.Cream), dial, knobs)
            .Add(Palette.Steel, aerial, halfHandle.MirroredX());
    }

    public static Model RecordPlayer()
    {
        var plinth = Shape.Box(0.42f, 0.07f, 0.34f, 0.008f).At(y: 0.015f);
        var feet = Shape.Cylinder(0.02f, 0.015f).Corners(0.17f, 0.13f);
        var record = Shape.Cylinder(0.145f, 0.015f).At(0.045f, 0.09f);
        var label = Shape.Disc(0.048f).At(0.045f, 0.107f);
        // The arm's tip is about 0.13 from the record's centre, inside its 0.145 radius, and is
        // held above the record's top at 0.105.
        var arm = Shape.Tube(
            0.005f, [new(-0.16f, 0.125f, -0.14f), new(-0.15f, 0.125f, 0.02f), new(-0.06f, 0.115f, 0.08f)]);
        var pivot = Shape.Cylinder(0.02f, 0.045f).At(-0.158f, 0.085f, -0.1f);
        var lid = Shape.Block(0.42f, 0.33f, 0.02f).Turned(x: -12).At(0, 0.085f, -0.16f);

        return new Model()
            .Add(Palette.Teak, plinth)
            .Add(Palette.Rubber, record, feet)
            .Add(Palette.Paint(Hues.Red), label)
            .Add(Palette.Steel, arm, pivot)
            .Add(Palette.Glass, lid);
    }

    public static Model Speaker()
    {
        var cabinet = Shape.Box(0.25f, 0.86f, 0.28f, 0.012f).At(y: 0.04f);
        var plinth = Shape.Box(0.29f, 0.04f, 0.32f);
        var baffle = Shape.Box(0.21f, 0.62f, 0.01f).At(0, 0.25f, 0.14f);
        // The profile rises to a surround, dips towards the middle and rises again to a small
        // dome. It is turned forward once and reused, at full size for the woofers and half size
        // for the tweeter.
        var cone = Shape.Lathe([(0.085f, 0), (0.078f, 0.018f), (0.03f, 0.002f), (0, 0.016f)])
            .FacingForward();
        var woofers = cone.At(0, 0.49f, 0.146f).Row(2, y: 0.2f);
        var tweeter = cone.Scaled(0.5f).At(0, 0.79f, 0.146f);

        return new Model()
            .Add(Palette.Walnut, cabinet)
            .Add(Palette.Rubber, plinth, baffle)
            .Add(Palette.Brass, woofers, tweeter);
    }

    private static Model Keyboard(float width)
    {
        var plate = Shape.Box(width, 0.011f, 0.115f, 0.003f);
        // Key size and spacing both follow the width: at 0.36 a key is 0.024 wide and the step
        // about 0.029. Twelve keys then span about 0.34 and stay on the plate. They float 0.002
        // above its top, in four rows made by the second Row.
        var keys = Shape.Picture(width / 15, 0.02f)
            .LaidFlat().At(y: 0.013f).Row(12, x: width / 12.6f).Row(4, z: 0.026f);
        return new Model()
            .Add(Palette.Steel, plate)
            .Add(Palette.Iron, keys);
    }
}
