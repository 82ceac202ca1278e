/*
 * Builds small decorative models that rest on y = 0, from turned profiles, balls and blocks.
 * Pieces that recur, such as a book or a candlestick, come from private helpers that take a size,
 * and the public methods stack them or set them in a ring. Several parts share one plain material
 * and get their colours from tints. The globe's printed texture is the one thing kept between
 * calls, in a static field.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Decor;

/// <summary>What lies on the floor or stands on a table, only to be looked at.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Noise below 0.6 becomes blue sea and noise above 0.61 becomes sand. The narrow step between
    /// them gives the coasts a sharp edge.
    /// </summary>
    private static readonly Material Atlas = Palette.Printed(Textures.Computed(256, (u, v) =>
        Color.Mix(Color.Hex(0x5FA3C7), Hues.Sand, Noise.Step(0.6f, 0.61f, Noise.Cloud(u, v, 6)))), gloss: 0.4f);

    public static Model Rug(Material pattern)
    {
        var backing = Shape.Block(2, 0.008f, 1.4f);
        // Each strip runs right under the rug and shows 0.06 at both ends, as 2.12 is 0.12 longer
        // than the backing. The 24 strips span 23 × 0.058 + 0.022 = 1.356, within the width of
        // 1.4.
        var fringe = Shape.Block(2.12f, 0.004f, 0.022f).Row(24, z: 0.058f);
        // Lies 0.003 above the top of the backing, so that the two surfaces do not flicker through
        // each other.
        var pile = Shape.Picture(2, 1.4f).LaidFlat().At(y: 0.011f);
        return new Model()
            .Add(Palette.Fabric(Hues.Cream), backing, fringe)
            .Add(pattern, pile);
    }

    public static Model BraidedRug(Color color)
    {
        // Each ring is 0.11 wide and the next starts 0.11 further in, so they join: radii run
        // 0.77, 0.66 and on to 0.11, whose inner edge closes the centre. The first radius has to
        // stay the count times the step.
        var braids = Shape.Many(7, i => Braid(0.77f - i * 0.11f).Tinted(i % 2 == 0 ? color : Hues.Cream));
        return new Model().Add(Palette.Fabric(Color.White), braids);

        static Shape Braid(float radius) =>
            Shape.Lathe([(radius, 0.002f), (radius - 0.03f, 0.012f), (radius - 0.11f, 0.01f)]);
    }

    public static Model Books()
    {
        Color[] covers = [Hues.Navy, Hues.Mustard, Hues.Wine, Hues.Teal];
        // The step of 0.035 is the thickness of a Book. Lengths shrink from 0.24 to 0.195 going
        // up, and the angle depends only on the index, so the pile looks the same on each call.
        var pile = covers.Select((cover, i) =>
            Book(cover, length: 0.24f - i * 0.015f).Turned(y: 80 + 30 * Noise.Hash(i)).At(y: i * 0.035f));
        return new Model().Add(Palette.Tintable, pile);
    }

    /// <summary>
    /// Each stick is moved out before it is turned, which spreads the three around a circle; the
    /// other way round they would stand in one spot.
    /// </summary>
    public static Model Candles() => new Model()
        .Add(Enumerable.Range(0, 3).Select(i => Candlestick(0.11f + i * 0.04f).At(z: 0.055f).Turned(y: i * 120)));

    public static Model Globe()
    {
        var stand = Shape.Lathe([(0.08f, 0), (0.075f, 0.02f), (0.015f, 0.04f), (0.012f, 0.085f)]);
        // A half circle whose ends lie opposite each other, 22 degrees off the vertical. Its
        // lowest point, 0.22 - 0.138 = 0.082, dips into the stand, which ends at 0.085.
        var arc = Outline.Arc(0, 0.22f, 0.138f, from: -112, to: 68, steps: 10);
        var meridian = Shape.Tube(0.005f, [.. arc.Select(point => new Vector3(point.X, point.Y, 0))]);
        // The ball's equator is 2π × 0.125 = 0.785 long, so dividing by that fits the texture once
        // around it.
        var earth = Shape.Ball(0.125f).Retextured(uv => uv / 0.785f).At(y: 0.22f);

        return new Model()
            .Add(Palette.Walnut, stand)
            .Add(Palette.Brass, meridian)
            .Add(Atlas, earth);
    }

    public static Model Teddy()
    {
        var body = Shape.Ball(0.09f, sides: 20).Stretched(y: 1.15f).At(y: 0.1f);
        var head = Shape.Ball(0.075f, sides: 20).At(y: 0.25f);
        var ear = Shape.Ball(0.028f, sides: 12).At(0.055f, 0.31f);
        var leg = Shape.Ball(0.035f, sides: 12).Stretched(z: 2).Turned(y: 20).At(0.065f, 0.035f, 0.09f);
        // Stretched before it is turned, so that it grows along its own length.
        var arm = Shape.Ball(0.028f, sides: 12).Stretched(y: 2.2f).Turned(x: -35, z: 20).At(0.095f, 0.14f, 0.03f);
        var muzzle = Shape.Ball(0.032f, sides: 12).At(0, 0.235f, 0.06f).Tinted(Hues.Cream);
        var ribbon = Shape.Ring(0.055f, 0.025f).At(y: 0.19f).Tinted(Hues.Red);
        var eyes = Shape.Ball(0.009f).At(0.028f, 0.27f, 0.066f).MirroredX();
        var nose = Shape.Ball(0.011f).At(0, 0.245f, 0.09f);

        return new Model()
            .Add(Palette.Fabric(Hues.Tan.Shaded(1.15f)), body, head, (ear + leg + arm).MirroredX())
            .Add(Palette.Tintable, muzzle, ribbon, (eyes + nose).Tinted(Hues.Charcoal));
    }

    public static Model TeaSet()
    {
        var tray = Shape.Slab(0.42f, 0.015f, 0.26f, corner: 0.05f);
        // The pot and its fittings are built around the pot's centre and lifted together. At
        // 0.072, its underside is at about 0.0125, slightly sunk into the tray of 0.015.
        var pot = Shape.Ball(0.07f).Stretched(y: 0.85f);
        var knob = Shape.Ball(0.014f).At(y: 0.068f);
        var handle = Shape.Ring(0.036f, 0.012f).FacingForward().At(0.08f);
        var spout = Shape.Curve(0.011f, [new(-0.055f, -0.02f, 0), new(-0.09f, 0, 0), new(-0.115f, 0.045f, 0)], 2, 5);
        // One profile draws both: out along the saucer, back to the foot at 0.02, up the cup's
        // wall and down inside to its floor.
        var cupOnSaucer = Shape.Lathe(
            [(0.02f, 0), (0.05f, 0.008f), (0.02f, 0.008f), (0.036f, 0.055f), (0.031f, 0.055f), (0, 0.02f)]);

        return new Model()
            .Add(Palette.Teak, tray)
            .Add(Palette.Glaze(Hues.Sky), (pot + knob + handle + spout).At(0.07f, 0.072f))
            .Add(Palette.Porcelain, cupOnSaucer.At(-0.13f, 0.015f).Row(2, z: 0.115f));
    }

    private static Shape Book(Color color, float length)
    {
        // A sideways U: the spine at the left joins two boards 0.004 thick. The pages fill the
        // 0.027 between them and stop short of the open edge.
        var cover = Shape.Extrude(
            [
                (-0.08f, 0), (0.08f, 0), (0.08f, 0.004f), (-0.075f, 0.004f),
                (-0.075f, 0.031f), (0.08f, 0.031f), (0.08f, 0.035f), (-0.08f, 0.035f),
            ],
            length);
        var pages = Shape.Block(0.15f, 0.027f, length - 0.01f).At(y: 0.004f);
        return cover.Tinted(color) + pages.Tinted(Hues.Cream);
    }

    private static Model Candlestick(float height)
    {
        // The height has to exceed 0.08, so that height - 0.03 stays above the knob at 0.05; the
        // shortest in use is 0.11.
        var stick = Shape.Lathe(
            [(0.04f, 0), (0.008f, 0.025f), (0.014f, 0.05f), (0.007f, height - 0.03f), (0.022f, height), (0, height)],
            8);
        var candle = Shape.Lathe([(0.011f, 0), (0.01f, 0.14f), (0.002f, 0.15f), (0, 0.165f)]).At(y: height);
        return new Model()
            .Add(Palette.Brass, stick)
            .Add(Palette.Paint(Hues.Cream), candle);
    }
}
