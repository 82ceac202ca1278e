using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Beds, with their heads to the wall.</summary>
internal static class Beds
{
    public static Model Upholstered(Material cover, Color duvet) => Bedding(1.5f, Palette.Fabric(Hues.White), Palette.Fabric(duvet), pillows: 2).At(y: 0.28f)
        .AddSolid(cover, Shape.Box(1.58f, 0.2f, 2, 0.03f).At(y: 0.1f), Shape.Rounded(0.41f, 1.02f, 0.1f, 0.045f).At(0, 0.1f, -1.02f).Row(4, x: 0.405f))
        .Add(Palette.Fabric(Hues.Mustard), Seating.Pillow().Turned(x: -38).At(0, 0.5f, -0.38f))
        .Add(Palette.Walnut, Shape.Leg(0.1f, 0.035f).Corners(0.7f, 0.92f));

    public static Model Single(Material wood, Color duvet) => Bedding(0.9f, Palette.Fabric(Hues.White), Palette.Fabric(duvet), pillows: 1).At(y: 0.28f)
        .AddSolid(wood, Shape.Box(0.96f, 0.12f, 1.96f).At(y: 0.18f), End(0.9f, 0.9f, 6).At(z: -1), End(0.9f, 0.62f, 6).At(z: 1));

    public static Model Iron()
    {
        return Bedding(0.9f, Worn.Fabric.In(Hues.Cream), Worn.Fabric.In(Hues.Slate.Shaded(1.3f)), pillows: 1).At(y: 0.28f)
            .AddSolid(Worn.Rust, Shape.Box(0.92f, 0.05f, 1.98f).At(y: 0.24f), Hoop(1).At(z: -1), Hoop(0.72f).At(z: 1));

        static Shape Hoop(float height) =>
            Shape.Tube(0.018f, [new(0.46f, 0, 0), new(0.46f, height - 0.12f, 0), new(0.42f, height - 0.03f, 0), new(0.33f, height, 0), new(0, height, 0)], 6).MirroredX()
            + Shape.Cylinder(0.008f, height - 0.26f, sides: 4).At(y: 0.26f).Row(5, x: 0.15f);
    }

    public static Model Bunk(Material wood) => new Model()
        .Add(new[] { (Y: 0.22f, Duvet: Hues.Teal), (Y: 1.17f, Duvet: Hues.Mustard) }.Select(berth =>
            Bedding(0.84f, Palette.Fabric(Hues.White), Palette.Fabric(berth.Duvet), pillows: 1).Add(wood, Shape.Box(0.94f, 0.12f, 1.98f).At(y: -0.06f)).At(y: berth.Y)))
        .Add(wood, Shape.Box(0.06f, 1.72f, 0.06f).Corners(0.47f, 1), Shape.Box(0.9f, 0.07f, 0.025f, bevel: 0).At(0, 0.55f, 1).Row(2, y: 0.16f).At(y: 0.5f).Row(2, y: 0.98f).MirroredZ(),
            Shape.Box(0.025f, 0.07f, 1.5f, bevel: 0).At(0.48f, 1.58f, -0.25f).MirroredX(),
            Shape.Box(0.04f, 1.65f, 0.04f).At(0.5f, 0, 0.5f), Shape.Box(0.035f, 0.035f, 0.48f, bevel: 0).At(0.5f, 0.72f, 0.75f).Row(3, y: 0.26f))
        .Turned(y: -90);

    public static Model Cot(Material wood) => new Model()
        .Add(wood, End(1.2f, 0.9f, 11).At(z: 0.32f).MirroredZ(), Shape.Box(0.025f, 0.66f, 0.6f).At(0.62f, 0.22f).MirroredX())
        .Add(Palette.Fabric(Hues.White), Shape.Rounded(1.2f, 0.11f, 0.6f, 0.03f).At(y: 0.3f))
        .Add(Palette.Fabric(Hues.Mint), Shape.Rounded(0.7f, 0.11f, 0.61f, 0.04f).At(-0.22f, 0.325f))
        .Add(Palette.Fabric(Hues.Tan), (Shape.Ball(0.075f, 8) + Shape.Ball(0.06f, 8).At(y: 0.11f) + Shape.Ball(0.025f, 6).At(0.045f, 0.165f).MirroredX()).At(0.42f, 0.48f));

    private static Model Bedding(float width, Material sheet, Material duvet, int pillows) => new Model()
        .Solid(Shape.Box(width, 0.24f, 1.94f))
        .Add(sheet, Shape.Rounded(width, 0.19f, 1.94f, 0.05f), Shape.Rounded(width + 0.08f, 0.2f, 0.24f, 0.07f).At(0, 0.055f, -0.3f),
            Shape.Cushion(0.62f, 0.15f, 0.4f, 0.03f, 0.04f).Turned(x: 16).At(0, 0.19f, -0.73f).Row(pillows, x: 0.7f))
        .Add(duvet, Shape.Cushion(width + 0.11f, 0.27f, 1.36f, 0.07f, 0.02f).At(0, -0.015f, 0.31f));

    private static Shape End(float width, float height, int slats) =>
        Shape.Box(0.055f, height, 0.055f, 0.012f).At(width / 2 + 0.025f).MirroredX()
        + Shape.Box(width, 0.07f, 0.03f).At(y: height - 0.11f) + Shape.Box(width, 0.07f, 0.03f, bevel: 0).At(y: 0.22f)
        + Shape.Box(0.035f, height - 0.38f, 0.014f, bevel: 0).At(y: 0.28f).Row(slats, x: width / (slats + 1));
}
