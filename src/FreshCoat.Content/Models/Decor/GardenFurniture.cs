/*
 * Builds yard furniture from bars, slats and cloth, placed by hand-set numbers with the ground at
 * y = 0. Most methods shape one side or one segment, then mirror it or repeat it around the
 * middle, and collect the results by material in a new Model. The order of the steps matters: a
 * part is turned or stretched about the origin before it is moved into place, and moved off centre
 * before it is mirrored.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Decor;

/// <summary>What one sits on, under and around in a yard.</summary>
internal static class GardenFurniture
{
    public static Model Bench()
    {
        var seat = Shape.Box(1.4f, 0.028f, 0.095f).At(0, 0.42f, 0.03f).Row(4, z: 0.112f);
        // The row of slats is tilted while its foot is still near the origin, and only then lifted
        // behind the seat. Tilting it after the move would swing the whole back away from its
        // legs.
        var back = Shape.Box(1.4f, 0.095f, 0.025f).At(y: 0.2f).Row(3, y: 0.12f).Turned(x: -12).At(0, 0.44f, -0.19f);
        var backLeg = Shape.Curve(0.018f, [new(0, 0, -0.3f), new(0, 0.4f, -0.21f), new(0, 0.86f, -0.31f)], 3);
        var legAndArm = Shape.Curve(
            0.018f, [new(0, 0, 0.27f), new(0, 0.38f, 0.24f), new(0, 0.62f, 0.2f), new(0, 0.64f, -0.25f)], 3);
        var bearer = Shape.Block(0.03f, 0.03f, 0.46f).At(0, 0.39f, 0.01f);

        // The iron side frame stands at 0.66, so the slats, which reach 0.7, overhang it by 0.04
        // at each end.
        return new Model()
            .Add(Palette.Teak, seat, back)
            .Add(Palette.Iron, (backLeg + legAndArm + bearer).At(0.66f).MirroredX());
    }

    public static Model PicnicTable()
    {
        var top = Shape.Box(1.6f, 0.035f, 0.135f).At(y: 0.7f).Row(5, z: 0.145f);
        var benches = Shape.Box(1.6f, 0.035f, 0.25f).At(0, 0.42f, 0.62f).MirroredZ();
        var legs = Shape.Beam(new(0, 0.02f, 0.56f), new(0, 0.68f, 0.22f), 0.04f, 0.09f).MirroredZ();
        // Its top is at 0.34 + 0.08 = 0.42, where the benches lie, as the top bearer ends at 0.63
        // + 0.07 = 0.7 under the table top. The sideways shift of 0.04, its own thickness, sets it
        // beside the legs and not inside them.
        var benchBearer = Shape.Box(0.04f, 0.08f, 1.46f).At(0.04f, 0.34f);
        var topBearer = Shape.Box(0.04f, 0.07f, 0.68f).At(0.04f, 0.63f);
        var trestles = (legs + benchBearer + topBearer).At(0.58f).MirroredX();

        return new Model().Add(Palette.Pine, top, benches, trestles);
    }

    public static Model Deckchair()
    {
        // Five stripes make a canvas 0.48 wide, which has to fit between the seat rails: they
        // stand 0.52 apart, or 0.495 from inner face to inner face.
        const float StripeWidth = 0.096f;
        var backFrame = Shape.Beam(new(0.29f, 0.02f, 0.45f), new(0.29f, 0.9f, -0.45f), 0.025f, 0.045f);
        var seatFrame = Shape.Beam(new(0.26f, 0.02f, -0.5f), new(0.26f, 0.38f, 0.42f), 0.025f, 0.045f);
        var prop = Shape.Beam(new(0.315f, 0.06f, -0.42f), new(0.315f, 0.64f, -0.2f), 0.025f, 0.04f);
        var headBar = Shape.Crossbar(0.6f, 0.018f).At(0, 0.88f, -0.43f);
        var kneeBar = Shape.Crossbar(0.54f, 0.018f).At(0, 0.37f, 0.4f);
        // The side view of the cloth: four points run from the head to the knees, and four come
        // back about 0.01 lower to close a thin strip.
        var stripe = Shape.Extrude(
            [
                (-0.44f, 0.9f), (-0.2f, 0.5f), (0.05f, 0.3f), (0.42f, 0.39f),
                (0.42f, 0.38f), (0.05f, 0.29f), (-0.21f, 0.49f), (-0.45f, 0.89f),
            ],
            StripeWidth);
        // The turn by -90 makes the outline's x run along z, in line with the frame. Stripe
        // centres go from -0.192 to 0.192, and the odd count gives both edges the same colour.
        var canvas = Shape.Many(5, i =>
            stripe.Turned(y: -90).At((i - 2) * StripeWidth).Tinted(i % 2 == 0 ? Hues.Teal : Hues.White));

        return new Model()
            .Add(Palette.Oak, (backFrame + seatFrame + prop).MirroredX(), headBar, kneeBar)
            .Add(Palette.Fabric(Color.White), canvas);
    }

    public static Model Parasol()
    {
        var foot = Shape.Cone(0.24f, 0.2f, 0.08f);
        var pole = Shape.Cylinder(0.022f, 2.42f);
        // Half the width of a gore is 0.325 at a distance of 1, the tangent of 18 degrees, so ten
        // gores turned by 36 degrees meet without gaps. Another count needs another width, here
        // and in the valance, and has to be even for the colours to alternate all the way round.
        var gore = Shape.Face(Direction.Up, new(0, 2.36f, 0), new(-0.325f, 2, 1), new(0.325f, 2, 1));
        var valance = Shape.Picture(0.65f, 0.1f).At(0, 1.9f, 1);
        var canopy = Shape.Many(10, i =>
            (gore + valance).Turned(y: i * 36).Tinted(i % 2 == 0 ? Hues.Mustard : Hues.White));

        return new Model()
            .AddSolid(Palette.Concrete, foot)
            .AddSolid(Palette.Oak, pole)
            .Add(Palette.Sheet(Color.White), canopy);
    }

    public static Model Barbecue()
    {
        var kettle = Shape.Ball(0.28f).Stretched(y: 0.72f).At(y: 0.78f);
        var rim = Shape.Ring(0.28f, 0.02f).At(y: 0.78f);
        var legs = Shape.Leg(0.66f, 0.013f, splay: 13).Around(3, 0.14f);
        var ashTray = Shape.Cylinder(0.21f, 0.008f).At(y: 0.24f);
        var wheels = Shape.Cylinder(0.07f, 0.03f).Turned(z: 90).At(0.28f, 0.07f, -0.145f).MirroredX();
        // The lid's top is at 0.78 + 0.28 × 0.72, about 0.98, so the ends of the handle at 0.97
        // sink into it.
        var handle = Shape.Tube(
            0.011f, [new(-0.06f, 0.97f, 0), new(-0.05f, 1.03f, 0), new(0.05f, 1.03f, 0), new(0.06f, 0.97f, 0)]);

        return new Model()
            .Add(Palette.Glaze(Hues.Red), kettle)
            .Add(Palette.Steel, rim, legs, ashTray)
            .Add(Palette.Rubber, wheels, handle);
    }

    public static Model Swing()
    {
        var legs = Shape.Rod(new(0.85f, 0.01f, 0.65f), new(0.72f, 2, 0), 0.045f).MirroredX().MirroredZ();
        var beam = Shape.Crossbar(1.7f, 0.05f).At(y: 2);
        // At this height the leaning legs have come in to about x = 0.8 and z = 0.41, so a brace
        // 0.85 long just reaches both.
        var braces = Shape.Box(0.04f, 0.06f, 0.85f).At(0.8f, 0.75f).MirroredX();
        var ropes = Shape.Cylinder(0.009f, 1.5f).At(0.21f, 0.48f).MirroredX();
        var seat = Shape.Box(0.5f, 0.035f, 0.2f, 0.012f).At(y: 0.46f);

        return new Model()
            .Add(Palette.Teak, legs, beam, braces)
            .Add(Palette.Fabric(Hues.Sand), ropes)
            .Add(Palette.Paint(Hues.Red), seat);
    }
}
