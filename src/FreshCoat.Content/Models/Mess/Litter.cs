using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Mess;

/// <summary>Household rubbish.</summary>
internal static class Litter
{
    private static readonly Material Print = Palette.Matt(Color.White);
    private static readonly Color Cardboard = Color.Hex(0xC29A62);

    public static Model GlassBottle(uint glass, Color label, float height, float radius) => new Model()
        .Add(Palette.Glaze(Color.Hex(glass)), Shape.Lathe(
            [(0, 0), (radius, 0), (radius, height * 0.55f), (radius * 0.8f, height * 0.66f), (0.017f, height * 0.78f), (0.016f, height), (0, height)], 10))
        .Add(Print, Band(radius, height * 0.15f, height * 0.3f, label), Band(radius + 0.001f, height * 0.25f, height * 0.08f, Hues.Wine),
            Band(0.018f, height * 0.88f, height * 0.12f, Hues.Mustard));

    public static Model PlasticBottle() => new Model()
        .Add(Palette.Glaze(Color.Hex(0xB5DCEA)), Shape.Lathe(
            [(0, 0), (0.05f, 0), (0.05f, 0.08f), (0.043f, 0.1f), (0.05f, 0.12f), (0.05f, 0.23f), (0.018f, 0.31f), (0, 0.31f)], 10).Roughened(0.003f))
        .Add(Print, Band(0.054f, 0.14f, 0.075f, Hues.Red), Shape.Cylinder(0.02f, 0.025f, sides: 8).At(y: 0.305f).Tinted(Hues.Navy));

    public static Model Cup() => new Model().Add(Print,
        Shape.Cone(0.04f, 0.058f, 0.17f, 10).Tinted(Hues.White), Shape.Cone(0.047f, 0.054f, 0.07f, 10).At(y: 0.05f).Tinted(Hues.Tan),
        Shape.Cone(0.062f, 0.052f, 0.016f, 10).At(y: 0.168f).Tinted(Hues.Charcoal), Straw(0.18f));

    public static Model JuiceCarton() => new Model().Add(Print,
        Shape.Box(0.11f, 0.22f, 0.075f).Tinted(Color.Hex(0xF7D96B)), Shape.Box(0.112f, 0.05f, 0.077f).Tinted(Hues.Leaf),
        Shape.Cylinder(0.036f, 0.079f, sides: 10).Centered().Turned(x: 90).At(y: 0.125f).Tinted(Hues.Orange), Straw(0.22f));

    public static Model MilkCarton() => new Model().Add(Print,
        Shape.Extrude([(-0.045f, 0), (0.045f, 0), (0.045f, 0.2f), (0.004f, 0.24f), (0.004f, 0.26f), (-0.004f, 0.26f), (-0.004f, 0.24f), (-0.045f, 0.2f)], 0.09f)
            .Tinted(Hues.White),
        Shape.Box(0.092f, 0.08f, 0.092f, bevel: 0).At(y: 0.02f).Tinted(Hues.Sky.Shaded(0.85f)),
        Shape.Cylinder(0.024f, 0.093f, sides: 8).Centered().Turned(x: 90).At(y: 0.145f).Around(2).Tinted(Hues.Navy));

    public static Model NoodleBox() => new Model()
        .Add(Print, Shape.Box(0.11f, 0.14f, 0.1f, bevel: 0).Tapered(1.35f).Tinted(Hues.White),
            Shape.Box(0.124f, 0.05f, 0.113f, bevel: 0).Tapered(1.11f).At(y: 0.04f).Tinted(Hues.Red),
            Shape.Box(0.14f, 0.055f, 0.003f, bevel: 0).Turned(x: 35).At(y: 0.14f, z: 0.066f).MirroredZ().Tinted(Hues.Cream),
            Shape.Ball(0.06f, 7).Roughened(0.008f).Stretched(y: 0.35f).At(y: 0.14f).Tinted(Hues.Mustard),
            Shape.Rod(new(0, 0.1f, 0), new(0.06f, 0.26f, 0), 0.004f, 4).Row(2, z: 0.02f).Tinted(Hues.Sand));

    public static Model PizzaBox() => new Model().Add(Print,
        Shape.Box(0.38f, 0.04f, 0.38f).Tinted(Hues.Cream.Shaded(0.95f)),
        (Shape.Disc(0.14f).Tinted(Hues.Red) + Shape.Disc(0.115f).At(y: 0.001f).Tinted(Hues.Mustard)
            + Shape.Disc(0.02f, 7).At(y: 0.002f).Around(5, 0.07f).Tinted(Hues.Red)
            + Shape.Box(0.34f, 0.001f, 0.018f, bevel: 0).At(z: 0.165f).MirroredZ().Tinted(Hues.Leaf))
            .At(y: 0.021f).Turned(x: 90).MirroredZ().Turned(x: 90).At(y: 0.02f));

    public static Model TapedBox(float scale) => new Model().Add(Print,
        Shape.Box(0.42f, 0.27f, 0.32f, 0.008f).Roughened(0.004f).Tinted(Cardboard),
        Shape.Box(0.432f, 0.282f, 0.06f, bevel: 0).At(y: -0.006f).Tinted(Hues.Sand),
        Shape.Box(0.12f, 0.08f, 0.332f, bevel: 0).At(0.1f, 0.12f).Tinted(Hues.White)).Scaled(scale);

    public static Model OpenBox(float scale) => new Model().Add(Print,
        Shape.Lathe([(0, 0), (0.24f, 0), (0.24f, 0.26f), (0.232f, 0.26f), (0.232f, 0.01f), (0, 0.01f)], sides: 4).Faceted()
            .Tinted(point => Cardboard.Shaded(0.8f + point.Y * 0.7f)),
        Shape.Many(4, i => Shape.Box(0.335f, 0.13f, 0.006f, bevel: 0).Turned(x: 55 + i * 27).At(y: 0.26f, z: 0.168f).Turned(y: i * 90))
            .Tinted(Cardboard),
        Paper(1).At(0.05f, 0.07f)).Scaled(scale);

    public static Model Bag(Color color, float scale, int seed = 0) => new Model().Add(Palette.Paint(color),
        Shape.Lathe([(0, 0), (0.17f, 0.015f), (0.24f, 0.13f), (0.23f, 0.27f), (0.13f, 0.39f), (0.03f, 0.45f), (0.075f, 0.54f), (0, 0.5f)], 10)
            .Roughened(0.018f, seed).Faceted())
        .Add(Print, Shape.Ring(0.04f, 0.02f, sides: 6).At(y: 0.45f).Tinted(Hues.Mustard)).Scaled(scale);

    public static Model Heap() => new Model()
        .Add(Bag(Hues.Charcoal, 1.1f, 1).Turned(z: 10).At(-0.15f, 0, 0.12f), Bag(Hues.Forest, 0.9f, 2).Turned(x: 14).At(0.27f, 0, 0.22f),
            Bag(Hues.Charcoal, 0.8f, 3).Turned(x: -62).At(0.08f, 0.14f, -0.05f), TapedBox(0.8f).Turned(y: 25).At(-0.35f, 0, -0.25f),
            GlassBottle(0x2F6B3C, Hues.Cream, 0.3f, 0.04f).Turned(x: 90, y: 70).At(0.25f, 0.04f, -0.36f), Cup().Turned(z: 84).At(-0.3f, 0.04f, 0.46f))
        .Add(Print, Shape.Many(6, i => Paper(i).At(y: 0.04f, z: 0.44f + 0.1f * Noise.Hash(i)).Turned(y: i * 63)))
        .Solid(Shape.Box(0.85f, 0.5f, 0.85f));

    private static Shape Paper(int seed) =>
        Shape.Ball(0.055f, 5).Roughened(0.014f, seed).Faceted().Tinted(seed % 3 == 0 ? Hues.Sand : Hues.White);

    private static Shape Straw(float y) =>
        Shape.Tube(0.005f, [new(0.015f, y, 0), new(0.02f, y + 0.05f, 0), new(0.055f, y + 0.07f, 0)], 4).Tinted(Hues.Red);

    private static Shape Band(float radius, float y, float height, Color color) =>
        Shape.Lathe([(radius + 0.001f, y), (radius + 0.001f, y + height)], 10).Tinted(color);
}
