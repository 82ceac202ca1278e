/*
 * Grows plants from a few private helpers: Leaf builds the one hand-made mesh, Flower adds a stalk
 * and petals to it, Clump makes a rough ball of foliage and Dotted strews fruit or roses over a
 * sphere. The public methods repeat these with small changes by index and set them on stems.
 * Potted plants start from the model that Pot returns. Variation comes from indices and fixed
 * seeds, so a plant has the same form on each call.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Plants for the house and the garden.</summary>
internal static class Plants
{
    /// <summary>Degrees from one leaf to the next: close to the golden angle, so that none hides another.</summary>
    private const float Spiral = 137;

    /// <summary>
    /// White, as leaves and flowers bring their colours as tints.
    /// </summary>
    private static readonly Material Leafy = Palette.Sheet(Color.White);
    private static readonly Material Soil = Palette.Stone(Color.Hex(0x54402E));

    /// <summary>
    /// Sizes follow from the radius and height, with a wider collar over the top fifth. The soil
    /// lies at 0.9 of the height and is slightly wider than the opening there, so its edge is
    /// hidden in the wall. What a caller plants has to start below that level: for a pot of 0.34
    /// the soil is at 0.306, and the rubber plant's stem starts at 0.3.
    /// </summary>
    public static Model Pot(Material material, float radius, float height)
    {
        var collar = height * 0.8f;
        var pot = Shape.Lathe(
            [
                (radius * 0.72f, 0), (radius * 0.93f, collar), (radius, collar),
                (radius, height), (radius * 0.86f, height), (radius * 0.85f, height * 0.88f),
            ]);
        return new Model()
            .Add(material, pot)
            .Add(Soil, Shape.Disc(radius * 0.87f).At(y: height * 0.9f));
    }

    public static Model RubberPlant()
    {
        var stem = Shape.Cone(0.016f, 0.008f, 0.95f).At(y: 0.3f);
        // Going up the stem, leaves get shorter and steeper: the first is 0.34 long and raised 18
        // degrees, the last 0.26 and 58. The last sits at 1.22, just under the stem's tip at 1.25.
        var leaves = Shape.Many(17, i =>
        {
            var leaf = Leaf(0.34f - i * 0.005f, 0.09f, Hues.Forest.Shaded(1.1f + 0.4f * Noise.Hash(i)));
            return leaf.Turned(x: -18 - i * 2.5f, y: i * Spiral).At(y: 0.5f + i * 0.045f);
        });

        return Pot(Palette.Porcelain, 0.19f, 0.34f)
            .Add(Palette.Teak, stem)
            .Add(Leafy, leaves);
    }

    public static Model Fern()
    {
        var fronds = Shape.Many(22, i => Leaf(0.3f, 0.03f, Hues.Leaf.Shaded(0.85f + 0.35f * Noise.Hash(i)))
            .Turned(x: -22 - i * 2.8f, y: i * Spiral));
        return Pot(Palette.Wicker, 0.12f, 0.18f).Add(Leafy, fronds.At(y: 0.16f));
    }

    public static Model Cactus()
    {
        var trunk = Shape.Lathe([(0.028f, 0.08f), (0.036f, 0.22f), (0.025f, 0.27f), (0, 0.28f)]);
        // Both arms start inside the trunk, which is about 0.03 thick there, so the joints stay
        // closed.
        var lowArm = Shape.Curve(0.016f, [new(0.02f, 0.15f, 0), new(0.06f, 0.16f, 0), new(0.07f, 0.23f, 0)], 2, 6);
        var highArm = Shape.Curve(
            0.014f, [new(-0.02f, 0.18f, 0), new(-0.055f, 0.19f, 0), new(-0.062f, 0.24f, 0)], 2, 6);
        var bloom = Shape.Ball(0.014f).At(y: 0.285f).Tinted(Hues.Blush);

        return Pot(Palette.Matt(Hues.Terracotta), 0.07f, 0.1f)
            .Add(Palette.Tintable, (trunk + lowArm + highArm).Faceted().Tinted(Hues.Leaf), bloom);
    }

    public static Model Tulips()
    {
        var vase = Shape.Lathe(
            [(0.04f, 0), (0.07f, 0.07f), (0.06f, 0.14f), (0.032f, 0.19f), (0.04f, 0.22f), (0, 0.2f)], 12);
        // The stalks lean from a point inside the vase, 0.05 below its neck. The steepest, at 23
        // degrees, is only about 0.021 off centre at the neck, which is 0.032 wide, so none cuts
        // through the glaze.
        var bunch = Shape.Many(7, i => Flower(0.26f + 0.05f * Noise.Hash(i), i % 2 == 0 ? Hues.Mustard : Hues.Red)
            .Turned(x: 8 + i * 2.5f, y: i * Spiral));
        return new Model()
            .Add(Palette.Glaze(Hues.Navy), vase)
            .Add(Leafy, bunch.At(y: 0.14f));
    }

    public static Model Bed(Color bloom)
    {
        var edging = Shape.Frame(1.2f, 0.5f, 0.22f, bar: 0.04f).LaidFlat().At(y: 0.11f);
        // Whole-number division pairs the flowers into nine columns of two. Flower 7, for example,
        // is in column 3, at x = 3 × 0.12 - 0.48 = -0.12, and in the second row, at z = 0.1. They
        // start at 0.18, the top of the soil.
        var flowers = Shape.Many(18, i => Flower(0.22f + 0.12f * Noise.Hash(i), i % 3 == 0 ? Hues.White : bloom)
            .Scaled(1.3f).Turned(x: 10, y: i * Spiral).At(i / 2 * 0.12f - 0.48f, 0.18f, i % 2 * 0.2f - 0.1f));
        return new Model()
            .Add(Palette.Teak, edging)
            .Add(Soil, Shape.Block(1.14f, 0.18f, 0.44f))
            .Add(Leafy, flowers);
    }

    public static Model RoseBush()
    {
        var stems = Shape.Rod(Vector3.Zero, new(0, 0.4f, 0.18f), 0.015f).Around(3);
        // Dotted turns the first rose 25 degrees below the middle and the last about 64 above it,
        // so the underside stays bare. The radius matches that of the Clump they sit on.
        var roses = Dotted(9, 0.27f, Shape.Ball(0.04f, sides: 10).Tinted(Color.Hex(0xE2637A)));

        return new Model()
            .Add(Palette.Walnut, stems)
            .Add(Enumerable.Range(0, 3).Select(Spray));

        // One of three bushy heads, each turned over its own stem and 0.09 higher than the one
        // before. The seed gives each a different outline, while the roses are the same set.
        Model Spray(int i) => new Model()
            .Add(Outdoors.Leaves, Clump(0.27f, Hues.Leaf.Shaded(0.85f), seed: i))
            .Add(Palette.Tintable, roses)
            .At(0, 0.42f + i * 0.09f, 0.17f).Turned(y: i * 120);
    }

    public static Model Topiary()
    {
        // Ends at 1.2, inside the upper ball, and shows again in the gap between the two.
        var stem = Shape.Cylinder(0.022f, 0.9f).At(y: 0.3f);
        var balls = Clump(0.27f, Hues.Leaf, seed: 1).At(y: 0.78f) + Clump(0.18f, Hues.Leaf, seed: 2).At(y: 1.24f);
        return Pot(Palette.Stone(Hues.Mist), 0.22f, 0.36f)
            .Add(Palette.Teak, stem)
            .Add(Outdoors.Leaves, balls);
    }

    public static Model AppleTree()
    {
        var trunk = Shape.Lathe([(0.13f, 0), (0.075f, 0.2f), (0.05f, 1.7f)]);
        var crown = Clump(0.78f, Color.Hex(0x7BB04A), seed: 4).At(y: 2.05f);
        var boughs = Shape.Many(3, i => Clump(0.42f, Hues.Leaf, seed: i).At(0, 1.7f, 0.5f).Turned(y: i * 120));
        // Spread on a sphere slightly larger than the crown and flattened by the same 0.9, so the
        // apples follow its surface and stand partly out of the leaves.
        var apples = Dotted(16, 0.8f, Shape.Ball(0.05f, sides: 10).Tinted(Hues.Red)).Stretched(y: 0.9f).At(y: 2);

        return new Model()
            .AddSolid(Palette.Walnut, trunk)
            .Add(Outdoors.Leaves, crown, boughs)
            .Add(Palette.Tintable, apples);
    }

    public static Model Hedge()
    {
        // Roughened first, so that the facets are cut from the final, uneven surface. The tint
        // then runs from 0.75 at the ground to about 1.08 at the top.
        var hedge = Shape.Cushion(1.2f, 0.95f, 0.55f, 0.1f, 0.03f).Roughened(0.012f).Faceted();
        return new Model().Add(Outdoors.Leaves, hedge.Tinted(point => Hues.Leaf.Shaded(0.75f + 0.35f * point.Y)));
    }

    /// <summary>
    /// The roughness grows with the radius, so large and small clumps look alike. Faceting follows
    /// the steps that change the form, and the tint darkens the underside to about 0.79 and
    /// lightens the top to about 1.11.
    /// </summary>
    private static Shape Clump(float radius, Color green, int seed) =>
        Shape.Ball(radius, 10).Roughened(radius * 0.07f, seed)
            .Stretched(y: 0.9f).Faceted().Tinted(point => green.Shaded(0.95f + 0.18f * point.Y / radius));

    /// <summary>Copies of a dot spread over the upper part of a sphere.</summary>
    private static Shape Dotted(int count, float radius, Shape dot) =>
        Shape.Many(count, i => dot.At(z: radius).Turned(x: 25 - 100f * i / count, y: i * 137.5f));

    /// <summary>
    /// Stands on y = 0, with the petals starting where the stalk ends. The leaf shares the stalk's
    /// foot and is raised by 68 degrees, close to upright.
    /// </summary>
    private static Shape Flower(float height, Color bloom)
    {
        var stalk = Shape.Lathe([(0.004f, 0), (0.003f, height)], sides: 3).Tinted(Hues.Leaf);
        var leaf = Leaf(height * 0.7f, 0.016f, Hues.Leaf).Turned(x: -68);
        var petals = Shape.Lathe([(0, 0), (0.024f, 0.015f), (0.018f, 0.055f)]).At(y: height).Tinted(bloom);
        return stalk + leaf + petals;
    }

    /// <summary>A drooping leaf, folded along its rib, that grows towards +z.</summary>
    private static Shape Leaf(float length, float halfWidth, Color green)
    {
        // The share of the half width at each of four rows from stem to tip. The length is divided
        // by 3, one less than the number of rows, so a row more or less changes that divisor and
        // the droop too.
        float[] widths = [0.05f, 0.85f, 1, 0.02f];
        var builder = new MeshBuilder();
        builder.Grid(3, widths.Length, (column, row) =>
        {
            // Columns 0, 1 and 2 become -1, the rib at 0, and 1. The droop grows with the square
            // of the row, up to 0.3 of the length at the tip. With length 0.3 and half width 0.03,
            // row 2 lies 0.2 out and 0.04 down at the rib, and its edges are 0.009 higher, which
            // makes the fold.
            var (side, reach, droop) = (column - 1, halfWidth * widths[row], length * row * row / 30);
            var point = new Vector3(side * reach, 0.3f * reach * Math.Abs(side) - droop, length * row / 3);
            // The normal leans towards the rib on both sides and forward as the leaf bends down,
            // so that light shows the fold and the droop.
            return new Vertex(point, new Vector3(-side * 0.3f, 1, row * 0.15f).Unit(), default);
        });
        return builder.ToShape().Tinted(green);
    }
}
