/*
 * Builds lamps whose origin is the point where they are fixed: hanging lamps run down from y = 0,
 * standing ones rise from it, and the wall lamp grows forward from z = 0. Each method pairs a body
 * of metal, wood or glaze with a part in a Lamp.Shade material. The two lamps on a cord start from
 * the model that Cord returns and add their shade to it, so the cord's length and the shade's
 * height have to be changed together.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Lamps that hang, stand or sit on a wall.</summary>
internal static class Lamps
{
    /// <summary>
    /// The shade's top is at -0.5 + 0.22 = -0.28, so the cord of 0.3 ends 0.02 inside it and no gap
    /// shows.
    /// </summary>
    public static Model Drum(Color color)
    {
        var shade = Shape.Lathe([(0.05f, 0.03f), (0.25f, 0), (0.25f, 0.22f), (0, 0.22f)]).At(y: -0.5f);
        return Cord(0.3f).Add(Lamp.Shade(color), shade);
    }

    public static Model PaperMoon()
    {
        // The sine darkens the ball in level bands, between 0.9 and 1 of its colour. One band
        // takes 2π / 60, about 0.105, which gives between four and five ribs over the height of
        // 0.48.
        var ribbedBall = Shape.Ball(0.24f).Shaded(point => 0.95f + 0.05f * MathF.Sin(point.Y * 60));
        return Cord(0.16f).Add(Lamp.Shade(Hues.White), ribbedBall.At(y: -0.38f));
    }

    public static Model Dome()
    {
        var plate = Shape.Cylinder(0.21f, 0.035f, 0.008f).At(y: -0.035f);
        var bowl = Shape.Lathe([(0, -0.135f), (0.1f, -0.12f), (0.165f, -0.08f), (0.19f, -0.035f)]);
        var finial = Shape.Ball(0.016f).At(y: -0.145f);
        return new Model()
            .Add(Palette.Brass, plate, finial)
            .Add(Lamp.Shade(Hues.White), bowl);
    }

    public static Model Chandelier()
    {
        // Arms, shades and crystals share this count, so that each arm carries one of each.
        const int Arms = 6;
        var stem = Shape.Lathe(
            [
                (0, -0.58f), (0.045f, -0.51f), (0.015f, -0.44f), (0.035f, -0.34f),
                (0.008f, -0.27f), (0.008f, -0.04f), (0.07f, 0),
            ]);
        var arm = Shape.Curve(
            0.008f, [new(0, -0.48f, 0.02f), new(0, -0.55f, 0.17f), new(0, -0.5f, 0.3f), new(0, -0.38f, 0.32f)], 3);
        // Drawn around the axis and pushed out by 0.32 below, the z at which the arm ends. The
        // arm's tip at -0.38 then lies inside the shade, which spans -0.41 to -0.29; a longer arm
        // needs the same change there.
        var shade = Shape.Lathe([(0.075f, -0.41f), (0.04f, -0.29f)]);
        var crystal = Shape.Lathe([(0, -0.64f), (0.017f, -0.61f), (0, -0.55f)], sides: 4);

        return new Model()
            .Add(Palette.Brass, stem, arm.Around(Arms))
            .Add(Lamp.Shade(Hues.Cream), shade.Around(Arms, 0.32f))
            .Add(Palette.Glaze(Color.Hex(0xDDEFF5)), crystal.Around(Arms, 0.2f));
    }

    public static Model Standard(Color color)
    {
        var stand = Shape.Lathe(
            [
                (0.16f, 0), (0.15f, 0.025f), (0.014f, 0.06f), (0.012f, 0.7f),
                (0.026f, 0.74f), (0.012f, 0.78f), (0.01f, 1.5f),
            ]);
        var shade = Shape.Lathe([(0.23f, 1.33f), (0.14f, 1.64f)]);
        return new Model()
            .Add(Palette.Brass, stand)
            .Add(Lamp.Shade(color), shade);
    }

    public static Model Tripod()
    {
        var legs = Shape.Leg(1.22f, 0.018f, splay: 12).Around(3, 0.025f);
        var shade = Shape.Lathe([(0.23f, 1.18f), (0.23f, 1.48f)]);
        return new Model()
            .Add(Palette.Oak, legs)
            .Add(Lamp.Shade(Hues.White), shade);
    }

    public static Model Table(Color glaze)
    {
        var jar = Shape.Lathe(
            [(0.05f, 0), (0.09f, 0.07f), (0.08f, 0.15f), (0.025f, 0.22f), (0.012f, 0.32f)]);
        var shade = Shape.Lathe([(0.15f, 0.26f), (0.1f, 0.46f)]);
        return new Model()
            .Add(Palette.Glaze(glaze), jar)
            .Add(Lamp.Shade(Hues.Cream), shade);
    }

    public static Model Desk()
    {
        // The bend of both arms and the centre of the hinge that covers it, so the two move
        // together.
        var elbow = new Vector3(-0.16f, 0.24f, 0);
        var foot = Shape.Cylinder(0.085f, 0.022f, 0.006f).At(-0.08f);
        var arms = Shape.Tube(0.007f, [new(-0.08f, 0.02f, 0), elbow, new(0.04f, 0.42f, 0)]).Row(2, z: 0.024f);
        var hinge = Shape.Ball(0.02f).At(elbow);
        // Drawn with its neck at the origin and its opening downwards. The turn by 30 degrees
        // therefore pivots on the neck and swings the opening towards +x, away from the elbow,
        // before the shade moves to the end of the arms.
        var shade = Shape.Lathe([(0.08f, -0.12f), (0.06f, -0.05f), (0.03f, -0.03f), (0.028f, 0.02f), (0, 0.025f)], 12);

        return new Model()
            .Add(Palette.Paint(Hues.Red), foot)
            .Add(Palette.Steel, arms, hinge)
            .Add(Lamp.Shade(Hues.Red), shade.Turned(z: 30).At(0.06f, 0.42f));
    }

    public static Model Sconce()
    {
        var plate = Shape.Cylinder(0.055f, 0.02f, 0.005f).FacingForward();
        // Starts at z = 0.02, the front of the plate, and ends 0.01 inside the globe, whose lowest
        // point is at 0.13 - 0.08 = 0.05.
        var arm = Shape.Curve(0.008f, [new(0, 0, 0.02f), new(0, -0.03f, 0.1f), new(0, 0.06f, 0.15f)], 3);
        var globe = Shape.Ball(0.08f).At(0, 0.13f, 0.15f);
        return new Model()
            .Add(Palette.Brass, plate, arm)
            .Add(Lamp.Shade(Hues.White), globe);
    }

    public static Model Lantern()
    {
        var post = Shape.Lathe([(0.1f, 0), (0.08f, 0.2f), (0.03f, 0.28f), (0.025f, 1.3f), (0.09f, 1.38f)]);
        var panes = Shape.Lathe([(0.08f, 1.38f), (0.132f, 1.63f)], sides: 6);
        // Six panes have corners 60 degrees apart; the turn by half of that brings the bars from
        // the middles of the panes to their corners. Their radii, 0.082 and 0.135, keep them just
        // outside the glass.
        var bars = Shape.Rod(new(0, 1.38f, 0.082f), new(0, 1.63f, 0.135f), 0.007f, sides: 3).Around(6).Turned(y: 30);
        var cap = Shape.Cone(0.18f, 0.015f, 0.14f, sides: 6).At(y: 1.63f);

        return new Model()
            .Add(Palette.Iron, post, cap, bars)
            .Add(Lamp.Shade(Hues.Cream), panes);
    }

    /// <summary>
    /// Starts a hanging lamp: a thin cord up from -length, which flares into a ceiling rose over
    /// its last 0.03. The length has to be more than that 0.03, or the profile would double back on
    /// itself.
    /// </summary>
    private static Model Cord(float length)
    {
        var cordAndRose = Shape.Lathe([(0.005f, -length), (0.005f, -0.03f), (0.05f, -0.025f), (0.055f, 0)]);
        return new Model().Add(Palette.Iron, cordAndRose);
    }
}
