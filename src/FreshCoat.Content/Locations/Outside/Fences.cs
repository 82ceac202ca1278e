/*
 * Builds the fences, gate and letterbox that enclose a plot. Around splits the front into two runs
 * with a gate between them, level with the front door, and closes the other three sides with
 * boards. Run and Gate pick their look from the yard's Frontage. The styles are put together from
 * shared helpers: Rail for lengthwise bars, Posts for supports at both ends and between, Spaced
 * for rows of uprights. Runs start at x = 0, so callers turn them first and then move them.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>What encloses a plot. A run starts at the origin and goes along +x.</summary>
internal static class Fences
{
    public const float GateWidth = 1.2f;

    /// <summary>
    /// The front door must be at least half a gate inside both ends of the plot, or a run's length
    /// turns negative. With ends at x = -2.4 and 10 and a door at 3.8, both runs are 5.6 long. The
    /// side fences start from opposite corners: one goes from min towards +z, the other from max
    /// back towards -z.
    /// </summary>
    public static IEnumerable<Model> Around(FloorPlan plan)
    {
        var (min, max, gate) = (plan.Plot.Min, plan.Plot.Max, plan.FrontDoor.Position.X);
        var front = plan.Yard.Frontage;
        return
        [
            Run(front, gate - GateWidth / 2 - min.X).At(min),
            Run(front, max.X - gate - GateWidth / 2).At(gate + GateWidth / 2, 0, min.Z),
            Gate(front).At(gate, 0, min.Z).Add(Letterbox().At(gate + 1.15f, 0, min.Z - 0.45f)),
            Boards(max.Z - min.Z).Turned(y: -90).At(min),
            Boards(max.Z - min.Z).Turned(y: 90).At(max),
            Boards(max.X - min.X).At(min.X, 0, max.Z),
        ];
    }

    public static Model Run(Frontage style, float length) => style switch
    {
        Frontage.Pickets => Pickets(length),
        Frontage.Rails => Rails(length),
        Frontage.Hedge => Hedge(length),
        _ => Railings(length),
    };

    private static Model Pickets(float length)
    {
        var pickets = Spaced(Picket(1), length, pitch: 0.19f).At(z: -0.04f);
        var rails = Rail(length, y: 0.28f) + Rail(length, y: 0.72f);
        return new Model().Add(Palette.WhitePaint, pickets, rails, Posts(length, 0.1f, 1.08f));
    }

    private static Model Rails(float length)
    {
        // Row spreads copies evenly about the shape's own place, so the three rails lie at 0.30,
        // 0.62 and 0.94.
        var rails = Rail(length, y: 0.62f, height: 0.13f).Row(3, y: 0.32f);
        return new Model().Add(Palette.Teak, rails, Posts(length, 0.14f, 1.2f));
    }

    private static Model Hedge(float length)
    {
        // Sunk by 0.2 to hide the rounded underside, which leaves the top at 1.1. The tint is
        // applied after this move, so brightness follows the final height: 0.75 at the ground,
        // 1.08 at the top.
        var hedge = Shape.Rounded(length, 1.3f, 0.7f, radius: 0.2f).At(length / 2, -0.2f, -0.3f).Projected();
        return new Model()
            .Add(Outdoors.Leaves, hedge.Tinted(point => Color.Hex(0x5A9645).Shaded(0.75f + 0.3f * point.Y)));
    }

    private static Model Railings(float length)
    {
        // The wall is 0.4 high and carries the bars, which start at that height; the caps start at
        // 1.3, where the piers end. Change these pairs together.
        var wall = Rail(length, y: 0, 0.4f, 0.24f);
        var piers = Posts(length, 0.32f, 1.3f);
        var caps = Posts(length, 0.4f, 0.07f).At(y: 1.3f);
        var bars = Spaced(Bar(0.8f), length, pitch: 0.16f).At(y: 0.4f);

        return new Model()
            .Add(Outdoors.Masonry, (wall + piers).Projected())
            .Add(Palette.Concrete, caps)
            .Add(Palette.Iron, bars, Rail(length, y: 1.02f, 0.025f, 0.03f));
    }

    private static Model Boards(float length)
    {
        // One solid slab, not single boards. Swapping the two texture coordinates gives the timber
        // pattern a quarter turn.
        var boards = Rail(length, y: 0, 1.35f, 0.04f)
            .Projected().Retextured(uv => new Vector2(uv.Y * 0.06f + 0.02f, uv.X * 1.4f));
        var capping = Rail(length, y: 1.35f, 0.04f, 0.1f);
        return new Model()
            .Add(Outdoors.Timber.In(Color.Hex(0xF4F0E8)), boards)
            .Add(Palette.Teak, Posts(length, 0.12f, 1.5f), capping, Rail(length, y: 0.3f, 0.08f, 0.09f));
    }

    private static Model Gate(Frontage style)
    {
        // Leaves 0.08 free at each side of the opening. The posts below, 0.15 wide and centred on
        // its edges, take up 0.075 of that, so the leaf clears them by 0.005.
        const float Leaf = GateWidth - 0.16f;
        // Hedges have no gate of their own and share the white picket gate through the default
        // case.
        var (material, upright) = style switch
        {
            Frontage.Railings => (Palette.Iron, Bar(1.15f)),
            Frontage.Rails => (Palette.Teak, Picket(1.08f)),
            _ => (Palette.WhitePaint, Picket(1.08f)),
        };
        // Seven uprights, two rails and a slanting brace that runs from the lower rail to the
        // upper one.
        var leaf = Spaced(upright, Leaf, 0.14f).At(z: -0.04f) + Rail(Leaf, 0.25f) + Rail(Leaf, 0.8f)
            + Shape.Beam(new(0.05f, 0.3f, 0), new(Leaf - 0.05f, 0.82f, 0), 0.03f, 0.07f);
        var gate = new Model().Add(material, leaf.At(-Leaf / 2, 0.03f));

        // Railings hang their gate between the piers that end them.
        var post = Shape.Box(0.15f, 1.32f, 0.15f) + Shape.Ball(0.075f).At(y: 1.38f);
        return style == Frontage.Railings ? gate : gate.Add(material, post.At(GateWidth / 2).MirroredX());
    }

    private static Model Letterbox()
    {
        var post = Shape.Box(0.08f, 1.05f, 0.08f);
        var box = Shape.Extrude([(-0.11f, 0), (0.11f, 0), .. Outline.Arc(0, 0.13f, 0.11f, 0, 180)], 0.44f);
        // The flag is drawn flat, then turned to lie along the box's side; x = 0.116 keeps it just
        // outside the wall at 0.11.
        var flag =
            Shape.Extrude([(0, 0), (0.02f, 0), (0.02f, 0.14f), (0.1f, 0.14f), (0.1f, 0.21f), (0, 0.21f)], 0.008f);
        return new Model()
            .Add(Palette.Teak, post)
            .Add(Palette.Paint(Hues.Navy), box.At(y: 1.05f))
            .Add(Palette.Paint(Hues.Red), flag.Turned(y: -90).At(0.116f, 1.15f));
    }

    private static Shape Picket(float height)
    {
        // The outline starts 0.05 above the ground and narrows to a point over the last 0.07, so
        // height is that of the tip and not the picket's length.
        var (half, shoulder) = (0.045f, height - 0.07f);
        return Shape.Extrude([(-half, 0.05f), (half, 0.05f), (half, shoulder), (0, height), (-half, shoulder)], 0.02f);
    }

    /// <summary>
    /// Three sides keep the bars light, as a run of 5.6 holds 35 of them.
    /// </summary>
    private static Shape Bar(float height) =>
        Shape.Lathe([(0.013f, 0), (0.013f, height - 0.05f), (0, height)], sides: 3);

    private static Shape Rail(float length, float y, float height = 0.07f, float depth = 0.04f) =>
        Shape.Block(length, height, depth).At(length / 2, y);

    /// <summary>
    /// Posts stand at both ends of the run, with bays of roughly 2.4 between them. A length of 5.6
    /// rounds to 2 bays, so 3 posts 2.8 apart; short runs still get one bay and two posts.
    /// </summary>
    private static Shape Posts(float length, float width, float height)
    {
        var bays = Math.Max(1, (int)MathF.Round(length / 2.4f));
        return Shape.Block(width, height, width).At(length / 2).Row(bays + 1, x: length / bays);
    }

    /// <summary>
    /// Fits as many whole pitches as the length holds, then stretches the spacing to fill it, with
    /// half a space at each end. For 5.6 at 0.19 that is 29 uprights about 0.193 apart. The length
    /// must be at least one pitch, because the count is also the divisor.
    /// </summary>
    private static Shape Spaced(Shape upright, float length, float pitch) =>
        upright.At(length / 2).Row((int)(length / pitch), x: length / (int)(length / pitch));
}
