using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Mess;

/// <summary>What lies about in a workshop or a neglected yard.</summary>
internal static class Scrap
{
    public static Model Gearbox() => new Model()
        .Add(Palette.Metal(Hues.Slate), (Shape.Lathe([(0, 0.03f), (0.17f, 0), (0.19f, 0), (0.19f, 0.03f), (0.11f, 0.17f), (0.11f, 0.36f), (0.05f, 0.44f), (0, 0.44f)], 10)
            + Shape.Box(0.015f, 0.2f, 0.03f, bevel: 0).At(y: 0.16f).Around(8, 0.115f)).Turned(x: 90))
        .Add(Worn.Rust, Shape.Rod(new(0, 0, -0.06f), new(0, 0, 0.55f), 0.02f), Shape.Rod(new(0, 0.1f, 0.3f), new(0, 0.24f, 0.34f), 0.01f))
        .Add(Palette.Rubber, Shape.Ball(0.028f, 6).At(0, 0.25f, 0.343f));

    public static Model ShockAbsorber() => new Model()
        .Add(Worn.Rust, Shape.Cylinder(0.025f, 0.44f, sides: 8), Shape.Cylinder(0.075f, 0.015f, sides: 10).At(y: 0.25f).Row(2, y: 0.28f),
            Shape.Ring(0.025f, 0.02f, sides: 6).Turned(x: 90).At(y: 0.22f).Row(2, y: 0.48f))
        .Add(Palette.Paint(Hues.Red), Shape.Tube(
            0.009f, [.. Enumerable.Range(0, 41).Select(i => Rotations.FromEuler(0, i * 45, 0).Apply(new Vector3(0, 0.125f + i * 0.0066f, 0.06f)))], 4));

    public static Model DriveShaft() => new Model()
        .Add(Worn.Rust, Shape.Cylinder(0.04f, 0.56f, sides: 8).Centered().Turned(x: 90))
        .Add(Palette.Metal(Hues.Slate), (Shape.Frame(0.11f, 0.1f, 0.045f, 0.022f).At(y: 0.28f) + Shape.Frame(0.11f, 0.09f, 0.045f, 0.022f).Turned(y: 90).At(y: 0.33f)
            + Shape.Cylinder(0.075f, 0.015f, sides: 8).At(y: 0.42f)).Turned(x: 90).MirroredZ());

    public static Model Tyre() => new Model().Add(Palette.Rubber,
        Shape.Lathe([(0.18f, 0.025f), (0.26f, 0), (0.3f, 0.03f), (0.3f, 0.16f), (0.26f, 0.19f), (0.18f, 0.165f), (0.26f, 0.095f), (0.18f, 0.025f)], 14),
        Shape.Box(0.07f, 0.13f, 0.016f, bevel: 0).At(y: 0.03f).Around(14, 0.297f));

    public static Model Barrel(Color color) => new Model()
        .Add(Palette.Paint(color), Shape.Cylinder(0.21f, 0.6f, sides: 12))
        .Add(Worn.Rust, Shape.Lathe([(0.2f, 0), (0.222f, 0), (0.222f, 0.025f), (0.2f, 0.025f), (0.2f, 0)], 12).At(y: 0.29f).Row(4, y: 0.197f),
            Shape.Cylinder(0.03f, 0.615f, sides: 6).At(0.12f));

    public static Model Bicycle()
    {
        Vector3 rear = new(-0.5f, 0, 0), crank = new(-0.08f, -0.04f, 0), seat = new(-0.22f, 0.46f, 0), head = new(0.36f, 0.46f, 0), front = new(0.5f, 0, 0);
        return new Model()
            .Add(Palette.Rubber, Shape.Lathe([(0.28f, -0.016f), (0.32f, 0), (0.28f, 0.016f), (0.28f, -0.016f)]).Turned(x: 90).Row(2, x: 1),
                Shape.Rounded(0.24f, 0.05f, 0.13f, 0.025f).At(-0.25f, 0.55f))
            .Add(Worn.Rust, Shape.Rod(new(0, 0, -0.29f), new(0, 0, 0.29f), 0.004f, 3).Around(7).Turned(x: 90).Row(2, x: 1),
                Shape.Cylinder(0.085f, 0.01f, sides: 10).Turned(x: 90).At(crank), Shape.Rod(crank, crank + new Vector3(0.1f, -0.12f, 0.06f), 0.01f, 4),
                Shape.Tube(0.012f, [new(0.24f, 0.63f, -0.2f), new(0.33f, 0.62f, -0.1f), new(0.33f, 0.62f, 0.1f), new(0.24f, 0.63f, 0.2f)], 5))
            .Add(Palette.Paint(Hues.Teal), new[] { (rear, crank), (rear, seat), (crank, new(-0.245f, 0.56f, 0)), (seat, head), (crank, head), (new(0.32f, 0.62f, 0), front) }
                .Select(bar => Shape.Rod(bar.Item1, bar.Item2, 0.018f, 5)));
    }

    public static Model Block() => new Model().Add(Palette.Concrete,
        Shape.Frame(0.42f, 0.21f, 0.2f, 0.035f, bevel: 0.005f), Shape.Box(0.035f, 0.2f, 0.196f, bevel: 0).At(y: 0.005f));

    public static Model Brick(uint color) => new Model()
        .Add(Palette.Stone(Color.Hex(color)), Shape.Box(0.28f, 0.09f, 0.14f, 0.008f))
        .Add(Palette.Matt(Color.Hex(color).Shaded(0.4f)), Shape.Cylinder(0.024f, 0.094f, sides: 8).At(y: -0.002f).Row(3, x: 0.08f));

    public static Model Bucket() => new Model().Add(Worn.Rust,
        Shape.Lathe([(0, 0), (0.12f, 0), (0.16f, 0.28f), (0.17f, 0.3f), (0.15f, 0.29f), (0.11f, 0.02f), (0, 0.02f)], 12).Roughened(0.005f),
        Shape.Curve(0.005f, [new(-0.16f, 0.27f, 0), new(-0.12f, 0.22f, 0.14f), new(0, 0.2f, 0.18f), new(0.12f, 0.22f, 0.14f), new(0.16f, 0.27f, 0)], 2, 4));

    public static Model CementSack() => new Model().Add(Palette.Stone(Color.White),
        Shape.Cushion(0.62f, 0.17f, 0.4f, 0.06f, 0.025f).Tinted(Hues.Sand),
        Shape.Rounded(0.2f, 0.176f, 0.4f, 0.08f).At(y: -0.003f).Tinted(Hues.Navy),
        Shape.Box(0.68f, 0.01f, 0.37f, bevel: 0).At(y: 0.08f).Tinted(Hues.Sand.Shaded(0.9f)));

    public static Model BrokenFence() => new Model().Add(Palette.Wood(Color.Hex(0xC9C6B8)),
        Shape.Box(1.05f, 0.07f, 0.03f, bevel: 0).At(y: 0.42f, z: 0.025f).Row(2, y: 0.42f),
        Shape.Many(5, i => Shape.Extrude([(-0.05f, 0), (0.05f, 0), (0.05f, 0.82f - i % 3 * 0.1f), (0, 0.9f - i % 3 * 0.14f), (-0.05f, 0.82f - i % 3 * 0.08f)], 0.02f)
            .Turned(z: (Noise.Hash(i) - 0.5f) * 12).At((i - 2) * 0.21f)));

    public static Model Mattress() => new Model()
        .Add(Finishes.Grounds["old_wallpaper"], Shape.Cushion(0.8f, 0.17f, 1.5f, 0.05f, 0.015f).Mapped(vertex => vertex with { Uv = vertex.Uv * 1.6f }))
        .Add(Worn.Rust, Shape.Cylinder(0.02f, 0.166f, sides: 6).At(y: 0.002f).Row(2, x: 0.3f).Row(4, z: 0.3f));

    public static Model Pallet() => new Model().Add(Palette.Driftwood,
        Shape.Box(1, 0.02f, 0.11f, bevel: 0).At(y: 0.1f).Row(5, z: 0.17f), Shape.Box(1, 0.02f, 0.11f, bevel: 0).Row(3, z: 0.34f),
        Shape.Box(0.07f, 0.08f, 0.78f, bevel: 0).At(y: 0.02f).Row(3, x: 0.46f));

    public static Model Plank(float length, Material wood) => new Model()
        .Add(wood, Shape.Extrude([(0, 0), (length, 0), (length - 0.09f, 0.05f), (length - 0.02f, 0.1f), (length - 0.13f, 0.17f), (0, 0.17f)], 0.05f))
        .Add(Worn.Rust, Shape.Rod(new(0.08f, 0.085f, -0.03f), new(0.08f, 0.085f, 0.04f), 0.007f, 4).Row(2, y: 0.08f));

    public static Model RoofSheet() => new Model().Add(Worn.Rust, Shape.Extrude(
        [.. Enumerable.Range(0, 15).Select(i => (i * 0.05f, i % 2 * 0.04f)), .. Enumerable.Range(0, 15).Select(i => (0.7f - i * 0.05f, i % 2 * 0.04f + 0.008f))], 1.1f));

    public static Model Television() => new Model()
        .Add(Palette.Walnut, Shape.Box(0.58f, 0.42f, 0.36f, 0.025f))
        .Add(Palette.Iron, Shape.Box(0.52f, 0.36f, 0.02f).At(y: 0.03f, z: 0.175f), Shape.Box(0.4f, 0.3f, 0.12f, 0.03f).At(y: 0.05f, z: -0.22f))
        .Add(Palette.Glaze(Color.Hex(0x6C7F7C)), Shape.Cushion(0.39f, 0.32f, 0.09f, 0.025f, 0.015f).At(0.055f, 0.05f, 0.17f))
        .Add(Palette.Steel, Shape.Cylinder(0.025f, 0.03f, sides: 8).Turned(x: 90).At(-0.2f, 0.27f, 0.18f).Row(2, y: 0.09f));

    public static Model Crate() => new Model().Add(Palette.Wood(Color.Hex(0xBFA070)),
        Shape.Box(0.48f, 0.02f, 0.48f, bevel: 0), Shape.Box(0.5f, 0.08f, 0.015f, bevel: 0).At(y: 0.13f).Row(3, y: 0.12f).Around(4, 0.245f),
        Shape.Box(0.04f, 0.34f, 0.04f, bevel: 0).Corners(0.217f, 0.217f));
}
