using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Baths, basins and what goes with them.</summary>
internal static class Bathroom
{
    public static Model Toilet() => new Model()
        .Add(Palette.Porcelain, Shape.Lathe([(0.13f, 0), (0.105f, 0.06f), (0.11f, 0.17f), (0.17f, 0.29f), (0.185f, 0.39f), (0, 0.39f)]).Stretched(z: 1.3f).At(z: 0.1f),
            Shape.Rounded(0.24f, 0.39f, 0.3f, 0.04f).At(z: -0.14f), Shape.Rounded(0.39f, 0.38f, 0.18f, 0.035f).At(0, 0.38f, -0.23f), Shape.Slab(0.41f, 0.035f, 0.2f, 0.04f, 0.01f).At(0, 0.75f, -0.225f))
        .Add(Palette.Oak, Shape.Cylinder(0.19f, 0.02f, 0.007f).At(y: 0.403f).Row(2, y: 0.023f).Stretched(z: 1.27f).At(z: 0.1f))
        .Add(Palette.Steel, Shape.Cylinder(0.025f, 0.008f, sides: 8).At(0, 0.785f, -0.225f));

    public static Model Washbasin() => new Model()
        .Add(Palette.Porcelain, Shape.Lathe([(0.13f, 0), (0.085f, 0.08f), (0.075f, 0.55f), (0.11f, 0.68f)], 12).At(z: -0.04f),
            Bowl(0.23f, 0.19f).Stretched(x: 1.25f).At(0, 0.65f, 0.02f), Shape.Rounded(0.5f, 0.09f, 0.12f, 0.025f).At(0, 0.755f, -0.19f))
        .Add(Palette.Steel, Tap(0.12f).At(0, 0.845f, -0.2f), Shape.Disc(0.022f, 8).At(0, 0.69f, 0.02f));

    public static Model Vanity(Cabinetry style) => new Model()
        .AddSolid(Palette.Stone(Hues.White), Shape.Box(0.94f, 0.03f, 0.5f).At(y: 0.7f))
        .Add(style.Body(0.9f, 0.5f, 0.46f).Add(style.Drawers(0.86f, 0.46f, rows: 2).At(0, 0.02f, 0.23f)).At(0, 0.2f, -0.01f))
        .Add(Palette.Brass, Shape.Leg(0.2f, 0.018f).Corners(0.4f, 0.18f), Tap(0.24f).At(0, 0.73f, -0.2f))
        .AddSolid(Palette.Porcelain, Bowl(0.19f, 0.12f).At(0, 0.73f, 0.03f));

    public static Model Bath(Material enamel, Material metal) => new Model()
        .Add(enamel, Boxy(Shape.Lathe([(1, 0), (1, 0.5f), (1.03f, 0.5f), (1.03f, 0.55f), (0.84f, 0.55f), (0.8f, 0.5f), (0.72f, 0.2f), (0.55f, 0.12f), (0, 0.12f)], 24), 7)
            .Tinted(point => Color.Grey(MathF.Abs(point.X) < 0.8f && MathF.Abs(point.Z) < 0.8f ? 0.8f + point.Y * 0.36f : 1)).Stretched(0.8f, 1, 0.37f))
        .Add(metal, Tap(0.14f).Turned(y: -90).At(0.75f, 0.55f), Shape.Disc(0.028f, 8).At(0.35f, 0.123f));

    public static Model ClawfootBath(Color outside) => new Model()
        .Add(Palette.Glaze(outside), Slipper([(0, 0.12f), (0.6f, 0.13f), (0.82f, 0.25f), (0.94f, 0.56f)]))
        .Add(Palette.Porcelain, Slipper([(0.94f, 0.55f), (1, 0.56f), (1, 0.59f), (0.92f, 0.6f), (0.87f, 0.54f), (0.75f, 0.27f), (0.55f, 0.18f), (0, 0.17f)]))
        .Add(Palette.Brass, Shape.Curve(0.028f, [new(0, 0.2f, 0), new(0.03f, 0.11f, 0.04f), new(0.035f, 0.03f, 0.05f)], 2, 6).Corners(0.44f, 0.2f),
            Shape.Ball(0.04f, 6).At(y: 0.04f).Corners(0.48f, 0.255f), Tap(0.18f).At(0, 0.59f, -0.36f));

    public static Model Shower() => new Model()
        .Add(Palette.Porcelain, Shape.Box(0.9f, 0.08f, 0.9f, 0.02f))
        .Add(Materials.Finishes.Coverings["tile_mosaic"], Shape.Box(0.88f, 1.97f, 0.03f, bevel: 0).At(0, 0.08f, -0.43f).Projected())
        .Add(Palette.Iron, Shape.Frame(0.88f, 1.97f, 0.025f, 0.025f).At(0, 0.08f, 0.43f), Shape.Frame(0.83f, 1.97f, 0.025f, 0.025f).Turned(y: 90).At(0.427f, 0.08f).MirroredX(),
            Shape.Box(0.02f, 0.3f, 0.04f).At(0.33f, 0.95f, 0.45f))
        .Add(Palette.Steel, Shape.Tube(0.012f, [new(0, 1.05f, -0.38f), new(0, 1.9f, -0.38f), new(0, 1.97f, -0.31f), new(0, 1.95f, -0.12f)], 6),
            Shape.Cone(0.11f, 0.02f, 0.04f, 12).At(0, 1.91f, -0.12f), Shape.Rod(new(-0.13f, 1.05f, -0.38f), new(0.13f, 1.05f, -0.38f), 0.025f), Shape.Disc(0.04f, 8).At(y: 0.083f))
        .Add(Palette.Glass, Shape.Box(0.84f, 1.93f, 0.006f, bevel: 0).At(0, 0.1f, 0.43f), Shape.Box(0.006f, 1.93f, 0.8f, bevel: 0).At(0.427f, 0.1f).MirroredX());

    public static Model TowelRail(Color towel) => new Model()
        .Add(Palette.Steel, Shape.Cylinder(0.014f, 0.8f, sides: 6).At(0.24f).MirroredX(), Shape.Rod(new(-0.24f, 0.4f, 0), new(0.24f, 0.4f, 0), 0.01f, 5).Row(7, y: 0.11f),
            Shape.Rod(new(0.24f, 0.4f, 0), new(0.24f, 0.4f, -0.06f), 0.012f, 5).Row(2, y: 0.6f).MirroredX())
        .Add(Palette.Fabric(towel), Shape.Rounded(0.32f, 0.44f, 0.05f, 0.02f).At(y: 0.21f))
        .Add(Palette.Fabric(Hues.White), Shape.Box(0.322f, 0.025f, 0.053f).At(y: 0.29f).Row(2, y: 0.05f));

    public static Model MirrorCabinet(Cabinetry style) => style.Body(0.6f, 0.5f, 0.14f).At(y: 0.14f).Add(style.Shelves(0.6f, 0.16f, 0.14f, compartments: 1))
        .Add(Palette.Glaze(Color.Hex(0xC5DCE6)), Shape.Box(0.28f, 0.46f, 0.012f).At(0.143f, 0.16f, 0.075f).MirroredX().Tinted(point => Color.Grey(0.8f + point.Y * 0.3f)))
        .Add(Palette.Tintable, Shape.Many(3, i => Shape.Cylinder(0.022f, 0.06f + i * 0.012f, sides: 8).At(i * 0.07f, 0.03f, 0.02f).Tinted(new[] { Hues.Teal, Hues.Blush, Hues.White }[i])));

    public static Model LaundryBasket() => new Model()
        .Add(Palette.Wicker, Shape.Cone(0.18f, 0.22f, 0.52f, 14).Mapped(vertex => vertex with { Uv = new Vector2(vertex.Uv.Y, vertex.Uv.X) }),
            Shape.Lathe([(0.235f, 0.52f), (0.235f, 0.55f), (0, 0.6f)], 14), Shape.Ring(0.04f, 0.014f, 8).Turned(x: 90).At(y: 0.6f))
        .Add(Palette.Fabric(Hues.White), Shape.Cone(0.218f, 0.227f, 0.09f, 14).At(y: 0.43f));

    /// <summary>A swan-necked mixer whose spout reaches towards +z.</summary>
    public static Shape Tap(float height) =>
        Shape.Curve(0.011f, [new(0, 0, 0), new(0, height * 0.7f, 0), new(0, height, 0.06f), new(0, height * 0.78f, 0.14f)], 3, 6)
        + Shape.Lathe([(0.022f, 0), (0.012f, 0.03f), (0.025f, 0.04f), (0, 0.055f)], 6).Row(2, x: 0.14f);

    private static Shape Bowl(float radius, float height) => Shape.Lathe(
        [(radius * 0.4f, 0), (radius * 0.85f, height * 0.4f), (radius, height), (radius * 0.88f, height), (radius * 0.72f, height * 0.5f), (radius * 0.3f, height * 0.2f), (0, height * 0.2f)])
        .Tinted(point => Color.Grey(0.84f + 0.16f * point.Y / height));

    private static Shape Slipper(ReadOnlySpan<(float, float)> profile) => Boxy(Shape.Lathe(profile, 24), 2.8f)
        .Warped(point => point with { Y = point.Y * (1 + 0.2f * point.X * point.X) }).Stretched(0.82f, 1, 0.38f);

    /// <summary>Pushes a round shape's plan out towards a square, the more the higher the power.</summary>
    private static Shape Boxy(Shape round, float power) => round.Warped(point =>
    {
        var way = Vector2.Abs(new Vector2(point.X, point.Z).Unit());
        var reach = way == default ? 1 : MathF.Pow(MathF.Pow(way.X, power) + MathF.Pow(way.Y, power), -1 / power);
        return point * new Vector3(reach, 1, reach);
    });
}
