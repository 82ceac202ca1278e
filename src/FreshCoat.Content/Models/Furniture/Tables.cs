using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Tables and desks. Only the top is solid where something could stand on it.</summary>
internal static class Tables
{
    public static Model Dining(Material top, Material frame, float width = 1.6f, float depth = 0.88f) => new Model()
        .Solid(Shape.Box(width, 0.76f, depth))
        .Add(top, Shape.Box(width, 0.04f, depth, 0.01f).At(y: 0.72f))
        .Add(frame, Shape.Box(width - 0.16f, 0.09f, depth - 0.16f, bevel: 0).At(y: 0.63f), Shape.Box(0.075f, 0.14f, 0.075f).At(y: 0.58f).Corners(width / 2 - 0.1f, depth / 2 - 0.1f),
            Shape.Lathe([(0.02f, 0), (0.026f, 0.08f), (0.04f, 0.46f), (0.022f, 0.52f), (0.036f, 0.58f)], 8).Corners(width / 2 - 0.1f, depth / 2 - 0.1f));

    public static Model Round() => new Model()
        .Add(Palette.Stone(Hues.White), Shape.Cylinder(0.42f, 0.03f, 0.008f, 24).At(y: 0.72f))
        .Add(Palette.Iron, Shape.Lathe([(0.25f, 0), (0.24f, 0.02f), (0.06f, 0.07f), (0.03f, 0.2f), (0.045f, 0.28f), (0.025f, 0.36f), (0.03f, 0.66f), (0.14f, 0.72f)], 12));

    public static Model Coffee(Material wood) => new Model().Add(wood,
        Shape.Slab(1.05f, 0.035f, 0.56f, corner: 0.14f, bevel: 0.008f).At(y: 0.385f), Shape.Box(0.78f, 0.018f, 0.34f).At(y: 0.18f),
        Shape.Leg(0.39f, 0.026f, splay: 10).Turned(y: 50).Corners(0.36f, 0.15f))
        .Add(Palette.Tintable, Shape.Box(0.24f, 0.025f, 0.18f, bevel: 0).Turned(y: 12).At(0.15f, 0.198f).Tinted(Hues.Teal));

    public static Model Side(Material wood) => new Model()
        .Add(Palette.WhitePaint, Shape.Cylinder(0.24f, 0.03f, 0.008f, 20).At(y: 0.5f))
        .Add(wood, Shape.Leg(0.5f, splay: 9).Around(3, 0.13f), Shape.Cylinder(0.17f, 0.015f).At(y: 0.2f));

    public static Model Desk(Cabinetry style) => new Model()
        .Solid(Shape.Box(1.3f, 0.75f, 0.62f))
        .Add(style.Case, Shape.Box(1.3f, 0.035f, 0.62f, 0.008f).At(y: 0.715f), Shape.Box(0.4f, 0.5f, 0.54f).At(-0.42f, 0.215f), Shape.Box(0.8f, 0.2f, 0.02f).At(0.18f, 0.515f, -0.24f),
            Shape.Leg(0.715f, 0.028f).At(0.58f, 0, 0.24f).MirroredZ(), Shape.Leg(0.22f).Corners(0.15f, 0.22f).At(-0.42f))
        .Add(style.Drawers(0.37f, 0.47f, rows: 3).At(-0.42f, 0.23f, 0.27f));

    public static Model Dressing(Cabinetry style) => new Model()
        .Solid(Shape.Box(1, 0.76f, 0.44f))
        .Add(style.Case, Shape.Box(1, 0.16f, 0.42f, 0.01f).At(y: 0.6f), Shape.Leg(0.6f, 0.028f).Corners(0.44f, 0.16f))
        .Add(style.Drawers(0.94f, 0.12f, rows: 1, columns: 2).At(0, 0.62f, 0.21f))
        .AddSolid(Palette.Brass, Shape.Ring(0.3f, 0.026f, 24).Turned(x: 90).At(0, 1.07f, -0.17f))
        .Add(Palette.Glaze(Color.Hex(0xC5DCE6)), Shape.Cylinder(0.3f, 0.01f, sides: 24).Turned(x: 90).At(0, 1.07f, -0.175f));

    public static Model Piano() => new Model()
        .AddSolid(Palette.Glaze(Color.Hex(0x3A2A26)), Shape.Box(1.45f, 1.2f, 0.34f, 0.012f).At(z: -0.12f), Shape.Box(1.45f, 0.09f, 0.28f, 0.012f).At(0, 0.62f, 0.18f))
        .Add(Palette.Glaze(Color.Hex(0x3A2A26)), Shape.Frame(1.25f, 0.3f, 0.02f, 0.025f).At(0, 0.84f, 0.055f), Shape.Box(1.3f, 0.09f, 0.09f, 0.02f).At(0, 0.71f, 0.09f),
            (Shape.Box(0.07f, 0.08f, 0.27f, 0.015f).At(0.69f, 0.7f, 0.18f) + Shape.Box(0.06f, 0.62f, 0.06f).At(0.69f, 0, 0.26f) + Shape.Box(0.07f, 0.06f, 0.28f).At(0.69f, 0, 0.18f)).MirroredX())
        .Add(Palette.Porcelain, Shape.Box(0.044f, 0.02f, 0.17f, bevel: 0).At(0, 0.71f, 0.22f).Row(28, x: 0.0465f), Shape.Box(0.36f, 0.24f, 0.004f, bevel: 0).Turned(x: -12).At(0, 0.8f, 0.125f))
        .Add(Palette.Rubber, Enumerable.Range(0, 27).Where(i => i % 7 is not (2 or 6)).Select(i => Shape.Box(0.024f, 0.036f, 0.1f, bevel: 0).At((13 - i) * 0.0465f, 0.71f, 0.185f)))
        .Add(Palette.Brass, Shape.Box(0.035f, 0.015f, 0.1f).At(0, 0.05f, 0.09f).Row(3, x: 0.09f));

    public static Model Fireplace() => new Model()
        .Solid(Shape.Box(1.36f, 1.12f, 0.36f))
        .Add(Palette.WhitePaint, Shape.Box(1.36f, 0.06f, 0.36f, 0.015f).At(y: 1.06f), Shape.Box(1.24f, 0.22f, 0.29f).At(0, 0.84f, -0.03f),
            (Shape.Box(0.19f, 0.8f, 0.29f) + Shape.Box(0.23f, 0.07f, 0.32f).At(y: 0.365f).Row(2, y: 0.73f)).At(0.52f, 0.04f, -0.02f).MirroredX())
        .Add(Materials.Outdoors.RedBrick, Shape.Box(0.86f, 0.8f, 0.06f, bevel: 0).At(0, 0.04f, -0.145f).Projected().Tinted(Color.Grey(0.5f)))
        .Add(Palette.Iron, Shape.Box(1.36f, 0.04f, 0.46f).At(z: 0.05f), Shape.Box(0.015f, 0.18f, 0.015f, bevel: 0).At(0, 0.04f, 0.14f).Row(8, x: 0.08f), Shape.Box(0.62f, 0.02f, 0.02f).At(0, 0.17f, 0.14f))
        .Add(Palette.Pine, Shape.Rod(new(-0.25f, 0.1f, -0.05f), new(0.25f, 0.1f, -0.04f), 0.055f), Shape.Rod(new(-0.22f, 0.1f, 0.07f), new(0.24f, 0.1f, 0.06f), 0.05f), Shape.Rod(new(-0.2f, 0.19f, 0.05f), new(0.2f, 0.21f, -0.03f), 0.05f));
}
