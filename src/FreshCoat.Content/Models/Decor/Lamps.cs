using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Lamps that hang, stand or sit on a wall.</summary>
internal static class Lamps
{
    public static Model Drum(Color shade) => Cord(0.3f).Add(Lamp.Shade(shade), Shape.Lathe([(0.05f, 0.03f), (0.25f, 0), (0.25f, 0.22f), (0, 0.22f)], 20).At(y: -0.5f));

    public static Model PaperMoon() => Cord(0.16f).Add(Lamp.Shade(Hues.White), Shape.Ball(0.24f, 16).Tinted(point => Color.Grey(0.95f + 0.05f * MathF.Sin(point.Y * 60))).At(y: -0.38f));

    public static Model Dome() => new Model()
        .Add(Palette.Brass, Shape.Cylinder(0.21f, 0.035f, 0.008f, 20).At(y: -0.035f), Shape.Ball(0.016f, 6).At(y: -0.145f))
        .Add(Lamp.Shade(Hues.White), Shape.Lathe([(0, -0.135f), (0.1f, -0.12f), (0.165f, -0.08f), (0.19f, -0.035f)], 20));

    public static Model Chandelier() => new Model()
        .Add(Palette.Brass, Shape.Lathe([(0, -0.58f), (0.045f, -0.51f), (0.015f, -0.44f), (0.035f, -0.34f), (0.008f, -0.27f), (0.008f, -0.04f), (0.07f, 0)], 8),
            Shape.Curve(0.008f, [new(0, -0.48f, 0.02f), new(0, -0.55f, 0.17f), new(0, -0.5f, 0.3f), new(0, -0.38f, 0.32f)], 3, 4).Around(6))
        .Add(Lamp.Shade(Hues.Cream), Shape.Lathe([(0.075f, -0.41f), (0.04f, -0.29f)], 10).Around(6, 0.32f))
        .Add(Palette.Glaze(Color.Hex(0xDDEFF5)), Shape.Lathe([(0, -0.64f), (0.017f, -0.61f), (0, -0.55f)], 4).Around(6, 0.2f));

    public static Model Standard(Color shade) => new Model()
        .Add(Palette.Brass, Shape.Lathe([(0.16f, 0), (0.15f, 0.025f), (0.014f, 0.06f), (0.012f, 0.7f), (0.026f, 0.74f), (0.012f, 0.78f), (0.01f, 1.5f)], 12))
        .Add(Lamp.Shade(shade), Shape.Lathe([(0.23f, 1.33f), (0.14f, 1.64f)]));

    public static Model Tripod() => new Model()
        .Add(Palette.Oak, Shape.Leg(1.22f, 0.018f, splay: 12).Around(3, 0.025f))
        .Add(Lamp.Shade(Hues.White), Shape.Lathe([(0.23f, 1.18f), (0.23f, 1.48f)], 20));

    public static Model Table(Color glaze) => new Model()
        .Add(Palette.Glaze(glaze), Shape.Lathe([(0.05f, 0), (0.09f, 0.07f), (0.08f, 0.15f), (0.025f, 0.22f), (0.012f, 0.32f)], 12))
        .Add(Lamp.Shade(Hues.Cream), Shape.Lathe([(0.15f, 0.26f), (0.1f, 0.46f)]));

    public static Model Desk() => new Model()
        .Add(Palette.Paint(Hues.Red), Shape.Cylinder(0.085f, 0.022f, 0.006f, 12).At(-0.08f))
        .Add(Palette.Steel, Shape.Tube(0.007f, [new(-0.08f, 0.02f, 0), new(-0.16f, 0.24f, 0), new(0.04f, 0.42f, 0)], 5).Row(2, z: 0.024f), Shape.Ball(0.02f, 6).At(-0.16f, 0.24f))
        .Add(Lamp.Shade(Hues.Red), Shape.Lathe([(0.08f, -0.12f), (0.06f, -0.05f), (0.03f, -0.03f), (0.028f, 0.02f), (0, 0.025f)], 12).Turned(z: 30).At(0.06f, 0.42f));

    public static Model Sconce() => new Model()
        .Add(Palette.Brass, Shape.Cylinder(0.055f, 0.02f, 0.005f, 12).Turned(x: 90), Shape.Curve(0.008f, [new(0, 0, 0.02f), new(0, -0.03f, 0.1f), new(0, 0.06f, 0.15f)], 3, 5))
        .Add(Lamp.Shade(Hues.White), Shape.Ball(0.08f).At(0, 0.13f, 0.15f));

    public static Model Lantern() => new Model()
        .Add(Palette.Iron, Shape.Lathe([(0.1f, 0), (0.08f, 0.2f), (0.03f, 0.28f), (0.025f, 1.3f), (0.09f, 1.38f)], 6), Shape.Cone(0.18f, 0.015f, 0.14f, 6).At(y: 1.63f),
            Shape.Rod(new(0, 1.38f, 0.082f), new(0, 1.63f, 0.135f), 0.007f, 3).Around(6).Turned(y: 30))
        .Add(Lamp.Shade(Hues.Cream), Shape.Lathe([(0.08f, 1.38f), (0.132f, 1.63f)], 6));

    private static Model Cord(float length) => new Model().Add(Palette.Iron, Shape.Lathe([(0.005f, -length), (0.005f, -0.03f), (0.05f, -0.025f), (0.055f, 0)], 8));
}
