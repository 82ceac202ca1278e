using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using SkiaSharp;

namespace FreshCoat.Content.Locations;

/// <summary>What is built into the café and the workshop; whatever hangs on a façade faces the street.</summary>
internal static class Fittings
{
    public static Model Awning(float width) => new Model().Add(Palette.Sheet(Color.White), Shape.Many(9, i =>
    {
        var (left, right) = (width * (i / 9f - 0.5f), width * ((i + 1) / 9f - 0.5f));
        var valance = Shape.Extrude(Outline.Arc(0, 0, width / 18, 180, 360, steps: 4), 0.004f).At((left + right) / 2, 0, -0.8f);
        var cloth = Shape.Face(Direction.Up, new(left, 0.42f, 0), new(right, 0.42f, 0), new(right, 0, -0.8f), new(left, 0, -0.8f));
        return (cloth + valance).Tinted(i % 2 == 0 ? Hues.Forest.Shaded(1.3f) : Hues.White);
    }));

    public static Model Sign(Action<SKCanvas> emblem, Color ground) => new Model()
        .Add(Palette.Paint(Hues.Cream), Shape.Box(1.7f, 0.9f, 0.06f, bevel: 0.015f))
        .Add(Palette.Printed(Textures.Drawn(256, 128, canvas =>
        {
            canvas.Rectangle(ground, 0, 0, 256, 128);
            canvas.Path(Hues.Cream, "M18 64H62M194 64H238M30 50H62M194 50H226M30 78H62M194 78H226", lineWidth: 4);
            canvas.Stamp(128, 64, 0, 1, emblem);
        })), Shape.Picture(1.6f, 0.8f).At(y: 0.05f, z: 0.036f))
        .Turned(y: 180);

    public static void Cup(SKCanvas canvas)
    {
        canvas.Path(Hues.Cream, "M-34 -10H28V8Q28 36 -3 36Q-34 36 -34 8Z");
        canvas.Path(Hues.Cream, "M28 -3Q50 -2 42 14Q38 22 24 22M-42 44H38M-14 -20Q-22 -30 -14 -36T-14 -50M8 -20Q0 -30 8 -36T8 -50", lineWidth: 5);
    }

    public static void Spanner(SKCanvas canvas) => canvas.Stamp(0, 0, -35, 1, turned =>
    {
        turned.Path(Hues.Cream, "M-26 0H26", lineWidth: 14);
        turned.Path(Hues.Cream, "M50 -13A15 15 0 1 0 50 13M-50 -13A15 15 0 1 1 -50 13", lineWidth: 11);
    });

    /// <summary>A shut vehicle door, seen from both sides of its wall.</summary>
    public static Model RollerShutter() => new Model()
        .AddSolid(Outdoors.Siding(Hues.Mist), Shape.Box(3.4f, 2.7f, 0.3f, bevel: 0).Projected())
        .Add(Palette.Paint(Hues.Mustard), Shape.Box(0.14f, 2.7f, 0.36f).At(1.75f).MirroredX(), Shape.Box(3.64f, 0.28f, 0.42f, 0.03f).At(y: 2.7f))
        .Add(Palette.Glaze(Color.Hex(0x7598B3)), Shape.Box(0.6f, 0.25f, 0.32f).At(y: 1.7f).Row(4, x: 0.78f));

    public static Model CarLift() => new Model()
        .AddSolid(Palette.Paint(Hues.Red), Shape.Box(0.26f, 2.9f, 0.3f, 0.02f).At(1.4f))
        .Add(Palette.Paint(Hues.Red), Shape.Box(1.3f, 0.16f, 0.16f).At(0.65f, 2.72f))
        .Add(Palette.Iron, Shape.Box(0.5f, 0.03f, 0.55f).At(1.4f), Shape.Box(0.32f, 0.4f, 0.36f).At(1.39f, 1.95f),
            Shape.Cylinder(0.08f, 0.05f, sides: 10).At(0.6f, 2.09f, 0.85f).MirroredZ())
        .Add(Palette.Paint(Hues.Mustard), Shape.Beam(new(1.3f, 2.05f, 0.1f), new(0.55f, 2.05f, 0.9f), 0.12f, 0.08f, 0.01f).MirroredZ())
        .MirroredX();

    public static Model Workbench() => new Model()
        .Solid(Shape.Box(2.2f, 1.9f, 0.8f))
        .Add(Palette.Oak, Shape.Box(2.2f, 0.06f, 0.76f).At(y: 0.86f))
        .Add(Palette.Paint(Hues.Red), Shape.Box(2.1f, 0.86f, 0.66f), Shape.Box(0.96f, 0.17f, 0.02f).At(0.51f, 0.36f, 0.34f).Row(4, y: 0.19f).MirroredX())
        .Add(Palette.Paint(Hues.Slate), Shape.Box(2.1f, 0.95f, 0.03f).At(y: 0.92f, z: -0.36f))
        .Add(Palette.Steel, Shape.Box(0.6f, 0.02f, 0.025f).At(0.51f, 0.46f, 0.36f).Row(4, y: 0.19f).MirroredX(), Shape.Many(9, i =>
            (Shape.Box(0.025f, 0.2f + i * 0.025f, 0.01f, bevel: 0) + Shape.Ring(0.028f, 0.016f, sides: 8).Turned(x: 90))
            .Turned(z: 180).At(0.8f - i * 0.2f, 1.7f, -0.335f)));

    public static Model Tyres(int count) => new Model().AddSolid(Palette.Rubber, Shape.Many(count, i =>
        Shape.Lathe([(0.19f, 0.02f), (0.29f, 0), (0.33f, 0.04f), (0.33f, 0.17f), (0.29f, 0.21f), (0.19f, 0.19f), (0.19f, 0.02f)], sides: 14)
            .At(0.04f * Noise.Hash(i), i * 0.21f)));
}
