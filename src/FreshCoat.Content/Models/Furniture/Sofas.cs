/*
 * Builds sofas and armchairs from named parts, which each method gathers into a Model by material.
 * CornerSofa and Shabby start from the result of Sofa and add parts at offsets worked out from its
 * seat width, seat height and arm position, so a change there must be carried over to them.
 * ButtonedSofa, WingChair and LoungeChair build their own frames. Pillow returns a shape without a
 * material, which the caller chooses.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Sofas and armchairs.</summary>
internal static class Sofas
{
    /// <summary>A plain sofa, which with one seat is an armchair; a colour adds a scatter cushion.</summary>
    public static Model Sofa(Material cover, int seats, Color? scatter = null)
    {
        const float SeatWidth = 0.6f;
        // Frame, arms, legs and cushion row all hang on this width. One seat gives 0.6 and arms
        // centred at ±0.38; two give 1.2 and ±0.68.
        var width = seats * SeatWidth;
        var frame = Shape.Box(width, 0.17f, 0.8f, 0.02f).At(y: 0.13f);
        var back = Shape.Rounded(width + 0.1f, 0.66f, 0.18f, 0.06f).At(0, 0.13f, -0.33f);
        var arm = Shape.Rounded(0.18f, 0.48f, 0.84f, 0.06f).At(width / 2 + 0.08f, 0.13f);
        // Its base at 0.29 sinks 0.01 into the frame, whose top is at 0.3, so no slit shows
        // beneath the cushion.
        var seatCushion = Shape.Cushion(SeatWidth, 0.17f, 0.66f).At(0, 0.29f, 0.09f);
        var backCushion = Shape.Cushion(0.59f, 0.44f, 0.19f, 0.06f, 0.03f).Turned(x: -11).At(0, 0.42f, -0.17f);
        var legs = Shape.Leg(0.14f, 0.03f).Corners(width / 2 + 0.07f, 0.33f);

        // Back and arms are solid in their own shape, and a plain box 0.45 high stands for the
        // seat, reaching down to the floor. Frame, cushions and legs are only added.
        var sofa = new Model()
            .AddSolid(cover, back, arm, arm.Stretched(x: -1))
            .Solid(Shape.Box(width, 0.45f, 0.84f))
            .Add(cover, frame, (seatCushion + backCushion).Row(seats, x: SeatWidth))
            .Add(Palette.Walnut, legs);
        // The result of Add is dropped here, so the cushion appears only because Add changes the
        // model in place.
        if (scatter is { } color)
            sofa.Add(Palette.Fabric(color), Pillow().Turned(x: -20, y: -28).At(width / 2 - 0.2f, 0.44f, 0.04f));
        return sofa;
    }

    public static Model CornerSofa(Material cover)
    {
        // It continues the seat at x -0.6, which is the first seat's centre only while the sofa
        // has three seats.
        var chaise = Shape.Box(0.6f, 0.17f, 0.62f, 0.02f).At(-0.6f, 0.13f, 0.7f);
        var cushion = Shape.Cushion(0.6f, 0.17f, 0.62f).At(-0.6f, 0.29f, 0.71f);
        // The move comes first and Row then spreads about it, putting the legs at x -0.83 and
        // -0.37.
        var legs = Shape.Leg(0.14f, 0.03f).At(-0.6f, 0, 0.93f).Row(2, x: 0.46f);
        return Sofa(cover, seats: 3, Hues.Terracotta)
            .AddSolid(cover, chaise, cushion)
            .Add(Palette.Walnut, legs);
    }

    public static Model ButtonedSofa(Material hide)
    {
        var frame = Shape.Box(1.6f, 0.2f, 0.8f, 0.02f).At(y: 0.1f);
        var cushions = Shape.Cushion(0.78f, 0.17f, 0.64f).At(0, 0.29f, 0.1f).Row(2, x: 0.78f);
        var back = Shape.Box(1.6f, 0.54f, 0.2f, 0.02f).At(0, 0.1f, -0.3f);
        // At 1.76 long the roll ends at x ±0.88, inside the arms, which hide its flat ends.
        var backRoll = Shape.Cylinder(0.12f, 1.76f).Centered().Turned(z: 90).At(0, 0.66f, -0.33f);
        var armRoll = Shape.Roller(0.12f, 0.88f, 0.02f).At(0.89f, 0.62f);
        var arm = Shape.Box(0.16f, 0.52f, 0.84f, 0.02f).At(0.86f, 0.1f) + armRoll;
        var feet = Shape.Ball(0.055f, sides: 12).At(y: 0.055f).Corners(0.85f, 0.32f);
        var button = Shape.Ball(0.014f, sides: 6);
        // Eight buttons span ±0.665 and seven span ±0.57 at the same pitch, so the upper row falls
        // midway between the lower ones. Each is half buried in the back, whose front lies at z
        // -0.2.
        var buttons = button.At(0, 0.51f, -0.2f).Row(8, x: 0.19f) + button.At(0, 0.64f, -0.205f).Row(7, x: 0.19f);

        return new Model()
            .AddSolid(hide, arm, arm.Stretched(x: -1), back, frame + cushions)
            .Add(hide, backRoll)
            .Add(Palette.Walnut, feet, buttons);
    }

    public static Model Shabby(Color cover, int seats)
    {
        // The patch is 0.008 thick from y 0.454, so it starts inside the cushion, nominally 0.46
        // high, and shows just above it.
        var patch = Shape.Block(0.2f, 0.008f, 0.17f).Turned(y: 20).At(seats * 0.3f - 0.3f, 0.454f, 0.1f);
        // Its height is the top of the arm, 0.13 + 0.48 = 0.61, and its x the centre of the arm at
        // the -x end.
        var stuffing = Shape.Ball(0.06f)
            .Roughened(0.012f).Stretched(y: 0.5f, z: 1.6f).At(-seats * 0.3f - 0.08f, 0.61f, 0.25f);
        return Sofa(Worn.Fabric.In(cover), seats)
            .Add(Worn.Fabric.In(Hues.Wine), patch)
            .Add(Worn.Fabric.In(Hues.Cream), stuffing);
    }

    public static Model WingChair(Material cover)
    {
        var seat = Shape.Box(0.7f, 0.14f, 0.68f, 0.02f).At(y: 0.2f)
            + Shape.Cushion(0.54f, 0.15f, 0.56f).At(0, 0.33f, 0.08f);
        var back = Shape.Cushion(0.66f, 0.82f, 0.17f).Turned(x: -8).At(0, 0.27f, -0.27f);
        // Points are depth and height seen from the side: the arm runs at about 0.62, then the
        // outline climbs to the wing at 1.06. Turned by -90, the first coordinate runs from back
        // to front.
        var armAndWing = Shape.Extrude(
            [
                (-0.34f, 0.22f), (0.33f, 0.22f), (0.35f, 0.56f), (0.28f, 0.62f), (-0.12f, 0.63f),
                (-0.15f, 0.7f), (-0.07f, 0.86f), (-0.09f, 1), (-0.2f, 1.06f), (-0.44f, 1.06f),
            ],
            depth: 0.11f, bevel: 0.025f);
        var legs = Shape.Leg(0.21f, 0.03f, splay: 8).Corners(0.28f, 0.25f);

        return new Model()
            .AddSolid(cover, back, seat)
            .Add(cover, armAndWing.Turned(y: -90).At(0.32f).MirroredX())
            .Add(Palette.Walnut, legs);
    }

    public static Model LoungeChair(Material cover)
    {
        var seat = Shape.Cushion(0.56f, 0.14f, 0.58f).Turned(x: -6).At(0, 0.28f, 0.05f);
        var back = Shape.Cushion(0.56f, 0.52f, 0.14f).Turned(x: -18).At(0, 0.35f, -0.22f);
        var backRail = Shape.Box(0.6f, 0.04f, 0.03f).At(0, 0.66f, -0.4f);
        var frontRail = Shape.Box(0.6f, 0.05f, 0.03f).At(0, 0.26f, 0.3f);
        // This and the next four parts are given for the +x side only, and are joined before
        // mirroring so that the two sides cannot differ.
        var frontLeg = Shape.Beam(new(0.31f, 0, 0.35f), new(0.31f, 0.55f, 0.26f), 0.035f, 0.045f, 0.008f);
        var backLeg = Shape.Beam(new(0.31f, 0, -0.42f), new(0.31f, 0.52f, -0.24f), 0.035f, 0.045f, 0.008f);
        var arm = Shape.Beam(new(0.31f, 0.56f, 0.34f), new(0.31f, 0.52f, -0.34f), 0.07f, 0.028f, 0.01f);
        var sideRail = Shape.Beam(new(0.3f, 0.29f, 0.3f), new(0.3f, 0.24f, -0.3f), 0.03f, 0.05f);
        var stile = Shape.Beam(new(0.29f, 0.25f, -0.26f), new(0.29f, 0.74f, -0.42f), 0.03f, 0.04f);

        return new Model()
            .Add(cover, seat, back)
            .Add(Palette.Teak, backRail, frontRail, (frontLeg + backLeg + arm + sideRail + stile).MirroredX());
    }

    public static Shape Pillow() => Shape.Cushion(0.36f, 0.36f, 0.14f, radius: 0.02f, bulge: 0.045f);
}
