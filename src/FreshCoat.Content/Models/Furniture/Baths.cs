/*
 * Builds two baths and a shower. Both tubs start as a round lathe about one unit in radius, which
 * Squared pushes towards a rectangle and a final stretch brings to size; steps that test or use X
 * and Z in those units must come before the stretch. Clawfoot goes through Slipper, which also
 * raises the ends, while BuiltIn calls Squared itself. Taps come from Bathroom.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Baths and showers.</summary>
internal static class Baths
{
    public static Model BuiltIn(Material enamel, Material metal)
    {
        var round = Shape.Lathe(
            [
                (1, 0), (1, 0.5f), (1.03f, 0.5f), (1.03f, 0.55f), (0.84f, 0.55f),
                (0.8f, 0.5f), (0.72f, 0.2f), (0.55f, 0.12f), (0, 0.12f),
            ]);
        var tub = Squared(round, power: 7).Shaded(DarkerDownInside).Stretched(0.8f, 1, 0.37f);
        // The tap's spout points to +z as built; the quarter turn aims it along the tub from the
        // rim at the end.
        var tap = Bathroom.Tap(0.14f).Turned(y: -90).At(0.75f, 0.55f);
        var plughole = Shape.Disc(0.028f).At(0.35f, 0.123f);

        return new Model()
            .Add(enamel, tub)
            .Add(metal, tap, plughole);

        // Points inside the 0.8 square belong to the basin, and the floor at Y = 0.12 gets 0.84,
        // brightening towards the rim. The outer wall stays at 1, since even at its corners
        // squaring puts X and Z at about 0.91.
        static float DarkerDownInside(Vector3 point) =>
            MathF.Abs(point.X) < 0.8f && MathF.Abs(point.Z) < 0.8f ? 0.8f + point.Y * 0.36f : 1;
    }

    public static Model Clawfoot(Color outside)
    {
        var shell = Slipper([(0, 0.12f), (0.6f, 0.13f), (0.82f, 0.25f), (0.94f, 0.56f)]);
        // The lining begins at height 0.55, just below the shell's edge at 0.56 and at the same
        // radius, so the two colours overlap without a gap. Both must go through Slipper to bend
        // alike.
        var lining = Slipper(
        [
            (0.94f, 0.55f), (1, 0.56f), (1, 0.59f), (0.92f, 0.6f),
            (0.87f, 0.54f), (0.75f, 0.27f), (0.55f, 0.18f), (0, 0.17f),
        ]);
        var leg = Shape.Curve(
            0.028f, [new(0, 0.2f, 0), new(0.03f, 0.11f, 0.04f), new(0.035f, 0.03f, 0.05f)], steps: 2);
        var feet = Shape.Ball(0.04f, sides: 12).At(y: 0.04f).Corners(0.48f, 0.255f);
        var tap = Bathroom.Tap(0.18f).At(0, 0.59f, -0.36f);

        return new Model()
            .Add(Palette.Glaze(outside), shell)
            .Add(Palette.Porcelain, lining)
            .Add(Palette.Brass, leg.Corners(0.44f, 0.2f), feet, tap);
    }

    public static Model Shower()
    {
        var tray = Shape.Box(0.9f, 0.08f, 0.9f, 0.02f);
        var drain = Shape.Disc(0.04f).At(y: 0.083f);
        var backWall = Shape.Block(0.88f, 1.97f, 0.03f).At(0, 0.08f, -0.43f).Projected();
        var doorFrame = Shape.Frame(0.88f, 1.97f, 0.025f, bar: 0.025f).At(0, 0.08f, 0.43f);
        // The pane is 0.01 larger than the frame's opening each way, so its edges are hidden in
        // the bars.
        var doorPane = Shape.Block(0.84f, 1.93f, 0.006f).At(0, 0.1f, 0.43f);
        var handle = Shape.Box(0.02f, 0.3f, 0.04f).At(0.33f, 0.95f, 0.45f);
        var sideFrames = Shape.Frame(0.83f, 1.97f, 0.025f, bar: 0.025f).Turned(y: 90).At(0.427f, 0.08f).MirroredX();
        var sidePanes = Shape.Block(0.006f, 1.93f, 0.8f).At(0.427f, 0.1f).MirroredX();
        var mixer = Shape.Crossbar(0.26f, 0.025f).At(0, 1.05f, -0.38f);
        var riser = Shape.Tube(
            0.012f, [new(0, 1.05f, -0.38f), new(0, 1.9f, -0.38f), new(0, 1.97f, -0.31f), new(0, 1.95f, -0.12f)]);
        var rose = Shape.Cone(0.11f, 0.02f, 0.04f).At(0, 1.91f, -0.12f);

        return new Model()
            .Add(Palette.Porcelain, tray)
            .Add(Finishes.Coverings["tile_mosaic"], backWall)
            .Add(Palette.Iron, doorFrame, sideFrames, handle)
            .Add(Palette.Steel, mixer, riser, rose, drain)
            .Add(Palette.Glass, doorPane, sidePanes);
    }

    /// <summary>A tub that rises towards both ends.</summary>
    private static Shape Slipper(ReadOnlySpan<(float, float)> profile)
    {
        var tub = Squared(Shape.Lathe(profile, sides: 24), power: 2.8f);
        // The rise grows with the square of X: a rim at 0.6 stays there in the middle and reaches
        // 0.72 where X = 1. The tap on the clawfoot bath stands at X = 0 and so needs no
        // correction.
        return tub.Warped(point => point with { Y = point.Y * (1 + 0.2f * point.X * point.X) })
            .Stretched(0.82f, 1, 0.38f);
    }

    /// <summary>Pushes a round shape's plan out towards a square, the more the higher the power.</summary>
    private static Shape Squared(Shape round, float power) => round.Warped(point =>
    {
        // A point on the axis has no direction. Its reach is set to 1, because raising zero to a
        // negative power gives infinity, and zero times infinity is not a number.
        var way = Vector2.Abs(new Vector2(point.X, point.Z).Unit());
        // This is the distance to the curve |x|^power + |y|^power = 1 along that direction. Power
        // 2 gives 1 everywhere, a circle; power 7 gives 1 on the axes and about 1.28 on the
        // diagonals.
        var reach = way == default ? 1 : MathF.Pow(MathF.Pow(way.X, power) + MathF.Pow(way.Y, power), -1 / power);
        return point * new Vector3(reach, 1, reach);
    });
}
