using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Plants for the house and the garden.</summary>
internal static class Plants
{
    private static readonly Material Leafy = Palette.Sheet(Color.White);

    public static Model Pot(Material material, float radius, float height) => new Model()
        .Add(material, Shape.Lathe([(radius * 0.72f, 0), (radius * 0.93f, height * 0.8f), (radius, height * 0.8f), (radius, height), (radius * 0.86f, height), (radius * 0.85f, height * 0.88f)], 12))
        .Add(Palette.Stone(Color.Hex(0x54402E)), Shape.Disc(radius * 0.87f, 12).At(y: height * 0.9f));

    public static Model RubberPlant() => Pot(Palette.Porcelain, 0.19f, 0.34f)
        .Add(Palette.Teak, Shape.Cone(0.016f, 0.008f, 0.95f, 5).At(y: 0.3f))
        .Add(Leafy, Shape.Many(17, i => Leaf(0.34f - i * 0.005f, 0.09f, Hues.Forest.Shaded(1.1f + 0.4f * Noise.Hash(i))).Turned(x: -18 - i * 2.5f, y: i * 137).At(y: 0.5f + i * 0.045f)));

    public static Model Fern() => Pot(Palette.Wicker, 0.12f, 0.18f)
        .Add(Leafy, Shape.Many(22, i => Leaf(0.3f, 0.03f, Hues.Leaf.Shaded(0.85f + 0.35f * Noise.Hash(i))).Turned(x: -22 - i * 2.8f, y: i * 137).At(y: 0.16f)));

    public static Model Cactus() => Pot(Palette.Matt(Hues.Terracotta), 0.07f, 0.1f)
        .Add(Palette.Tintable, (Shape.Lathe([(0.028f, 0.08f), (0.036f, 0.22f), (0.025f, 0.27f), (0, 0.28f)], 8)
            + Shape.Curve(0.016f, [new(0.02f, 0.15f, 0), new(0.06f, 0.16f, 0), new(0.07f, 0.23f, 0)], 2, 6)
            + Shape.Curve(0.014f, [new(-0.02f, 0.18f, 0), new(-0.055f, 0.19f, 0), new(-0.062f, 0.24f, 0)], 2, 6)).Faceted().Tinted(Hues.Leaf),
            Shape.Ball(0.014f, 5).At(y: 0.285f).Tinted(Hues.Blush));

    public static Model Tulips() => new Model()
        .Add(Palette.Glaze(Hues.Navy), Shape.Lathe([(0.04f, 0), (0.07f, 0.07f), (0.06f, 0.14f), (0.032f, 0.19f), (0.04f, 0.22f), (0, 0.2f)], 12))
        .Add(Leafy, Shape.Many(7, i => Flower(0.26f + 0.05f * Noise.Hash(i), i % 2 == 0 ? Hues.Mustard : Hues.Red).Turned(x: 8 + i * 2.5f, y: i * 137).At(y: 0.14f)));

    public static Model Bed(Color bloom) => new Model()
        .Add(Palette.Teak, Shape.Frame(1.2f, 0.5f, 0.22f, 0.04f).Centered().Turned(x: 90).At(y: 0.11f))
        .Add(Palette.Stone(Color.Hex(0x54402E)), Shape.Box(1.14f, 0.18f, 0.44f, bevel: 0))
        .Add(Leafy, Shape.Many(18, i => Flower(0.22f + 0.12f * Noise.Hash(i), i % 3 == 0 ? Hues.White : bloom).Scaled(1.3f)
            .Turned(x: 10, y: i * 137).At(i / 2 * 0.12f - 0.48f, 0.18f, i % 2 * 0.2f - 0.1f)));

    public static Model RoseBush() => new Model()
        .Add(Palette.Walnut, Shape.Rod(default, new(0, 0.4f, 0.18f), 0.015f, 4).Around(3))
        .Add(Enumerable.Range(0, 3).Select(i => new Model()
            .Add(Outdoors.Leaves, Clump(0.27f, Hues.Leaf.Shaded(0.85f), i))
            .Add(Palette.Tintable, Dotted(9, 0.27f, Shape.Ball(0.04f, 5).Tinted(Color.Hex(0xE2637A))))
            .At(0, 0.42f + i * 0.09f, 0.17f).Turned(y: i * 120)));

    public static Model Topiary() => Pot(Palette.Stone(Hues.Mist), 0.22f, 0.36f)
        .Add(Palette.Teak, Shape.Cylinder(0.022f, 0.9f, sides: 5).At(y: 0.3f))
        .Add(Outdoors.Leaves, Clump(0.27f, Hues.Leaf, 1).At(y: 0.78f), Clump(0.18f, Hues.Leaf, 2).At(y: 1.24f));

    public static Model AppleTree() => new Model()
        .AddSolid(Palette.Walnut, Shape.Lathe([(0.13f, 0), (0.075f, 0.2f), (0.05f, 1.7f)], 7))
        .Add(Outdoors.Leaves, Clump(0.78f, Color.Hex(0x7BB04A), 4).At(y: 2.05f), Shape.Many(3, i => Clump(0.42f, Hues.Leaf, i).At(0, 1.7f, 0.5f).Turned(y: i * 120)))
        .Add(Palette.Tintable, Dotted(16, 0.8f, Shape.Ball(0.05f, 5).Tinted(Hues.Red)).Stretched(y: 0.9f).At(y: 2));

    public static Model Hedge() => new Model().Add(Outdoors.Leaves,
        Shape.Cushion(1.2f, 0.95f, 0.55f, 0.1f, 0.03f).Roughened(0.012f).Faceted().Tinted(point => Hues.Leaf.Shaded(0.75f + 0.35f * point.Y)));

    private static Shape Clump(float radius, Color green, int seed) =>
        Shape.Ball(radius, 10).Roughened(radius * 0.07f, seed).Stretched(y: 0.9f).Faceted().Tinted(point => green.Shaded(0.95f + 0.18f * point.Y / radius));

    private static Shape Dotted(int count, float radius, Shape dot) =>
        Shape.Many(count, i => dot.At(z: radius).Turned(x: 25 - 100f * i / count, y: i * 137.5f));

    private static Shape Flower(float height, Color bloom) =>
        Shape.Lathe([(0.004f, 0), (0.003f, height)], 3).Tinted(Hues.Leaf) + Leaf(height * 0.7f, 0.016f, Hues.Leaf).Turned(x: -68)
        + Shape.Lathe([(0, 0), (0.024f, 0.015f), (0.018f, 0.055f)], 5).At(y: height).Tinted(bloom);

    /// <summary>A drooping leaf, folded along its rib, that grows towards +z.</summary>
    private static Shape Leaf(float length, float halfWidth, Color green)
    {
        float[] widths = [0.05f, 0.85f, 1, 0.02f];
        var builder = new MeshBuilder();
        builder.Grid(3, 4, (side, along) => new Vertex(
            new Vector3((side - 1) * halfWidth * widths[along], (side == 1 ? 0 : 0.3f * halfWidth * widths[along]) - length * along * along / 30, length * along / 3),
            new Vector3((1 - side) * 0.3f, 1, along * 0.15f).Unit(), default));
        return builder.ToShape().Tinted(green);
    }
}
