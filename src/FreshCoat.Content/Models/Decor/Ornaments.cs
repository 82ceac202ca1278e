using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Furniture;

namespace FreshCoat.Content.Models.Decor;

/// <summary>What hangs on a wall, lies on the floor or stands on a table, only to be looked at.</summary>
internal static class Ornaments
{
    private static readonly Material Silvering = Palette.Glaze(Color.Hex(0xC9E0EA));

    private static readonly Material Atlas = Palette.Printed(Textures.Computed(256, (u, v) =>
        Color.Mix(Color.Hex(0x5FA3C7), Hues.Sand, Noise.Step(0.52f, 0.53f, Noise.Cloud(u, v, 6)))), gloss: 0.4f);

    public static Model Painting(Material picture, Material frame, float width) => new Model()
        .Add(frame, Shape.Frame(width + 0.16f, width * 0.75f + 0.16f, 0.035f, 0.035f, 0.008f))
        .Add(Palette.Matt(Hues.White), Shape.Box(width + 0.1f, width * 0.75f + 0.1f, 0.02f, bevel: 0).At(0, 0.03f, -0.006f))
        .Add(picture, Shape.Picture(width, width * 0.75f).At(0, 0.08f, 0.008f));

    public static Model RoundMirror() => new Model()
        .Add(Palette.Brass, Shape.Ring(0.32f, 0.035f, 28).Turned(x: 90))
        .Add(Silvering, Sheen(Shape.Cylinder(0.32f, 0.012f, sides: 28).Centered().Turned(x: 90)));

    public static Model TallMirror()
    {
        return new Model().Add(Palette.Oak, Shape.Extrude(Arch(0.28f), 0.03f, 0.008f)).Add(Silvering, Sheen(Shape.Extrude(Arch(0.245f), 0.01f).At(z: 0.014f)));

        static (float, float)[] Arch(float radius) => [(-radius, -0.6f - radius), (radius, -0.6f - radius), .. Outline.Arc(0, 0.1f, radius, 0, 180, 10)];
    }

    public static Model Clock() => new Model()
        .Add(Palette.Paint(Hues.Teal), Shape.Lathe([(0.19f, 0), (0.19f, 0.04f), (0.17f, 0.045f), (0.165f, 0.02f)], 24))
        .Add(Palette.WhitePaint, Shape.Disc(0.17f, 24).At(y: 0.02f))
        .Add(Palette.Iron, Shape.Box(0.01f, 0.003f, 0.03f, bevel: 0).At(y: 0.021f).Around(12, 0.135f),
            Shape.Box(0.012f, 0.004f, 0.1f, bevel: 0).At(0, 0.024f, -0.035f).Turned(y: -58), Shape.Box(0.008f, 0.004f, 0.14f, bevel: 0).At(0, 0.028f, -0.055f).Turned(y: 60))
        .Turned(x: 90);

    public static Model Shelf(Material wood) => new Model()
        .AddSolid(wood, Shape.Box(0.9f, 0.035f, 0.26f).At(y: 0.18f))
        .Add(Palette.Iron, Shape.Tube(0.008f, [new(0.32f, 0.175f, -0.12f), new(0.32f, 0, -0.12f), new(0.32f, 0.175f, 0.09f)], 4).MirroredX());

    public static Model BookShelf() => Shelf(Palette.Walnut).Add(Palette.Tintable, Cabinetry.Books(9, seed: 2).At(0.22f, 0.215f, -0.02f))
        .Add(Plants.Cactus().Scaled(0.7f).At(-0.28f, 0.215f));

    public static Model Rug(Material pattern) => new Model()
        .Add(Palette.Fabric(Hues.Cream), Shape.Box(2, 0.008f, 1.4f, bevel: 0), Shape.Box(2.12f, 0.004f, 0.022f, bevel: 0).Row(24, z: 0.058f))
        .Add(pattern, Shape.Picture(2, 1.4f).Centered().Turned(x: -90).At(y: 0.011f));

    public static Model BraidedRug(Color color) => new Model().Add(Palette.Fabric(Color.White), Shape.Many(7, ring =>
        Shape.Lathe([(0.77f - ring * 0.11f, 0.002f), (0.74f - ring * 0.11f, 0.012f), (0.66f - ring * 0.11f, 0.01f)], 24).Tinted(ring % 2 == 0 ? color : Hues.Cream)));

    public static Model Books() => new Model().Add(Palette.Tintable, Shape.Many(4, i =>
        (Shape.Extrude([(-0.08f, 0), (0.08f, 0), (0.08f, 0.004f), (-0.075f, 0.004f), (-0.075f, 0.031f), (0.08f, 0.031f), (0.08f, 0.035f), (-0.08f, 0.035f)], 0.24f - i * 0.015f)
            .Tinted(new[] { Hues.Navy, Hues.Mustard, Hues.Wine, Hues.Teal }[i]) + Shape.Box(0.15f, 0.027f, 0.23f - i * 0.015f, bevel: 0).At(y: 0.004f).Tinted(Hues.Cream))
        .Turned(y: 80 + 30 * Noise.Hash(i)).At(y: i * 0.035f)));

    public static Model Candles() => new Model().Add(Enumerable.Range(0, 3).Select(i => new Model()
        .Add(Palette.Brass, Shape.Lathe([(0.04f, 0), (0.008f, 0.025f), (0.014f, 0.05f), (0.007f, 0.08f + i * 0.04f), (0.022f, 0.11f + i * 0.04f), (0, 0.11f + i * 0.04f)], 8))
        .Add(Palette.Paint(Hues.Cream), Shape.Lathe([(0.011f, 0), (0.01f, 0.14f), (0.002f, 0.15f), (0, 0.165f)], 6).At(y: 0.11f + i * 0.04f))
        .At(z: 0.055f).Turned(y: i * 120)));

    public static Model Globe() => new Model()
        .Add(Palette.Walnut, Shape.Lathe([(0.08f, 0), (0.075f, 0.02f), (0.015f, 0.04f), (0.012f, 0.085f)], 12))
        .Add(Palette.Brass, Shape.Tube(0.005f, [.. Outline.Arc(0, 0.22f, 0.138f, -112, 68, 10).Select(point => new Vector3(point.Item1, point.Item2, 0))], 4))
        .Add(Atlas, Shape.Ball(0.125f, 16).Mapped(vertex => vertex with { Uv = vertex.Uv / 0.785f }).At(y: 0.22f));

    public static Model Teddy() => new Model()
        .Add(Palette.Fabric(Hues.Tan.Shaded(1.15f)), Shape.Ball(0.09f, 10).Stretched(y: 1.15f).At(y: 0.1f), Shape.Ball(0.075f, 10).At(y: 0.25f), Shape.Join(
            Shape.Ball(0.028f, 6).At(0.055f, 0.31f), Shape.Ball(0.035f, 6).Stretched(z: 2).Turned(y: 20).At(0.065f, 0.035f, 0.09f), Shape.Ball(0.028f, 6).Stretched(y: 2.2f).Turned(x: -35, z: 20).At(0.095f, 0.14f, 0.03f)).MirroredX())
        .Add(Palette.Tintable, Shape.Ball(0.032f, 8).At(0, 0.235f, 0.06f).Tinted(Hues.Cream), Shape.Ring(0.055f, 0.025f, 10).At(y: 0.19f).Tinted(Hues.Red),
            (Shape.Ball(0.009f, 5).At(0.028f, 0.27f, 0.066f).MirroredX() + Shape.Ball(0.011f, 5).At(0, 0.245f, 0.09f)).Tinted(Hues.Charcoal));

    public static Model TeaSet() => new Model()
        .Add(Palette.Teak, Shape.Slab(0.42f, 0.015f, 0.26f, 0.05f))
        .Add(Palette.Glaze(Hues.Sky), (Shape.Ball(0.07f, 12).Stretched(y: 0.85f) + Shape.Ball(0.014f, 6).At(y: 0.068f) + Shape.Ring(0.036f, 0.012f, 8).Turned(x: 90).At(0.08f)
            + Shape.Curve(0.011f, [new(-0.055f, -0.02f, 0), new(-0.09f, 0, 0), new(-0.115f, 0.045f, 0)], 2, 5)).At(0.07f, 0.072f))
        .Add(Palette.Porcelain, Shape.Lathe([(0.02f, 0), (0.05f, 0.008f), (0.02f, 0.008f), (0.036f, 0.055f), (0.031f, 0.055f), (0, 0.02f)], 10).At(-0.13f, 0.015f).Row(2, z: 0.115f));

    private static Shape Sheen(Shape glass) => glass.Tinted(point => Color.Grey(0.9f + 0.1f * MathF.Sin((point.X + point.Y) * 4)));
}
