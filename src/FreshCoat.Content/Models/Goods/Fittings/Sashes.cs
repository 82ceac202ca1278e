using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods.Fittings;

/// <summary>The joinery that doors and windows are made of. Every piece looks the same from both sides.</summary>
internal static class Sashes
{
    /// <summary>The width of the frame that lines an opening.</summary>
    public const float Jamb = 0.03f;

    public static Material Frosted { get; } = Palette.Translucent(Color.Hex(0xE6F0F0).WithAlpha(0.72f));

    /// <summary>A framed pane, divided by glazing bars.</summary>
    public static Model Sash(Material frame, float width, float height, int columns = 1, int rows = 1,
        float stile = 0.05f, Material? glass = null)
    {
        var (across, up) = (width - 2 * stile, height - 2 * stile);
        return new Model()
            .AddSolid(frame, Shape.Frame(width, height, 0.04f, stile, bevel: 0.005f))
            .Add(frame,
                Shape.Block(0.02f, up, 0.028f).At(y: stile).Row(columns - 1, x: across / columns),
                Shape.Block(across, 0.02f, 0.026f).At(y: height / 2 - 0.01f).Row(rows - 1, y: up / rows))
            .Add(glass ?? Palette.Glass, Shape.Picture(across, up).At(y: stile, z: 0.002f).MirroredZ());
    }

    /// <summary>A leaf that reaches from its hinge along +x, with the hinges' knuckles.</summary>
    public static Model Hung(this Model leaf, Material metal)
    {
        var (width, height) = (leaf.Bounds.Size.X, leaf.Bounds.Size.Y);
        return leaf.At(x: width / 2).Add(metal, Shape.Cylinder(0.008f, 0.09f)
            .At(y: height / 2 - 0.045f, z: 0.021f).Row(2, y: height * 0.7f).MirroredZ());
    }

    /// <summary>Two leaves of one model that meet in the middle of an opening.</summary>
    public static Leaf[] Pair(Model leaf, float openingWidth, float bottom) =>
    [
        Leaf.Hinged(leaf, new Vector3(Jamb - openingWidth / 2, bottom, 0)),
        Leaf.Hinged(leaf, new Vector3(openingWidth / 2 - Jamb, bottom, 0)),
    ];

    /// <summary>A lever on a round plate, pointing towards -x.</summary>
    public static Shape Lever(float scale = 1) => (Rose(0.028f)
        + Shape.Tube(0.009f, [new(0, 0, 0), new(0, 0, 0.04f), new(-0.015f, 0, 0.048f), new(-0.12f, 0, 0.048f)]))
        .Scaled(scale).At(z: 0.02f).MirroredZ();

    public static Shape Knob() => Shape.Lathe([(0.03f, 0), (0.028f, 0.007f), (0.01f, 0.012f), (0.01f, 0.028f),
        (0.028f, 0.04f), (0.026f, 0.055f), (0, 0.063f)])
        .Turned(x: 90).At(z: 0.02f).MirroredZ();

    /// <summary>An upright bar handle, centred on the origin.</summary>
    public static Shape Pull(float length, float standOff = 0.04f) =>
        Shape.Tube(0.009f, [new(0, -length / 2, 0), new(0, -length / 2, standOff), new(0, length / 2, standOff),
            new(0, length / 2, 0)])
            .At(z: 0.02f).MirroredZ();

    public static Shape Rose(float radius) => Shape.Cylinder(radius, 0.007f).Turned(x: 90);
}
