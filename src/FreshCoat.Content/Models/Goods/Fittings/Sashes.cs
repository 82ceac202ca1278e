using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods.Fittings;

/// <summary>The joinery that doors and windows are made of. Every piece looks the same from both sides.</summary>
internal static class Sashes
{
    /// <summary>The width of the frame that lines an opening.</summary>
    public const float Jamb = 0.03f;

    /// <summary>How thick a sash or a leaf is.</summary>
    public const float Thickness = 0.04f;

    /// <summary>
    /// How much darker a frame is than the leaves that lie flush with it: the tone tells one from the other, where a
    /// joint fine enough to be true would flicker.
    /// </summary>
    public const float FrameShade = 0.9f;

    // In metres from the middle of a sash, where either face of its pane lies.
    private const float PaneSetBack = 0.002f;

    public static Material Frosted { get; } = Palette.Translucent(Color.Hex(0xE6F0F0).WithAlpha(0.72f));

    /// <summary>
    /// How deep a frame is whose leaves lie so far before and behind its middle: from the face of the outer leaf to the
    /// back of the inner one. Its faces and theirs lie in the same two planes, since a frame that stood a little proud
    /// of a leaf would show the narrow strip of its edge along the leaf's, which breaks into dashes a few metres away.
    /// </summary>
    public static float Depth(float offset = 0) => Thickness + 2 * offset;

    /// <summary>A framed pane, divided by glazing bars.</summary>
    public static Model Sash(Material frame, float width, float height, int columns = 1, int rows = 1,
        float stile = 0.05f, Material? glass = null)
    {
        var (across, up) = (width - 2 * stile, height - 2 * stile);
        return new Model()
            .AddSolid(frame, Shape.Frame(width, height, Thickness, stile))
            .Add(frame,
                Fillets(across, up).At(y: stile),
                Shape.Block(0.02f, up, 0.028f).At(y: stile).Row(columns - 1, x: across / columns),
                Shape.Block(across, 0.02f, 0.026f).At(y: height / 2 - 0.01f).Row(rows - 1, y: up / rows))
            .Add(glass ?? Palette.Glass, Shape.Picture(across, up).At(y: stile, z: PaneSetBack).MirroredZ());
    }

    /// <summary>
    /// The slopes that lead from both faces of a sash down to its pane, as putty does. The pane's edge is a broad band
    /// at an angle between the face and the glass, where the inner edge of a rail, a narrow strip turned towards the
    /// floor or the sky, would break into dashes a few metres away.
    /// </summary>
    private static Shape Fillets(float across, float up)
    {
        const float Front = Thickness / 2, Foot = PaneSetBack + 0.001f, Reach = Front - Foot;
        Vector3[] edge = [new(-across / 2, 0, Front), new(across / 2, 0, Front), new(across / 2, up, Front),
            new(-across / 2, up, Front)];
        Vector3[] foot = [.. edge.Select(corner => new Vector3(
            corner.X - MathF.Sign(corner.X) * Reach, corner.Y == 0 ? Reach : up - Reach, Foot))];
        return Shape.Join(Enumerable.Range(0, 4).Select(side =>
        {
            var next = (side + 1) % 4;
            var facing = (foot[side] + foot[next]) / 2 - (edge[side] + edge[next]) / 2;
            return Shape.Face(facing with { Z = 0 } + Direction.Forward * Reach,
                edge[side], edge[next], foot[next], foot[side]);
        })).MirroredZ();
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
