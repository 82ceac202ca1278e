using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Decor;

/// <summary>Furniture and paving for the yard.</summary>
internal static class Garden
{
    public static Model Paving(Material stone) => new Model().Add(stone, Shape.Box(1.2f, 0.04f, 1.2f, 0.01f).At(0.6f, 0, 0.6f).Projected());

    public static Model Decking() => new Model().Add(Palette.Teak, Shape.Box(2, 0.025f, 0.188f).At(y: 0.045f).Row(10, z: 0.2f), Shape.Box(1.96f, 0.045f, 1.96f, bevel: 0).Tinted(Color.Grey(0.5f)));

    public static Model Bench() => new Model()
        .Add(Palette.Teak, Shape.Box(1.4f, 0.028f, 0.095f).At(0, 0.42f, 0.03f).Row(4, z: 0.112f), Shape.Box(1.4f, 0.095f, 0.025f).At(y: 0.2f).Row(3, y: 0.12f).Turned(x: -12).At(0, 0.44f, -0.19f))
        .Add(Palette.Iron, Shape.Join(
            Shape.Curve(0.018f, [new(0.66f, 0, -0.3f), new(0.66f, 0.4f, -0.21f), new(0.66f, 0.86f, -0.31f)], 3, 5),
            Shape.Curve(0.018f, [new(0.66f, 0, 0.27f), new(0.66f, 0.38f, 0.24f), new(0.66f, 0.62f, 0.2f), new(0.66f, 0.64f, -0.25f)], 3, 5),
            Shape.Box(0.03f, 0.03f, 0.46f, bevel: 0).At(0.66f, 0.39f, 0.01f)).MirroredX());

    public static Model PicnicTable() => new Model().Add(Palette.Pine,
        Shape.Box(1.6f, 0.035f, 0.135f).At(y: 0.7f).Row(5, z: 0.145f), Shape.Box(1.6f, 0.035f, 0.25f).At(0, 0.42f, 0.62f).MirroredZ(),
        (Shape.Beam(new(0, 0.02f, 0.56f), new(0, 0.68f, 0.22f), 0.04f, 0.09f).MirroredZ() + Shape.Box(0.04f, 0.08f, 1.46f).At(0.04f, 0.34f) + Shape.Box(0.04f, 0.07f, 0.68f).At(0.04f, 0.63f)).At(0.58f).MirroredX());

    public static Model Deckchair() => new Model()
        .Add(Palette.Oak, (Shape.Beam(new(0.29f, 0.02f, 0.45f), new(0.29f, 0.9f, -0.45f), 0.025f, 0.045f) + Shape.Beam(new(0.26f, 0.02f, -0.5f), new(0.26f, 0.38f, 0.42f), 0.025f, 0.045f)
            + Shape.Beam(new(0.315f, 0.06f, -0.42f), new(0.315f, 0.64f, -0.2f), 0.025f, 0.04f)).MirroredX(),
            Shape.Rod(new(-0.3f, 0.88f, -0.43f), new(0.3f, 0.88f, -0.43f), 0.018f, 6), Shape.Rod(new(-0.27f, 0.37f, 0.4f), new(0.27f, 0.37f, 0.4f), 0.018f, 6))
        .Add(Palette.Fabric(Color.White), Shape.Many(5, i =>
            Shape.Extrude([(-0.44f, 0.9f), (-0.2f, 0.5f), (0.05f, 0.3f), (0.42f, 0.39f), (0.42f, 0.38f), (0.05f, 0.29f), (-0.21f, 0.49f), (-0.45f, 0.89f)], 0.096f)
                .Turned(y: -90).At((i - 2) * 0.096f).Tinted(i % 2 == 0 ? Hues.Teal : Hues.White)));

    public static Model Parasol() => new Model()
        .AddSolid(Palette.Concrete, Shape.Cone(0.24f, 0.2f, 0.08f, 10))
        .AddSolid(Palette.Oak, Shape.Cylinder(0.022f, 2.42f, sides: 6))
        .Add(Palette.Sheet(Color.White), Shape.Many(10, i => (Shape.Face(Direction.Up, new(0, 2.36f, 0), new(-0.325f, 2, 1), new(0.325f, 2, 1))
            + Shape.Picture(0.65f, 0.1f).At(0, 1.9f, 1)).Turned(y: i * 36).Tinted(i % 2 == 0 ? Hues.Mustard : Hues.White)));

    public static Model Barbecue() => new Model()
        .Add(Palette.Glaze(Hues.Red), Shape.Ball(0.28f, 16).Stretched(y: 0.72f).At(y: 0.78f))
        .Add(Palette.Steel, Shape.Ring(0.28f, 0.02f).At(y: 0.78f), Shape.Leg(0.66f, 0.013f, splay: 13).Around(3, 0.14f), Shape.Cylinder(0.21f, 0.008f, sides: 10).At(y: 0.24f))
        .Add(Palette.Rubber, Shape.Cylinder(0.07f, 0.03f, sides: 10).Turned(z: 90).At(0.28f, 0.07f, -0.145f).MirroredX(), Shape.Tube(0.011f, [new(-0.06f, 0.97f, 0), new(-0.05f, 1.03f, 0), new(0.05f, 1.03f, 0), new(0.06f, 0.97f, 0)], 5));

    public static Model Swing() => new Model()
        .Add(Palette.Teak, Shape.Rod(new(0.85f, 0.01f, 0.65f), new(0.72f, 2, 0), 0.045f).MirroredX().MirroredZ(), Shape.Rod(new(-0.85f, 2, 0), new(0.85f, 2, 0), 0.05f), Shape.Box(0.04f, 0.06f, 0.85f).At(0.8f, 0.75f).MirroredX())
        .Add(Palette.Fabric(Hues.Sand), Shape.Cylinder(0.009f, 1.5f, sides: 4).At(0.21f, 0.48f).MirroredX())
        .Add(Palette.Paint(Hues.Red), Shape.Box(0.5f, 0.035f, 0.2f, 0.012f).At(y: 0.46f));

    public static Model Kennel() => new Model()
        .Add(Outdoors.Siding(Hues.Sky), Shape.Extrude([(-0.36f, 0), (0.36f, 0), (0.36f, 0.55f), (0, 0.85f), (-0.36f, 0.55f)], 0.85f).Projected())
        .Add(Palette.Paint(Hues.Red), Shape.Extrude([(-0.46f, 0.47f), (0, 0.85f), (0.46f, 0.47f), (0.48f, 0.51f), (0, 0.91f), (-0.48f, 0.51f)], 1), Shape.Lathe([(0.11f, 0), (0.085f, 0.06f), (0.075f, 0.06f), (0, 0.02f)], 10).At(0.27f, 0, 0.6f))
        .Add(Palette.Rubber, Shape.Extrude([(-0.16f, 0.03f), (0.16f, 0.03f), .. Outline.Arc(0, 0.34f, 0.16f, 0, 180)], 0.01f).At(z: 0.426f));

    public static Model Gnome() => new Model().Add(Palette.Glaze(Color.White),
        Shape.Lathe([(0.09f, 0.03f), (0.105f, 0.1f), (0.06f, 0.24f)], 10).Tinted(Hues.Navy.Shaded(1.5f)), Shape.Ball(0.04f, 6).Stretched(z: 1.6f).At(0.045f, 0.035f, 0.05f).MirroredX().Tinted(Hues.Charcoal),
        (Shape.Ball(0.065f, 10).At(y: 0.27f) + Shape.Ball(0.019f, 6).At(0, 0.272f, 0.068f) + Shape.Ball(0.025f, 6).At(0.1f, 0.14f, 0.03f).MirroredX()).Tinted(Color.Hex(0xF0BFA0)),
        Shape.Cone(0, 0.058f, 0.15f, 8).Turned(x: -14).At(0, 0.115f, 0.085f).Tinted(Hues.White), Shape.Cone(0.072f, 0, 0.2f, 10).Turned(x: -10).At(y: 0.295f).Tinted(Hues.Red));

    public static Model Fountain() => new Model()
        .Add(Palette.Concrete, Shape.Lathe([(0.62f, 0), (0.6f, 0.26f), (0.65f, 0.28f), (0.65f, 0.34f), (0.53f, 0.34f), (0.52f, 0.2f)], 16),
            Shape.Lathe([(0.14f, 0.2f), (0.07f, 0.36f), (0.09f, 0.66f), (0.3f, 0.78f), (0.33f, 0.85f), (0.28f, 0.85f), (0.05f, 0.8f), (0.04f, 1), (0.08f, 1.07f), (0, 1.18f)], 12))
        .Add(Palette.Glaze(Color.Hex(0x6DB8D6)), Shape.Disc(0.54f).At(y: 0.28f), Shape.Disc(0.28f, 12).At(y: 0.84f),
            Shape.Curve(0.008f, [new(0, 0.85f, 0.3f), new(0, 0.76f, 0.38f), new(0, 0.28f, 0.43f)], 3, 4).Around(6));
}
