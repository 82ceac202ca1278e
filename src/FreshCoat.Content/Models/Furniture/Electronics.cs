using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Decor;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Screens, sound and small machines.</summary>
internal static class Electronics
{
    public static Model Screen(float width, Material showing) => new Model()
        .Add(Palette.Iron, Shape.Box(width, width * 0.58f, 0.035f, 0.008f))
        .Add(showing, Shape.Picture(width - 0.03f, width * 0.58f - 0.035f).At(0, 0.02f, 0.02f));

    public static Model Television() => Screen(1, Pictures.Hills).At(y: 0.07f)
        .Add(Palette.Steel, Shape.Tube(0.009f, [new(0.38f, 0.008f, -0.1f), new(0.34f, 0.08f, 0), new(0.38f, 0.008f, 0.1f)], 5).MirroredX());

    public static Model Computer() => Screen(0.56f, Pictures.Sea).At(0, 0.12f, -0.08f).Add(Keys(0.36f).At(0.04f, 0, 0.14f))
        .Add(Palette.Steel, Shape.Slab(0.2f, 0.01f, 0.15f, 0.03f).At(z: -0.1f), Shape.Box(0.07f, 0.26f, 0.015f).At(z: -0.108f))
        .Add(Palette.WhitePaint, Shape.Ball(0.03f, 8).Stretched(1, 0.5f, 1.7f).At(-0.22f, 0.015f, 0.14f));

    public static Model Laptop() => Screen(0.34f, Pictures.Abstract).Turned(x: -16).At(0, 0.012f, -0.115f).Add(Keys(0.3f).At(0, 0.004f, -0.03f))
        .Add(Palette.Steel, Shape.Slab(0.34f, 0.014f, 0.24f, 0.015f), Shape.Box(0.1f, 0.016f, 0.06f, bevel: 0).At(z: 0.075f).Tinted(Color.Grey(0.8f)));

    public static Model Radio() => new Model()
        .Add(Palette.Paint(Hues.Red), Shape.Rounded(0.3f, 0.19f, 0.12f, 0.03f))
        .Add(Palette.Wicker, Shape.Box(0.15f, 0.13f, 0.006f).At(0.05f, 0.03f, 0.06f))
        .Add(Palette.Paint(Hues.Cream), Shape.Cylinder(0.036f, 0.012f, sides: 12).Turned(x: 90).At(-0.08f, 0.12f, 0.058f), Shape.Cylinder(0.013f, 0.018f, sides: 8).Turned(x: 90).At(-0.08f, 0.05f, 0.058f).Row(2, x: 0.042f))
        .Add(Palette.Steel, Shape.Rod(new(-0.1f, 0.18f, -0.03f), new(0.04f, 0.4f, -0.03f), 0.003f, 4), Shape.Tube(0.007f, [new(0.152f, 0.13f, 0), new(0.152f, 0.22f, 0), new(0.13f, 0.24f, 0), new(0, 0.24f, 0)], 5).MirroredX());

    public static Model RecordPlayer() => new Model()
        .Add(Palette.Teak, Shape.Box(0.42f, 0.07f, 0.34f, 0.008f).At(y: 0.015f))
        .Add(Palette.Rubber, Shape.Cylinder(0.145f, 0.015f, sides: 24).At(0.045f, 0.09f), Shape.Cylinder(0.02f, 0.015f, sides: 6).Corners(0.17f, 0.13f))
        .Add(Palette.Paint(Hues.Red), Shape.Disc(0.048f, 12).At(0.045f, 0.107f))
        .Add(Palette.Steel, Shape.Tube(0.005f, [new(-0.16f, 0.125f, -0.14f), new(-0.15f, 0.125f, 0.02f), new(-0.06f, 0.115f, 0.08f)], 5), Shape.Cylinder(0.02f, 0.045f, sides: 8).At(-0.158f, 0.085f, -0.1f))
        .Add(Palette.Glass, Shape.Box(0.42f, 0.33f, 0.02f, bevel: 0).Turned(x: -12).At(0, 0.085f, -0.16f));

    public static Model Speaker() => new Model()
        .Add(Palette.Walnut, Shape.Box(0.25f, 0.86f, 0.28f, 0.012f).At(y: 0.04f))
        .Add(Palette.Rubber, Shape.Box(0.29f, 0.04f, 0.32f), Shape.Box(0.21f, 0.62f, 0.01f).At(0, 0.25f, 0.14f))
        .Add(Palette.Brass, Shape.Many(3, i => Shape.Lathe([(0.085f, 0), (0.078f, 0.018f), (0.03f, 0.002f), (0, 0.016f)], 14).Scaled(i == 2 ? 0.5f : 1).Turned(x: 90).At(0, 0.39f + i * 0.2f, 0.146f)));

    public static Model Microwave() => new Model()
        .Add(Palette.Porcelain, Shape.Box(0.48f, 0.27f, 0.34f, 0.012f).At(y: 0.012f))
        .Add(Palette.DarkGlass, Shape.Box(0.32f, 0.21f, 0.012f).At(0.055f, 0.042f, 0.17f), Shape.Box(0.07f, 0.03f, 0.006f).At(-0.18f, 0.215f, 0.17f), Shape.Box(0.4f, 0.012f, 0.26f, bevel: 0))
        .Add(Palette.Steel, Shape.Box(0.014f, 0.19f, 0.035f).At(-0.115f, 0.052f, 0.18f), Shape.Cylinder(0.024f, 0.018f, sides: 10).Turned(x: 90).At(-0.18f, 0.12f, 0.17f).Row(2, y: 0.075f));

    public static Model Kettle() => new Model()
        .Add(Palette.Glaze(Hues.Mint), Shape.Lathe([(0.095f, 0.02f), (0.097f, 0.06f), (0.08f, 0.15f), (0.05f, 0.19f), (0, 0.2f)], 14))
        .Add(Palette.Steel, Shape.Curve(0.014f, [new(0.08f, 0.08f, 0), new(0.12f, 0.12f, 0), new(0.145f, 0.18f, 0)], 2, 6))
        .Add(Palette.Iron, Shape.Cylinder(0.1f, 0.022f, sides: 14), Shape.Ball(0.014f, 6).At(y: 0.21f), Shape.Curve(0.011f, [new(-0.05f, 0.18f, 0), new(-0.13f, 0.19f, 0), new(-0.15f, 0.11f, 0), new(-0.09f, 0.06f, 0)], 3, 6));

    public static Model Toaster() => new Model()
        .Add(Palette.Glaze(Hues.Cream), Shape.Rounded(0.28f, 0.17f, 0.17f, 0.04f).At(y: 0.012f))
        .Add(Palette.Iron, Shape.Box(0.26f, 0.02f, 0.15f), Shape.Box(0.17f, 0.004f, 0.03f, bevel: 0).At(y: 0.181f).Row(2, z: 0.055f), Shape.Box(0.03f, 0.015f, 0.04f).At(-0.15f, 0.12f), Shape.Cylinder(0.018f, 0.012f, sides: 8).Turned(x: 90).At(0, 0.07f, 0.085f))
        .Add(Palette.Stone(Color.Hex(0xE0A95E)), Shape.Extrude(Outline.RoundedRectangle(0.12f, 0.11f, 0.025f), 0.014f).At(y: 0.19f).Row(2, z: 0.055f));

    public static Model CoffeeMachine() => new Model()
        .Add(Palette.Glaze(Hues.Red), Shape.Box(0.3f, 0.33f, 0.17f, 0.015f).At(z: -0.07f), Shape.Box(0.304f, 0.12f, 0.29f, 0.02f).At(0, 0.22f, -0.012f))
        .Add(Palette.Steel, Shape.Box(0.29f, 0.035f, 0.17f).At(z: 0.085f), Shape.Cylinder(0.04f, 0.055f, sides: 10).At(0, 0.17f, 0.075f), Shape.Cylinder(0.03f, 0.012f, sides: 10).Turned(x: 90).At(0, 0.28f, 0.132f).Row(3, x: 0.085f),
            Shape.Rod(new(-0.12f, 0.22f, 0.08f), new(-0.17f, 0.08f, 0.12f), 0.005f, 4))
        .Add(Palette.Iron, Shape.Rod(new(0, 0.185f, 0.1f), new(0.04f, 0.18f, 0.21f), 0.012f, 6))
        .Add(Palette.Porcelain, Shape.Cone(0.025f, 0.038f, 0.06f, 10).At(0, 0.035f, 0.08f), Shape.Cone(0.036f, 0.024f, 0.055f, 10).At(0, 0.34f, -0.04f).Row(2, x: 0.1f));

    public static Model Radiator() => new Model()
        .Add(Palette.Porcelain, Shape.Box(0.05f, 0.56f, 0.09f, 0.018f).Row(12, x: 0.066f), Shape.Rod(new(-0.39f, 0.28f, 0), new(0.39f, 0.28f, 0), 0.02f, 6).Row(2, y: 0.46f))
        .Add(Palette.Brass, Shape.Rod(new(0.39f, 0.51f, 0), new(0.45f, 0.51f, 0), 0.026f));

    public static Model Fan() => new Model()
        .Add(Palette.Glaze(Hues.Teal), Shape.Lathe([(0.1f, 0), (0.09f, 0.025f), (0.02f, 0.045f), (0.018f, 0.24f)], 12).At(z: -0.04f), Shape.Ball(0.055f, 8).Stretched(z: 1.4f).At(0, 0.27f, -0.04f))
        .Add(Palette.Brass, Shape.Ball(0.055f, 6).Stretched(0.8f, 0.08f, 1.15f).Turned(z: 20).Around(4, 0.07f).Turned(x: 90).At(0, 0.27f, 0.04f))
        .Add(Palette.Steel, (Shape.Ring(0.15f, 0.007f, 16) + Shape.Tube(0.002f, [new(0, 0.045f, 0), new(0, 0.04f, 0.11f), new(0, 0, 0.15f), new(0, -0.04f, 0.04f)], 3).Around(12)).Turned(x: 90).At(0, 0.27f, 0.04f));

    private static Model Keys(float width) => new Model()
        .Add(Palette.Steel, Shape.Box(width, 0.011f, 0.115f, 0.003f))
        .Add(Palette.Iron, Shape.Picture(width / 15, 0.02f).Centered().Turned(x: -90).At(y: 0.013f).Row(12, x: width / 12.6f).Row(4, z: 0.026f));
}
