using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Kitchen units; all worktops are 0.9 m high and 0.6 m deep, so that they line up.</summary>
internal static class Kitchen
{
    public static Model Counter(Cabinetry style, Material top) =>
        Unit(style, top, 0.9f, style.Doors(0.86f, 0.56f, 0.47f), style.Drawers(0.86f, 0.16f, rows: 1, columns: 2).At(y: 0.57f));

    public static Model Drawers(Cabinetry style, Material top) => Unit(style, top, 0.6f, style.Drawers(0.56f, 0.73f, rows: 3));

    public static Model Sink(Cabinetry style, Material top, Material metal) => Unit(style, top, 1.1f, style.Doors(1.06f, 0.73f, 0.62f))
        .Add(metal, Shape.Frame(0.52f, 0.42f, 0.03f, 0.025f, 0.006f).Centered().Turned(x: 90).At(0.2f, 0.912f, 0.03f),
            Shape.Picture(0.48f, 0.38f).Centered().Turned(x: -90).At(0.2f, 0.903f, 0.03f).Tinted(point => Color.Grey(0.55f + point.Z)),
            Shape.Box(0.4f, 0.008f, 0.42f).At(-0.26f, 0.9f, 0.03f), Shape.Box(0.32f, 0.014f, 0.014f, bevel: 0).At(-0.27f, 0.9f, 0.03f).Row(6, z: 0.06f),
            Bathroom.Tap(0.26f).At(0.2f, 0.9f, -0.23f))
        .Add(Palette.Iron, Shape.Disc(0.03f, 8).At(0.2f, 0.906f, 0.03f));

    public static Model Island(Cabinetry style) => new Model()
        .Solid(Shape.Box(1.3f, 0.9f, 0.72f))
        .Add(Palette.Oak, Shape.Box(1.3f, 0.06f, 0.72f, 0.01f).At(y: 0.84f), Shape.Box(1.14f, 0.02f, 0.09f, bevel: 0).At(y: 0.2f).Row(5, z: 0.12f))
        .Add(style.Case, Shape.Box(1.2f, 0.2f, 0.62f).At(y: 0.64f), Shape.Box(0.07f, 0.64f, 0.07f).Corners(0.565f, 0.275f), Shape.Box(0.04f, 0.05f, 0.5f, bevel: 0).At(0.56f, 0.15f).MirroredX())
        .Add(style.Drawers(1.1f, 0.16f, rows: 1, columns: 3).At(0, 0.66f, 0.31f))
        .Add(Palette.Wicker, Shape.Box(0.38f, 0.24f, 0.38f, 0.02f).Tapered(1.12f).At(0.25f, 0.22f).MirroredX());

    public static Model Dresser(Cabinetry style) => Counter(style, Palette.Oak)
        .Add(style.Shelves(0.88f, 1, 0.26f, compartments: 3).At(0, 0.9f, -0.17f))
        .Add(style.Case, Shape.Box(0.88f, 0.06f, 0.26f).Tapered(1.08f).At(0, 1.9f, -0.16f))
        .Add(Palette.Porcelain, Shape.Lathe([(0, 0), (0.11f, 0.02f), (0.065f, 0.012f), (0, 0.012f)], 12).Tinted(point => point.Y > 0.015f ? Hues.Sky : Color.White)
            .Turned(x: 78).At(0, 1.69f, -0.23f).Row(3, x: 0.26f), Shape.Cone(0.032f, 0.045f, 0.09f, 8).At(0, 1.253f, -0.12f).Row(5, x: 0.15f));

    public static Model WallCabinet(Cabinetry style) => style.Body(0.9f, 0.62f, 0.32f).Add(style.Doors(0.86f, 0.58f, 0.1f).At(0, 0.02f, 0.16f))
        .Add(style.Case, Shape.Box(0.92f, 0.03f, 0.35f).At(0, 0.62f, 0.015f));

    public static Model CafeCounter() => new Model()
        .AddSolid(Palette.Stone(Hues.White), Shape.Box(1.9f, 0.05f, 0.66f, 0.01f).At(y: 0.85f))
        .AddSolid(Palette.Paint(Hues.Forest), Shape.Box(1.8f, 0.85f, 0.56f))
        .Add(Palette.Oak, Shape.Box(0.05f, 0.72f, 0.025f, bevel: 0).At(0, 0.11f, 0.29f).Row(20, x: 0.089f))
        .Add(Palette.Porcelain, Shape.Lathe([(0.08f, 0), (0.02f, 0.03f), (0.02f, 0.07f), (0.18f, 0.09f), (0, 0.09f)], 12).At(0.6f, 0.9f))
        .Add(Palette.Tintable, (Shape.Cylinder(0.13f, 0.07f, sides: 12).Tinted(Hues.Tan) + Shape.Cylinder(0.135f, 0.03f, 0.01f, 12).At(y: 0.07f).Tinted(Hues.Blush)
            + Shape.Ball(0.016f, 5).At(y: 0.11f).Around(6, 0.09f).Tinted(Hues.Red)).At(0.6f, 0.99f));

    public static Model PedalBin() => new Model()
        .Add(Palette.Steel, Shape.Lathe([(0.15f, 0.03f), (0.15f, 0.5f), (0.156f, 0.5f), (0.156f, 0.53f), (0.12f, 0.57f), (0, 0.59f)]))
        .Add(Palette.Rubber, Shape.Cylinder(0.157f, 0.04f), Shape.Box(0.1f, 0.015f, 0.07f).At(0, 0.02f, 0.18f), Shape.Cylinder(0.153f, 0.012f).At(y: 0.488f));

    private static Model Unit(Cabinetry style, Material top, float width, params Model[] fronts) => new Model()
        .Solid(Shape.Box(width, 0.9f, 0.6f))
        .Add(top, Shape.Box(width, 0.04f, 0.6f).At(y: 0.86f))
        .Add(style.Case, Shape.Box(width - 0.01f, 0.76f, 0.55f).At(0, 0.1f, -0.025f), Shape.Box(width - 0.01f, 0.1f, 0.48f, bevel: 0).At(z: -0.06f).Tinted(Color.Grey(0.7f)))
        .Add(fronts.Select(front => front.At(0, 0.115f, 0.25f)));
}
