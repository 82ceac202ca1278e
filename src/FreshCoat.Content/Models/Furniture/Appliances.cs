using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>The large machines of a kitchen.</summary>
internal static class Appliances
{
    public static Model Fridge(Material finish) => new Model()
        .Add(finish, Shape.Box(0.64f, 1.78f, 0.56f, 0.012f).At(0, 0.04f, -0.04f), Shape.Box(0.64f, 1.12f, 0.06f, 0.015f).At(0, 0.7f, 0.28f), Shape.Box(0.64f, 0.62f, 0.06f, 0.015f).At(0, 0.06f, 0.28f))
        .Add(Palette.Iron, Shape.Box(0.6f, 1.78f, 0.56f, bevel: 0).At(z: -0.02f), Grip(0.45f).At(0.25f, 1, 0.31f), Grip(0.26f).At(0.25f, 0.48f, 0.31f), Shape.Box(0.2f, 0.3f, 0.01f).At(-0.08f, 1.08f, 0.31f))
        .Add(Palette.Glaze(Hues.Sky), Shape.Picture(0.14f, 0.04f).At(-0.08f, 1.31f, 0.318f));

    public static Model RoundFridge(Material enamel) => new Model()
        .Add(enamel, Shape.Rounded(0.62f, 1.45f, 0.52f, 0.06f).At(0, 0.05f, -0.05f),
            Shape.Rounded(0.62f, 0.42f, 0.13f, 0.055f).At(0, 1.08f, 0.25f), Shape.Rounded(0.62f, 1, 0.13f, 0.055f).At(0, 0.07f, 0.25f))
        .Add(Palette.Steel, Grip(0.2f).Turned(z: 90).At(0.14f, 1.08f, 0.315f).Row(2, y: 0.2f), Shape.Box(0.03f, 0.025f, 0.006f, bevel: 0).At(0, 1.37f, 0.316f).Row(4, x: 0.06f),
            Shape.Cylinder(0.025f, 0.07f, sides: 6).Corners(0.24f, 0.2f));

    public static Model Cooker(Material enamel) => Case(enamel)
        .Add(enamel, Shape.Box(0.58f, 0.5f, 0.025f).At(0, 0.23f, 0.275f), Shape.Box(0.58f, 0.16f, 0.025f).At(0, 0.055f, 0.275f), Shape.Box(0.6f, 0.04f, 0.04f).At(0, 0.88f, -0.28f))
        .Add(Palette.DarkGlass, Shape.Box(0.44f, 0.3f, 0.01f).At(0, 0.29f, 0.288f))
        .Add(Palette.Steel, Grip(0.46f).Turned(z: 90).At(0, 0.67f, 0.287f), Shape.Cylinder(0.1f, 0.005f, sides: 14).At(y: 0.88f).Corners(0.14f, 0.125f))
        .Add(Palette.Iron, Dial(0.02f).At(0, 0.8f, 0.27f).Row(5, x: 0.105f), Shape.Cylinder(0.085f, 0.016f, sides: 14).At(y: 0.88f).Corners(0.14f, 0.125f));

    public static Model WashingMachine() => Case(Palette.Porcelain)
        .Add(Palette.Steel, Shape.Ring(0.19f, 0.05f, 20).Turned(x: 90).At(0, 0.42f, 0.275f), Dial(0.04f).At(0, 0.79f, 0.27f), Shape.Box(0.59f, 0.006f, 0.006f, bevel: 0).At(0, 0.71f, 0.27f))
        .Add(Palette.Glaze(Color.Hex(0x3C5568)), Shape.Ball(0.175f, 14).Stretched(z: 0.25f).At(0, 0.42f, 0.275f), Shape.Box(0.15f, 0.06f, 0.01f).At(-0.17f, 0.76f, 0.27f))
        .Add(Palette.Paint(Hues.Mist), Shape.Box(0.17f, 0.09f, 0.015f).At(0.18f, 0.745f, 0.27f), Shape.Box(0.1f, 0.08f, 0.008f).At(-0.21f, 0.07f, 0.27f));

    public static Model Dishwasher() => Case(Palette.Steel)
        .Add(Palette.Steel, Shape.Box(0.58f, 0.64f, 0.025f, 0.008f).At(0, 0.1f, 0.275f))
        .Add(Palette.Iron, Shape.Box(0.58f, 0.1f, 0.025f).At(0, 0.755f, 0.275f), Grip(0.44f).Turned(z: 90).At(0, 0.67f, 0.287f))
        .Add(Palette.Glaze(Hues.Sky), Shape.Picture(0.11f, 0.035f).At(0.16f, 0.79f, 0.29f), Dial(0.011f).At(-0.1f, 0.805f, 0.27f).Row(5, x: 0.055f));

    public static Model CookerHood() => new Model()
        .Add(Palette.Steel, Shape.Box(0.26f, 0.42f, 0.22f).At(0, 0.24f, -0.12f), Shape.Box(0.6f, 0.05f, 0.46f),
            Shape.Box(0.6f, 0.2f, 0.46f, bevel: 0).Warped(point => new Vector3(point.X * (1 - point.Y * 2.83f), point.Y + 0.05f, (point.Z + 0.23f) * (1 - point.Y * 2.6f) - 0.23f)))
        .Add(Palette.Iron, Shape.Box(0.5f, 0.006f, 0.34f, bevel: 0).At(y: -0.005f), Dial(0.009f).At(0, 0.025f, 0.21f).Row(4, x: 0.04f));

    private static Model Case(Material finish) => new Model()
        .Add(finish, Shape.Box(0.6f, 0.85f, 0.57f, 0.012f).At(0, 0.03f, -0.015f)).Solid(Shape.Box(0.6f, 0.89f, 0.6f))
        .Add(Palette.Iron, Shape.Box(0.56f, 0.03f, 0.5f, bevel: 0).At(z: -0.02f));

    private static Shape Dial(float radius) => Shape.Cone(radius, radius * 0.8f, 0.025f, sides: 8).Turned(x: 90);

    private static Shape Grip(float length) =>
        Shape.Tube(0.01f, [new(0, -length / 2, 0), new(0, 0.02f - length / 2, 0.035f), new(0, length / 2 - 0.02f, 0.035f), new(0, length / 2, 0)], 5);
}
