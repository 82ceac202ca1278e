/*
 * Builds windows as slot designs, each a frame and its sashes, in casement, rising and sliding
 * forms. Inside takes the frame off an opening, Sash fills what is left, and the leaf is then set
 * at the height of the frame's lower bar. Casements go through Casement, which adds the lever and
 * hangs the sash by its edge. Rising and sliding windows instead put a fixed sash and a moving one
 * on either side of the middle, Track apart from it, and build the fixed one into the frame. The
 * stained window differs only in its glass, a picture drawn in code.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;
using static FreshCoat.Content.Models.Goods.Fittings.Sashes;

namespace FreshCoat.Content.Models.Goods.Fittings;

/// <summary>Windows for the large and the small openings.</summary>
internal sealed class Windows : GoodsRange
{
    // The openings in metres.
    private static readonly Vector2 Large = new(1.6f, 1.3f), Small = new(0.8f, 1);

    // In metres from the middle of the frame: where each of two sashes that pass each other lies.
    private const float Track = 0.021f;

    /// <summary>
    /// The openings are fixed by the builders: OneCasement is for the small one, TwoCasements and
    /// Sliding for the large, and Rising is told which.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new SlotGood("window_double_1",
            () => TwoCasements(Palette.WhitePaint, Palette.Steel, Palette.Glass, columns: 1, rows: 3)),
        new SlotGood("window_cottage",
            () => TwoCasements(Palette.Paint(Hues.Forest), Palette.Brass, Palette.Glass, columns: 3, rows: 4)),
        new SlotGood("window_sash", () => Rising(Palette.Oak, Large, columns: 4)),
        new SlotGood("window_sliding", Sliding),
        new SlotGood("single_window_1", () => FourPanes(Palette.WhitePaint, Palette.Steel, Palette.Glass)),
        new SlotGood("single_window_sash", () => Rising(Palette.Paint(Hues.Navy), Small, columns: 2)),
        new SlotGood("single_window_stained", () => OneCasement(Palette.Walnut, Palette.Brass, StainedGlass())),
    ];

    /// <summary>
    /// Takes a jamb off all four sides: 1.54 by 1.24 for the large opening and 0.74 by 0.94 for the
    /// small.
    /// </summary>
    private static Vector2 Inside(Vector2 opening) => opening - new Vector2(2 * Jamb);

    /// <summary>
    /// Closed at the foot as well, unlike a door's frame, which is why sashes start at Jamb.
    /// </summary>
    private static Model Frame(Material material, Vector2 opening, float offset = 0) =>
        new Model().Add(material, Shape.Frame(opening.X, opening.Y, Depth(offset), Jamb).Shaded(FrameShade));

    /// <summary>
    /// The lever is turned upright to keep to the narrow stile, 0.025 from the edge being its
    /// middle. It is placed by the sash's bounds before Hung shifts the sash, so the order matters.
    /// </summary>
    private static Model Casement(Model sash, Material metal) =>
        sash.Add(metal, Lever(scale: 0.7f).Turned(z: 90).At(sash.Bounds.Max.X - 0.025f, sash.Bounds.Center.Y))
            .Hung(metal);

    /// <summary>A small painted casement of four panes.</summary>
    public static SlotDesign FourPanes(Material paint, Material metal, Material glass) =>
        OneCasement(paint, metal, Sash(paint, Inside(Small).X, Inside(Small).Y, 2, 2, glass: glass));

    /// <summary>
    /// The sash has to measure Inside(Small), as the hinge is placed for that width, at x = -0.37.
    /// </summary>
    private static SlotDesign OneCasement(Material frame, Material metal, Model sash) =>
        new(Frame(frame, Small), Leaf.Hinged(Casement(sash, metal), new Vector3(-Inside(Small).X / 2, Jamb, 0)));

    /// <summary>A pair of casements that meet in the middle of a large opening.</summary>
    public static SlotDesign TwoCasements(Material wood, Material metal, Material glass, int columns, int rows) => new(
        Frame(wood, Large),
            Pair(Casement(Sash(wood, Inside(Large).X / 2, Inside(Large).Y, columns, rows, glass: glass), metal),
                Large.X, Jamb));

    private static SlotDesign Rising(Material wood, Vector2 opening, int columns)
    {
        // Each sash is 0.025 taller than half the space, so the two overlap by 0.05, the width of
        // a rail. In the large opening the lower ends at 0.675 and the upper starts at 0.625, and
        // their rails meet.
        var (width, height) = (Inside(opening).X, Inside(opening).Y / 2 + 0.025f);
        var sash = Sash(wood, width, height, columns, rows: 2);
        var upper = sash.At(y: opening.Y - Jamb - height, z: Track);
        // The fittings are added after the move and so use the window's coordinates: two lifts on
        // the bottom rail and a catch on top of the sash.
        var lower = sash.At(y: Jamb, z: -Track).Add(Palette.Brass,
            Shape.Box(0.07f, 0.016f, 0.02f).At(y: Jamb + 0.017f, z: -0.05f).Row(2, x: width / 2),
            Shape.Cylinder(0.016f, 0.014f).At(y: Jamb + height, z: -Track));
        // The lower sash rises by 0.1 less than its height. In the large opening its top goes from
        // 0.675 to 1.22, which stays clear of the frame at 1.27.
        return new SlotDesign(Frame(wood, opening, Track).Add(upper),
            Leaf.Rising(lower, height - 0.1f))
        { FixedPane = upper.Bounds };
    }

    private static SlotDesign Sliding()
    {
        // The extra 0.02 makes the halves overlap by 0.04, one stile. They span -0.77 to 0.02 and
        // -0.02 to 0.77.
        var width = Inside(Large).X / 2 + 0.02f;
        var sash = Sash(Palette.Iron, width, Inside(Large).Y, stile: 0.04f).At(y: Jamb);
        var fixedHalf = sash.At(x: 0.02f - width / 2, z: Track);
        var sliding = sash.At(x: width / 2 - 0.02f, z: -Track)
            .Add(Palette.Steel, Pull(0.18f, standOff: 0.02f).At(width - 0.04f, Large.Y / 2, -Track));
        // The shift of -0.67 takes the free edge to 0.1 and the pull to 0.08, still clear of the
        // fixed half, which ends at 0.02.
        return new SlotDesign(Frame(Palette.Iron, Large, Track).Add(fixedHalf),
            Leaf.Sliding(sliding, 0.12f - width))
        {
            FixedPane = fixedHalf.Bounds,
        };
    }

    /// <summary>
    /// The canvas has the proportions of the pane, 0.64 by 0.84, at 400 pixels to the metre, so the
    /// drawing isn't stretched. A change to the small opening or the stile calls for a new canvas
    /// size.
    /// </summary>
    private static Model StainedGlass()
    {
        var picture = Textures.Drawn(256, 336, canvas =>
        {
            var lead = Hues.Charcoal;
            canvas.Rectangle(Hues.Mustard.WithAlpha(0.75f), 0, 0, 256, 336);
            canvas.Rectangle(Hues.Sky.WithAlpha(0.45f), 26, 26, 204, 284);
            const string Border = "M26 0V336M230 0V336M0 26H256M0 310H256M0 120H26M0 216H26M230 120H256M230 216H256";
            const string Gable = "M128 0V26M26 150L128 26L230 150";
            // Both strings begin with a move, so they can be joined into one path.
            canvas.Path(lead, Border + Gable, lineWidth: 4);
            canvas.Path(lead, "M128 170V310", lineWidth: 8);
            // The stalk is already drawn, so the flower covers it. Each piece is outlined right
            // after it is filled, and later pieces lie over earlier ones.
            foreach (var (color, path) in Tulip)
            {
                canvas.Path(color, path);
                canvas.Path(lead, path, lineWidth: 4);
            }
        });
        // Transparent blending is what lets the alpha of the background colours show. The sash has
        // no glazing bars, as the picture brings its own leads.
        var glass = new Material("StainedGlass") { Texture = picture, Gloss = 0.8f, Blending = Blending.Transparent };
        return Sash(Palette.Walnut, Inside(Small).X, Inside(Small).Y, glass: glass);
    }

    /// <summary>
    /// The order is back to front: leaves, the orange petal, then the red ones. Paired pieces
    /// mirror each other about x = 128, so matching x values add up to 256, as 50 and 206 do.
    /// </summary>
    private static (Color Color, string Path)[] Tulip =>
    [
        (Hues.Leaf, "M128 300Q56 280 50 196Q116 214 128 300Z"),
        (Hues.Leaf, "M128 300Q200 280 206 196Q140 214 128 300Z"),
        (Hues.Orange, "M128 62Q170 110 128 180Q86 110 128 62Z"),
        (Hues.Red, "M128 184Q70 176 78 88Q130 112 128 184Z"),
        (Hues.Red, "M128 184Q186 176 178 88Q126 112 128 184Z"),
    ];
}
