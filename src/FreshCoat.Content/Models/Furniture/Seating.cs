/*
 * Models sofas, chairs and stools as chains of Add calls, each pairing a material with shapes
 * placed from the centre of the floor, front towards +z. CornerSofa and Shabby extend the model
 * that Sofa returns, so their offsets depend on its seat width of 0.6 and its cushion heights.
 * Frames are often drawn for one side at positive x and completed by MirroredX. The sofas and the
 * wing chair mark parts as solid, while the models from LoungeChair to Pouffe use Add alone.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Sofas, armchairs and chairs.</summary>
internal static class Seating
{
    /// <summary>
    /// Everything across the width derives from the seat count. Three seats give a width of 1.8,
    /// cushions centred at -0.6, 0 and 0.6, and arms at ±0.98 whose inner faces overlap the seat by
    /// 0.01, so no gap shows.
    /// </summary>
    public static Model Sofa(Material cover, int seats, Color? scatter = null)
    {
        var width = seats * 0.6f;
        var arm = Shape.Rounded(0.18f, 0.48f, 0.84f, 0.06f).At(width / 2 + 0.08f, 0.13f);
        var model = new Model()
            .AddSolid(cover, Shape.Rounded(width + 0.1f, 0.66f, 0.18f, 0.06f).At(0, 0.13f, -0.33f), arm, arm.Stretched(x: -1))
            .Solid(Shape.Box(width, 0.45f, 0.84f))
            .Add(cover, Shape.Box(width, 0.17f, 0.8f, 0.02f).At(y: 0.13f),
                Shape.Cushion(0.6f, 0.17f, 0.66f).At(0, 0.29f, 0.09f).Row(seats, x: 0.6f),
                Shape.Cushion(0.59f, 0.44f, 0.19f, 0.06f, 0.03f).Turned(x: -11).At(0, 0.42f, -0.17f).Row(seats, x: 0.6f))
            .Add(Palette.Walnut, Shape.Leg(0.14f, 0.03f).Corners(width / 2 + 0.07f, 0.33f));
        // The pattern unwraps the nullable colour, so null returns the sofa without a pillow. The
        // pillow keeps 0.2 inside the +x end of the seat: x is 0.1 for one seat and 0.7 for three.
        return scatter is { } color ? model.Add(Palette.Fabric(color), Pillow().Turned(x: -20, y: -28).At(width / 2 - 0.2f, 0.44f, 0.04f)) : model;
    }

    /// <summary>
    /// The offset of -0.6 is the centre of the first of three seats, so it holds for this seat
    /// count only. The extension starts at z 0.39, just inside the frame's front edge at 0.4.
    /// </summary>
    public static Model CornerSofa(Material cover) => Sofa(cover, seats: 3, Hues.Terracotta)
        .AddSolid(cover, Shape.Box(0.6f, 0.17f, 0.62f, 0.02f).At(-0.6f, 0.13f, 0.7f), Shape.Cushion(0.6f, 0.17f, 0.62f).At(-0.6f, 0.29f, 0.71f))
        .Add(Palette.Walnut, Shape.Leg(0.14f, 0.03f).At(-0.6f, 0, 0.93f).Row(2, x: 0.46f));

    public static Model ButtonedSofa(Material hide)
    {
        // Centering comes before the turn so that the roll pivots about its middle; a cylinder
        // standing on y 0 would swing out to one side.
        var arm = Shape.Box(0.16f, 0.52f, 0.84f, 0.02f).At(0.86f, 0.1f) + Shape.Cylinder(0.12f, 0.88f, 0.02f, 12).Centered().Turned(x: 90).At(0.89f, 0.62f);
        return new Model()
            .AddSolid(hide, arm, arm.Stretched(x: -1), Shape.Box(1.6f, 0.54f, 0.2f, 0.02f).At(0, 0.1f, -0.3f),
                Shape.Box(1.6f, 0.2f, 0.8f, 0.02f).At(y: 0.1f) + Shape.Cushion(0.78f, 0.17f, 0.64f).At(0, 0.29f, 0.1f).Row(2, x: 0.78f))
            .Add(hide, Shape.Cylinder(0.12f, 1.76f, sides: 12).Centered().Turned(z: 90).At(0, 0.66f, -0.33f))
            .Add(Palette.Walnut, Shape.Ball(0.055f, 8).At(y: 0.055f).Corners(0.85f, 0.32f), Shape.Ball(0.014f, 4).At(0, 0.51f, -0.2f).Row(8, x: 0.19f),
                Shape.Ball(0.014f, 4).At(0, 0.64f, -0.205f).Row(7, x: 0.19f));
    }

    /// <summary>
    /// Both marks follow the seat count. For two seats the patch lies at x 0.3, the centre of the
    /// last seat, and the stuffing at -0.68, the centre of the opposite arm, half sunk in its top
    /// at 0.61.
    /// </summary>
    public static Model Shabby(Color cover, int seats) => Sofa(Worn.Fabric.In(cover), seats)
        .Add(Worn.Fabric.In(Hues.Wine), Shape.Box(0.2f, 0.008f, 0.17f, bevel: 0).Turned(y: 20).At(seats * 0.3f - 0.3f, 0.454f, 0.1f))
        .Add(Worn.Fabric.In(Hues.Cream), Shape.Ball(0.06f, 6).Roughened(0.012f).Stretched(y: 0.5f, z: 1.6f).At(-seats * 0.3f - 0.08f, 0.61f, 0.25f));

    /// <summary>
    /// The arm and wing are one outline drawn as a side view, its x standing for depth. The turn of
    /// -90 points positive x to the front, and must precede the sideways move and the mirroring.
    /// </summary>
    public static Model WingChair(Material cover) => new Model()
        .AddSolid(cover, Shape.Cushion(0.66f, 0.82f, 0.17f).Turned(x: -8).At(0, 0.27f, -0.27f),
            Shape.Box(0.7f, 0.14f, 0.68f, 0.02f).At(y: 0.2f) + Shape.Cushion(0.54f, 0.15f, 0.56f).At(0, 0.33f, 0.08f))
        .Add(cover, Shape.Extrude([(-0.34f, 0.22f), (0.33f, 0.22f), (0.35f, 0.56f), (0.28f, 0.62f), (-0.12f, 0.63f), (-0.15f, 0.7f), (-0.07f, 0.86f), (-0.09f, 1), (-0.2f, 1.06f), (-0.44f, 1.06f)], 0.11f, 0.025f)
            .Turned(y: -90).At(0.32f).MirroredX())
        .Add(Palette.Walnut, Shape.Leg(0.21f, 0.03f, splay: 8).Corners(0.28f, 0.25f));

    /// <summary>
    /// Negative turns about x tip the cushions' tops backwards. The five beams form one side frame,
    /// and the back rail at y 0.66 depends on the slant of the last beam, which passes z -0.4 at
    /// about that height.
    /// </summary>
    public static Model LoungeChair(Material cover) => new Model()
        .Add(cover, Shape.Cushion(0.56f, 0.14f, 0.58f).Turned(x: -6).At(0, 0.28f, 0.05f), Shape.Cushion(0.56f, 0.52f, 0.14f).Turned(x: -18).At(0, 0.35f, -0.22f))
        .Add(Palette.Teak, Shape.Box(0.6f, 0.04f, 0.03f).At(0, 0.66f, -0.4f), Shape.Box(0.6f, 0.05f, 0.03f).At(0, 0.26f, 0.3f), Shape.Join(
            Shape.Beam(new(0.31f, 0, 0.35f), new(0.31f, 0.55f, 0.26f), 0.035f, 0.045f, 0.008f), Shape.Beam(new(0.31f, 0, -0.42f), new(0.31f, 0.52f, -0.24f), 0.035f, 0.045f, 0.008f),
            Shape.Beam(new(0.31f, 0.56f, 0.34f), new(0.31f, 0.52f, -0.34f), 0.07f, 0.028f, 0.01f), Shape.Beam(new(0.3f, 0.29f, 0.3f), new(0.3f, 0.24f, -0.3f), 0.03f, 0.05f),
            Shape.Beam(new(0.29f, 0.25f, -0.26f), new(0.29f, 0.74f, -0.42f), 0.03f, 0.04f)).MirroredX());

    /// <summary>
    /// The back is built upright at y 0, tilted about its foot and only then lifted to the seat, so
    /// it stays attached whatever the angle. Without a pad the shape list is empty; wood merely
    /// fills the material argument.
    /// </summary>
    public static Model DiningChair(Material wood, Material? pad = null) => new Model()
        .Add(wood, Shape.Box(0.43f, 0.045f, 0.42f, 0.01f).At(y: 0.41f), Shape.Box(0.038f, 0.41f, 0.038f).Corners(0.18f, 0.175f),
            Shape.Box(0.02f, 0.025f, 0.33f, bevel: 0).At(0.18f, 0.18f).MirroredX(),
            (Shape.Box(0.038f, 0.46f, 0.032f).At(0.18f).MirroredX() + Shape.Box(0.34f, 0.06f, 0.018f).At(y: 0.27f).Row(3, y: 0.115f)).Turned(x: -7).At(0, 0.43f, -0.175f))
        .Add(pad ?? wood, pad is null ? [] : [Shape.Rounded(0.38f, 0.035f, 0.36f, 0.017f).At(0, 0.45f, 0.02f)]);

    /// <summary>
    /// The spindles drop back 0.155 over a rise of 0.59, nearly 15 degrees, which the head rail's
    /// turn of -14 follows. Change one with the other.
    /// </summary>
    public static Model RockingChair(Material wood) => new Model()
        .Add(wood, Shape.Slab(0.5f, 0.035f, 0.46f, 0.07f).At(y: 0.39f), Shape.Box(0.52f, 0.09f, 0.03f, 0.012f).Turned(x: -14).At(0, 0.98f, -0.34f),
            Shape.Rod(new(0, 0.41f, -0.19f), new(0, 1, -0.345f), 0.01f, 5).Row(6, x: 0.085f), Shape.Join(
                Shape.Curve(0.02f, [new(0.25f, 0.13f, -0.52f), new(0.25f, 0.035f, -0.22f), new(0.25f, 0.022f, 0.1f), new(0.25f, 0.09f, 0.4f)], 3, 5),
                Shape.Rod(new(0.25f, 0.03f, 0.2f), new(0.235f, 0.64f, 0.17f), 0.017f, 6), Shape.Rod(new(0.25f, 0.03f, -0.22f), new(0.2f, 0.4f, -0.16f), 0.017f, 6),
                Shape.Beam(new(0.24f, 0.65f, 0.23f), new(0.225f, 0.65f, -0.26f), 0.06f, 0.024f, 0.008f)).MirroredX())
        .Add(Palette.Fabric(Hues.Blush), Shape.Cushion(0.42f, 0.07f, 0.38f, 0.02f, 0.012f).At(0, 0.42f, 0.02f));

    /// <summary>
    /// Spokes and castors are spread by separate Around calls, so both counts of five must stay
    /// equal for each spoke to end over a castor.
    /// </summary>
    public static Model OfficeChair(Material cover) => new Model()
        .Add(cover, Shape.Cushion(0.48f, 0.1f, 0.46f, 0.035f, 0.012f).At(y: 0.42f), Shape.Cushion(0.44f, 0.48f, 0.08f, 0.03f, 0.01f).Turned(x: -8).At(0, 0.57f, -0.21f))
        .Add(Palette.Steel, Shape.Cylinder(0.025f, 0.34f, sides: 8).At(y: 0.09f), Shape.Beam(new(0, 0.12f, 0), new(0, 0.075f, 0.3f), 0.04f, 0.025f).Around(5))
        .Add(Palette.Iron, Shape.Ball(0.032f, 6).At(y: 0.032f).Around(5, 0.29f), Shape.Box(0.07f, 0.36f, 0.025f).Turned(x: -8).At(0, 0.42f, -0.24f),
            (Shape.Tube(0.013f, [new(0.2f, 0.43f, 0), new(0.28f, 0.46f, 0), new(0.28f, 0.66f, 0)], 5) + Shape.Box(0.06f, 0.025f, 0.26f, 0.01f).At(0.28f, 0.66f)).MirroredX());

    /// <summary>
    /// The foot ring fits the splay: from the seat at 0.68 down to 0.25 the legs spread 0.43 × tan
    /// 8°, about 0.06, which takes them from 0.12 to the ring's radius of 0.18.
    /// </summary>
    public static Model BarStool(Material seat) => new Model()
        .Add(seat, Shape.Cylinder(0.18f, 0.06f, bevel: 0.02f).At(y: 0.68f))
        .Add(Palette.Iron, Shape.Leg(0.68f, 0.015f, splay: 8).Around(4, 0.12f), Shape.Ring(0.18f, 0.016f, 12).At(y: 0.25f));

    /// <summary>
    /// Twelve narrowed balls overlap into a ribbed cushion. The squeeze in x comes before Around,
    /// so each segment is thin along the circle and deep towards the centre.
    /// </summary>
    public static Model Pouffe(Material cover) => new Model()
        .Add(cover, Shape.Ball(0.17f, 8).Stretched(0.55f, 1.05f, 1).At(y: 0.18f).Around(12, 0.13f))
        .Add(Palette.Fabric(Hues.Cream), Shape.Cylinder(0.1f, 0.03f, bevel: 0.01f, sides: 12).At(y: 0.33f));

    public static Shape Pillow() => Shape.Cushion(0.36f, 0.36f, 0.14f, 0.02f, 0.045f);
}
