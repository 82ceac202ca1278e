/*
 * Builds beds with their heads towards -z, though Bunk turns the finished model a quarter. Apart
 * from Cot, which has its own mattress, they start from Bedding, directly or through FreshBedding,
 * lift it to the frame's height and then add the woodwork or iron in floor coordinates. Bedding
 * brings its own solid, so callers mark just the frame parts as solid where they want that.
 * SlattedPanel and IronEnd make head and foot ends that differ in height alone.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Beds, with their heads to the wall.</summary>
internal static class Beds
{
    public static Model Upholstered(Material cover, Color duvet)
    {
        var divan = Shape.Box(1.58f, 0.2f, 2, 0.03f).At(y: 0.1f);
        // Four panels 0.41 wide at steps of 0.405 overlap by 0.005, so no gaps show between them.
        var headboard = Shape.Rounded(0.41f, 1.02f, 0.1f, 0.045f).At(0, 0.1f, -1.02f).Row(4, x: 0.405f);
        var cushion = Sofas.Pillow().Turned(x: -38).At(0, 0.5f, -0.38f);
        var legs = Shape.Leg(0.1f, 0.035f).Corners(0.7f, 0.92f);

        // At moves the bedding alone, since the other parts are added after it. The mattress base
        // at 0.28 sinks 0.02 into the divan, whose top is at 0.3.
        return FreshBedding(1.5f, duvet, pillows: 2).At(y: 0.28f)
            .AddSolid(cover, divan, headboard)
            .Add(Palette.Fabric(Hues.Mustard), cushion)
            .Add(Palette.Walnut, legs);
    }

    public static Model Single(Material wood, Color duvet)
    {
        var frame = Shape.Box(0.96f, 0.12f, 1.96f).At(y: 0.18f);
        var head = SlattedPanel(0.9f, 0.9f, slats: 6).At(z: -1);
        var foot = SlattedPanel(0.9f, 0.62f, slats: 6).At(z: 1);
        return FreshBedding(0.9f, duvet).At(y: 0.28f).AddSolid(wood, frame, head, foot);
    }

    public static Model Iron()
    {
        // Worn materials are passed straight to Bedding here, because FreshBedding fixes the linen
        // to clean white fabric.
        var bedding = Bedding(0.9f, Worn.Fabric.In(Hues.Cream), Worn.Fabric.In(Hues.Slate.Shaded(1.3f)), pillows: 1);
        var frame = Shape.Box(0.92f, 0.05f, 1.98f).At(y: 0.24f);
        return bedding.At(y: 0.28f).AddSolid(Worn.Rust, frame, IronEnd(1).At(z: -1), IronEnd(0.72f).At(z: 1));
    }

    public static Model Bunk(Material wood)
    {
        // The frame is placed relative to the mattress base, so the same shape serves both bunks
        // and is lifted along with each.
        var frame = Shape.Box(0.94f, 0.12f, 1.98f).At(y: -0.06f);
        var lower = FreshBedding(0.84f, Hues.Teal).Add(wood, frame).At(y: 0.22f);
        var upper = FreshBedding(0.84f, Hues.Mustard).Add(wood, frame).At(y: 1.17f);
        var posts = Shape.Box(0.06f, 1.72f, 0.06f).Corners(0.47f, 1);
        // The first Row makes a pair 0.16 apart and the second repeats it 0.98 apart, giving
        // heights 0.48, 0.64, 1.46 and 1.62 at each end.
        var endRails = Shape.Block(0.9f, 0.07f, 0.025f).At(0, 1.05f, 1).Row(2, y: 0.16f).Row(2, y: 0.98f).MirroredZ();
        // The rails run from z = -1 to 0.5 and stop at the ladder's stile. The rungs fill the
        // remaining opening, from there to the post at z = 1.
        var guardRails = Shape.Block(0.025f, 0.07f, 1.5f).At(0.48f, 1.58f, -0.25f).MirroredX();
        var stile = Shape.Box(0.04f, 1.65f, 0.04f).At(0.5f, 0, 0.5f);
        var rungs = Shape.Block(0.035f, 0.035f, 0.48f).At(0.5f, 0.72f, 0.75f).Row(3, y: 0.26f);

        return new Model()
            .Add(lower, upper)
            .Add(wood, posts, endRails, guardRails, stile, rungs)
            .Turned(y: -90);
    }

    public static Model Cot(Material wood)
    {
        var sides = SlattedPanel(1.2f, 0.9f, slats: 11).At(z: 0.32f).MirroredZ();
        var ends = Shape.Box(0.025f, 0.66f, 0.6f).At(0.62f, 0.22f).MirroredX();
        var mattress = Shape.Rounded(1.2f, 0.11f, 0.6f, 0.03f).At(y: 0.3f);
        var blanket = Shape.Rounded(0.7f, 0.11f, 0.61f, 0.04f).At(-0.22f, 0.325f);
        var ears = Shape.Ball(0.025f).At(0.045f, 0.165f).MirroredX();
        // The teddy is one shape built around its body's centre, so it can be set down whole; at y
        // = 0.48 its 0.075 ball just touches the mattress top at 0.41.
        var teddy = Shape.Ball(0.075f, sides: 16) + Shape.Ball(0.06f, sides: 16).At(y: 0.11f) + ears;

        return new Model()
            .Add(wood, sides, ends)
            .Add(Palette.Fabric(Hues.White), mattress)
            .Add(Palette.Fabric(Hues.Mint), blanket)
            .Add(Palette.Fabric(Hues.Tan), teddy.At(0.42f, 0.48f));
    }

    private static Model FreshBedding(float width, Color duvet, int pillows = 1) =>
        Bedding(width, Palette.Fabric(Hues.White), Palette.Fabric(duvet), pillows);

    private static Model Bedding(float width, Material linen, Material cover, int pillows)
    {
        var mattress = Shape.Rounded(width, 0.19f, 1.94f, 0.05f);
        var turnedDownSheet = Shape.Rounded(width + 0.08f, 0.2f, 0.24f, 0.07f).At(0, 0.055f, -0.3f);
        // Row centres the pillows, so one lies in the middle and two lie at x = ±0.35.
        var pillow = Shape.Cushion(0.62f, 0.15f, 0.4f, 0.03f, 0.04f).Turned(x: 16).At(0, 0.19f, -0.73f);
        var duvet = Shape.Cushion(width + 0.11f, 0.27f, 1.36f, 0.07f, 0.02f).At(0, -0.015f, 0.31f);

        // A single box 0.24 high serves as the solid in place of the soft, rounded shapes.
        return new Model()
            .Solid(Shape.Box(width, 0.24f, 1.94f))
            .Add(linen, mattress, turnedDownSheet, pillow.Row(pillows, x: 0.7f))
            .Add(cover, duvet);
    }

    private static Shape SlattedPanel(float width, float height, int slats)
    {
        var posts = Shape.Box(0.055f, height, 0.055f, 0.012f).At(width / 2 + 0.025f).MirroredX();
        var topRail = Shape.Box(width, 0.07f, 0.03f).At(y: height - 0.11f);
        var bottomRail = Shape.Block(width, 0.07f, 0.03f).At(y: 0.22f);
        // The slat overlaps both rails by 0.01, from y = 0.28 to height - 0.1. The panel must be
        // taller than 0.38 for it to have any length.
        var slat = Shape.Block(0.035f, height - 0.38f, 0.014f).At(y: 0.28f);

        // Dividing by slats + 1 makes the gap to the panel's edge equal to the gap between slats:
        // 1.2 wide with 11 slats gives steps of 0.1.
        return posts + topRail + bottomRail + slat.Row(slats, x: width / (slats + 1));
    }

    private static Shape IronEnd(float height)
    {
        // Half the hoop is drawn and then mirrored, so it has to end at x = 0 to meet its
        // reflection. The outermost bars, at ±0.3, fall under the level top and can share one
        // height.
        Vector3[] halfHoop =
        [
            new(0.46f, 0, 0), new(0.46f, height - 0.12f, 0), new(0.42f, height - 0.03f, 0), new(0.33f, height, 0),
            new(0, height, 0),
        ];
        var bars = Shape.Cylinder(0.008f, height - 0.26f).At(y: 0.26f).Row(5, x: 0.15f);
        return Shape.Tube(0.018f, halfHoop).MirroredX() + bars;
    }
}
