/*
 * Builds doors as slot designs, each a fixed frame with one or two moving leaves. A leaf is
 * modelled about x = 0 with its foot at y = 0. Hinged leaves finish with Hung, which moves the
 * hinge edge to x = 0; OneLeaf or TwoLeaves then puts that edge at the jamb and lifts the leaf
 * over the threshold. Hung measures the leaf by its bounds, so the parts added before it must keep
 * within the leaf's outline. The paper screen and the patio door slide, so they skip Hung and
 * place their leaves themselves.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;
using static FreshCoat.Content.Models.Goods.Fittings.Sashes;

namespace FreshCoat.Content.Models.Goods.Fittings;

/// <summary>Doors for the single and the double doorways.</summary>
internal sealed class Doors : GoodsRange
{
    // The openings, in metres, and the leaves that fill them above the threshold.
    private const float Single = 1, Double = 1.7f, Height = 2.1f, Threshold = 0.012f;
    /// <summary>
    /// These come to 0.94, 0.818 and 2.058. The 0.002 taken off Narrow leaves 4 mm between the two
    /// leaves of a double door.
    /// </summary>
    private const float Wide = Single - 2 * Jamb, Narrow = Double / 2 - Jamb - 0.002f, Tall = Height - Jamb - Threshold;
    /// <summary>
    /// Measured from the foot of the leaf, before the threshold lifts it.
    /// </summary>
    private const float HandleHeight = 1;

    protected override IEnumerable<Good> Goods =>
    [
        new SlotGood("single_door_7", () => FourPanels(Palette.WhitePaint, Palette.Brass)),
        new SlotGood("single_door_plank", () => OneLeaf(Palette.Teak, Planked())),
        new SlotGood("single_door_oak", () => OneLeaf(Palette.Oak, Flush())),
        new SlotGood("single_door_glazed",
            () => OneLeaf(Palette.Walnut, Glazed(Palette.Walnut, Wide, columns: 1, rows: 4, Palette.Steel, Frosted))),
        new SlotGood("single_door_front", () => OneLeaf(Palette.WhitePaint, FrontDoor(Palette.Glaze(Hues.Teal)))),
        new SlotGood("single_door_screen", PaperScreen),
        new SlotGood("double_door_1", () => FrenchPair(Palette.WhitePaint, Palette.Brass, Palette.Glass)),
        new SlotGood("double_door_walnut", () =>
            TwoLeaves(Palette.Walnut, Panelled(Palette.Walnut, Palette.Brass, Narrow, columns: 1, 0.5f, 0.22f, 0.82f))),
        new SlotGood("double_door_patio", Patio),
    ];

    /// <summary>A painted leaf of four raised panels, with a knob and a keyhole.</summary>
    public static SlotDesign FourPanels(Material paint, Material metal) =>
        OneLeaf(paint, Panelled(paint, metal, Wide, columns: 2, 0.62f, 1.03f));

    /// <summary>A pair of painted leaves of ten panes each, with levers.</summary>
    public static SlotDesign FrenchPair(Material paint, Material metal, Material glass) =>
        TwoLeaves(paint, Glazed(paint, Narrow, columns: 2, rows: 5, metal, glass));

    /// <summary>
    /// The hinge is at -0.47, the inner face of the left jamb. The leaf must be Wide across and
    /// already hung.
    /// </summary>
    private static SlotDesign OneLeaf(Material frame, Model leaf) =>
        new(Frame(frame, Single), Leaf.Hinged(leaf, new Vector3(-Wide / 2, Threshold, 0)));

    /// <summary>
    /// One model, Narrow across, serves for both leaves.
    /// </summary>
    private static SlotDesign TwoLeaves(Material frame, Model leaf) =>
        new(Frame(frame, Double), Pair(leaf, Double, Threshold));

    /// <summary>
    /// The head lies on top of the jambs, so they share no space, and there is no piece at the
    /// foot. The offset deepens the frame for leaves that pass each other.
    /// </summary>
    private static Model Frame(Material material, float width, float offset = 0) => new Model().Add(material,
        (Shape.Block(Jamb, Height - Jamb, Depth(offset)).At(x: (width - Jamb) / 2).MirroredX()
            + Shape.Block(width, Jamb, Depth(offset)).At(y: Height - Jamb)).Shaded(FrameShade));

    /// <summary>Stiles and rails around raised panels, whose heights are given from the bottom up.</summary>
    private static Model Panelled(Material wood, Material metal, float width, int columns, params float[] heights) =>
        new Model()
            .Solid(Shape.Box(width, Tall, 0.04f))
            .Add(Panels(wood, width, columns, heights))
            .Add(metal, Knob().At(width / 2 - 0.06f, HandleHeight), Keyhole(width))
            .Hung(metal);

    /// <summary>
    /// Works upwards from the bottom rail, one row of panels and the rail above it at a time. The
    /// heights must leave room under Tall for a last rail.
    /// </summary>
    private static Model Panels(Material wood, float width, int columns, params float[] heights)
    {
        const float Stile = 0.11f, BottomRail = 0.19f;
        // What the stiles leave, shared among the columns: (0.94 - 3 * 0.11) / 2 = 0.305 for a
        // single door with two.
        var across = (width - Stile * (columns + 1)) / columns;
        var model = new Model().Add(wood, Shape.Block(width, BottomRail, 0.04f));
        var y = BottomRail;
        // For heights 0.62 and 1.03, the first row starts at 0.19 and its rail at 0.81. The second
        // row runs from 0.92 to 1.95, where only 0.108 is left, so Math.Min trims the top rail to
        // end flush with the leaf.
        foreach (var height in heights)
        {
            // The recess is a shade darker, so that the panel stands out in flat light too.
            model.Add(wood,
                Shape.Block(Stile, height, 0.04f).At(y: y).Row(columns + 1, x: across + Stile),
                Shape.Block(width - Stile, height, 0.012f).At(y: y).Shaded(0.84f),
                Shape.Box(across - 0.06f, height - 0.06f, 0.036f, bevel: 0.014f).At(y: y + 0.03f)
                    .Row(columns, x: across + Stile),
                Shape.Block(width, Math.Min(Stile, Tall - y - height), 0.04f).At(y: y + height));
            y += height + Stile;
        }

        return model;
    }

    private static Model Planked()
    {
        const int Planks = 6;
        var plank = Shape.Box(Wide / Planks, Tall, 0.03f, bevel: 0.007f);
        // The factor i * 2 % 3 runs 0, 2, 1, 0, 2, 1, giving shades of 0.84, 1 and 0.92, so no two
        // neighbours match.
        var planks = Shape.Many(Planks, i =>
            plank.At(x: (i + 0.5f) * Wide / Planks - Wide / 2).Shaded(0.84f + 0.08f * (i * 2 % 3)));
        // The ledges' middles come to 0.305 and 1.755, where the straps below are set too, and the
        // brace is centred between them at 1.03. Brace, ledges and straps are 0.056, 0.062 and
        // 0.07 deep, so their faces don't coincide where they cross.
        var ledges = Shape.Box(Wide - 0.06f, 0.14f, 0.062f).At(y: 0.96f).Row(2, y: 1.45f);
        var brace = Shape.Box(0.12f, 1.5f, 0.056f).Centered().Turned(z: -27).At(y: 1.03f);
        var strap = Shape.Extrude(
            [(0, -0.024f), (0.5f, -0.014f), (0.54f, -0.035f), (0.61f, 0), (0.54f, 0.035f), (0.5f, 0.014f), (0, 0.024f)],
            depth: 0.07f);
        // Pull is centred on the origin but a box stands on it, hence the drop by half the plate's
        // height.
        var handle = Pull(0.16f) + Shape.Box(0.05f, 0.26f, 0.04f).At(y: -0.13f);

        return new Model()
            .Solid(Shape.Box(Wide, Tall, 0.04f))
            .Add(Palette.Teak, planks, ledges, brace)
            .Add(Palette.Iron, strap.At(0.01f - Wide / 2, 1.03f).Row(2, y: 1.45f))
            .Add(Palette.Iron, handle.At(Wide / 2 - 0.08f, HandleHeight))
            .Hung(Palette.Iron);
    }

    private static Model Flush()
    {
        // Inlay and strips are 3 mm thicker than the leaf and so show on both faces. The strips
        // run from -0.465 to 0.145, stopping 5 mm short of the hinge edge and of the inlay.
        var inlay = Shape.Block(0.12f, Tall - 0.004f, 0.043f).At(Wide / 2 - 0.26f, 0.002f);
        var strips = Shape.Block(Wide - 0.33f, 0.008f, 0.043f).At(-0.16f, Tall / 2).Row(4, y: 0.41f);
        return new Model()
            .AddSolid(Palette.Oak, Shape.Box(Wide, Tall, 0.04f))
            .Add(Palette.Walnut, inlay)
            .Add(Palette.Steel, strips, Lever().At(Wide / 2 - 0.06f, HandleHeight), Keyhole(Wide))
            .Hung(Palette.Steel);
    }

    /// <summary>
    /// The sash stands on a solid rail of 0.14, and the two together make up Tall. The lever sits
    /// in the middle of the 0.11 stile.
    /// </summary>
    private static Model Glazed(Material wood, float width, int columns, int rows, Material metal, Material glass) =>
        Sash(wood, width, Tall - 0.14f, columns, rows, stile: 0.11f, glass).At(y: 0.14f)
            .AddSolid(wood, Shape.Box(width, 0.14f, 0.04f))
            .Add(metal, Lever().At(width / 2 - 0.055f, HandleHeight))
            .Hung(metal);

    /// <summary>
    /// Three layers meet exactly: Panels ends at 0.92, the lock rail fills up to 1.08 and the
    /// glazing takes the rest. Move one and the others must follow.
    /// </summary>
    private static Model FrontDoor(Material paint)
    {
        var glazing = Sash(paint, Wide, Tall - 1.08f, columns: 3, rows: 2, stile: 0.11f).At(y: 1.08f);
        var lockRail = Shape.Block(Wide, 0.16f, 0.04f).At(y: 0.92f);
        var ledge = Shape.Box(Wide - 0.16f, 0.025f, 0.075f).At(y: 1.16f);
        var letterFlap = Shape.Box(0.28f, 0.07f, 0.052f).At(y: 0.95f);
        var kickPlate = Shape.Block(Wide - 0.06f, 0.13f, 0.044f).At(y: 0.02f);

        return new Model()
            .Solid(Shape.Box(Wide, Tall, 0.04f))
            .Add(Panels(paint, Wide, columns: 2, 0.62f), glazing)
            .Add(paint, lockRail, ledge)
            .Add(Palette.Brass, letterFlap, kickPlate, Knob().At(Wide / 2 - 0.06f, HandleHeight), Keyhole(Wide))
            .Hung(Palette.Brass);
    }

    // It slides into the wall and leaves its pull showing.
    private static SlotDesign PaperScreen()
    {
        var paper = Palette.Translucent(Color.Hex(0xFBF5E6).WithAlpha(0.96f));
        var leaf = Sash(Palette.Pine, Wide, Tall - 0.35f, columns: 4, rows: 7, stile: 0.06f, paper).At(y: 0.35f)
            .AddSolid(Palette.Pine, Shape.Box(Wide, 0.35f, 0.036f))
            .Add(Palette.Iron, Shape.Box(0.028f, 0.14f, 0.044f).At(Wide / 2 - 0.03f, HandleHeight - 0.07f));
        // The shift is -0.82, which brings the leaf's free edge from 0.47 to -0.35 and leaves 12
        // cm of it in the opening.
        return new SlotDesign(Frame(Palette.Walnut, Single), Leaf.Sliding(leaf.At(y: Threshold), shift: 0.12f - Wide));
    }

    private static SlotDesign Patio()
    {
        // In metres from the middle of the frame: where each half lies.
        const float Track = 0.023f;
        // Each half is 0.03 wider than Narrow. The left one spans -0.818 to 0.03 and the right one
        // -0.03 to 0.818, so they overlap by 6 cm, one stile's width, and the stiles line up when
        // shut.
        var half = Sash(Palette.Iron, Narrow + 0.03f, Tall, stile: 0.06f).At(y: Threshold);
        var fixedHalf = half.At(0.015f - Narrow / 2, 0, Track);
        // The half has been moved already, so the pull is placed in the door's own coordinates, at
        // the middle of the outer stile.
        var sliding = half.At(Narrow / 2 - 0.015f, 0, -Track)
            .Add(Palette.Steel, Pull(0.4f, standOff: 0.025f).At(Narrow - 0.03f, 1.05f, -Track));
        // The track runs between the jambs, whose feet it would otherwise share faces with.
        var frame = Frame(Palette.Iron, Double, Track).Add(fixedHalf)
            .Add(Palette.Steel, Shape.Block(Double - 2 * Jamb, Threshold, Depth(Track)));
        // The bounds are taken from the same half that the frame shows, so they follow any change
        // to it.
        return new SlotDesign(frame, Leaf.Sliding(sliding, shift: 0.05f - Narrow)) { FixedPane = fixedHalf.Bounds };
    }

    /// <summary>
    /// Sits 9 cm below the handle on both faces, and shares the 0.06 inset of the knobs and levers
    /// it goes with.
    /// </summary>
    private static Shape Keyhole(float width) =>
        Rose(0.016f).At(width / 2 - 0.06f, HandleHeight - 0.09f, 0.02f).MirroredZ();
}
