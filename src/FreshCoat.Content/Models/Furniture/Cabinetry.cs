/*
 * Makes cabinet parts in a style fixed by three materials and one flag, so that furniture can
 * change its look by taking another Cabinetry. Drawers and Door, and Doors through it, are built
 * on Front and Handle, which read IsPanelled to choose flat boards with bows or framed boards with
 * knobs. Fronts are modelled against z = 0, and the caller moves them to the face of a Body, at
 * half its depth. The record holds no changing state, and its methods return new models.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>
/// A way of making cabinets: the material of the case, of the doors and drawers, and of their handles.
/// </summary>
internal sealed record Cabinetry(Material Case, Material Fronts, Material Handles, bool IsPanelled = false)
{
    /// <summary>
    /// The total trimmed from a front's width and height, so 0.006 is left on each side and 0.012
    /// between neighbours.
    /// </summary>
    private const float Gap = 0.012f;

    public static Cabinetry Oak { get; } = new(Palette.Oak, Palette.Oak, Palette.Iron);
    public static Cabinetry Walnut { get; } = new(Palette.Walnut, Palette.Teak, Palette.Brass);
    public static Cabinetry Nordic { get; } = new(Palette.Oak, Palette.WhitePaint, Palette.Iron);
    public static Cabinetry Battered { get; } = new(Worn.Wood, Worn.Wood, Worn.Rust, IsPanelled: true);

    public static Cabinetry Painted(Color color) =>
        new(Palette.Paint(color), Palette.Paint(color), Palette.Brass, IsPanelled: true);

    /// <summary>A solid carcass whose front is at z = depth / 2.</summary>
    public Model Body(float width, float height, float depth) =>
        new Model().AddSolid(Case, Shape.Box(width, height, depth, 0.008f));

    /// <summary>Drawer fronts that fill a rectangle standing on the origin.</summary>
    public Model Drawers(float width, float height, int rows, int columns = 1)
    {
        // Rows and columns must be at least 1. A 0.86 by 0.46 area with two rows gives drawers
        // 0.23 tall, with the handle capped at 0.18 long and set slightly above the middle.
        var (wide, tall) = (width / columns, height / rows);
        var handle = Handle(Math.Min(wide * 0.4f, 0.18f)).At(y: tall * 0.55f);
        return Grid(Front(wide, tall).Add(Handles, handle), columns, rows, wide, tall);
    }

    /// <summary>A pair of doors that fills a rectangle standing on the origin.</summary>
    public Model Doors(float width, float height, float handleAt) =>
        Door(width / 2, height, handleAt).At(x: width / 4).MirroredX();

    /// <summary>
    /// The handle sits 0.05 in from the left edge. Doors puts this door on the right and mirrors
    /// it, which brings both handles to the middle.
    /// </summary>
    public Model Door(float width, float height, float handleAt) =>
        Front(width, height).Add(Handles, Handle(0.13f).Turned(z: 90).At(0.05f - width / 2, handleAt));

    /// <summary>An open case with a back, and shelves at even heights.</summary>
    public Model Shelves(float width, float height, float depth, int compartments)
    {
        const float Board = 0.03f;
        var side = Shape.Box(Board, height, depth);
        var back = Shape.Block(width - 0.02f, height - 0.01f, 0.015f).At(z: 0.01f - depth / 2);
        var shelf = Shape.Block(width - 2 * Board, Board, depth - 0.01f);
        // One more board than compartments is needed to close top and bottom. With height 0.16 and
        // one compartment they lie at 0 and 0.13; compartments must be at least 1, as it is the
        // divisor.
        var shelves = Enumerable.Range(0, compartments + 1)
            .Select(i => shelf.At(y: i * (height - Board) / compartments));

        return new Model()
            .AddSolid(Case, [side.At((width - Board) / 2), side.At((Board - width) / 2), back, .. shelves]);
    }

    /// <summary>A row of books standing on the origin.</summary>
    public static Shape Books(int count, int seed)
    {
        Color[] covers = [Hues.Wine, Hues.Navy, Hues.Mustard, Hues.Forest, Hues.Cream, Hues.Terracotta, Hues.Teal];
        // Halving with 2f keeps the row centred for even counts as well. Stepping the colours by 3
        // through a list of 7 gives seven books in a row different covers. The seed must not be
        // negative, or the remainder could be a negative index.
        return Shape.Many(count, i => Shape.Block(0.038f, 0.19f + 0.08f * Noise.Hash(i, seed), 0.17f)
            .At(x: (i - (count - 1) / 2f) * 0.041f).Tinted(covers[(i * 3 + seed) % covers.Length]));
    }

    /// <summary>
    /// Whole-number division turns i into a row, counted upwards from the origin, and the remainder
    /// into a column, centred on x. Two columns land half a width to either side.
    /// </summary>
    private static Model Grid(Model one, int columns, int rows, float width, float height) => new Model().Add(
        Enumerable.Range(0, columns * rows)
            .Select(i => one.At((i % columns - (columns - 1) / 2f) * width, i / columns * height)));

    private Shape Handle(float length) => IsPanelled ? Knob() : Bow(length);

    private Model Front(float width, float height)
    {
        // A darkened sheet of the full size lies behind the board, so the trimmed edges look like
        // shadowed joints.
        var gap = Shape.Picture(width, height).At(z: 0.002f).Tinted(Case.Color.Shaded(0.45f));
        var board = Shape.Block(width - Gap, height - Gap, 0.018f).At(y: Gap / 2, z: 0.009f);
        var model = new Model().Add(Palette.Tintable, gap);
        // Fronts up to 0.3 tall stay flat even in a panelled style, though they still get knobs.
        if (!IsPanelled || height <= 0.3f)
            return model.Add(Fronts, board);

        // Halving the depth brings the panel's face to z = 0.009, well behind the frame's face at
        // 0.022.
        var panel = board.Stretched(z: 0.5f).Shaded(0.92f);
        var frame = Shape.Frame(width - Gap, height - Gap, 0.022f, bar: 0.065f).At(y: Gap / 2, z: 0.011f);
        return model.Add(Fronts, panel, frame);
    }

    private static Shape Knob() =>
        Shape.Lathe([(0.007f, 0), (0.008f, 0.012f), (0.017f, 0.024f), (0, 0.034f)])
            .FacingForward().At(z: 0.018f);

    /// <summary>
    /// The feet start at z = 0.015, inside the 0.018 thick board, so the bow shows no gap where it
    /// meets the front.
    /// </summary>
    private static Shape Bow(float length)
    {
        var (foot, bend) = (length / 2, length / 2.2f);
        return Shape.Tube(
            0.006f, [new(-foot, 0, 0.015f), new(-bend, 0, 0.042f), new(bend, 0, 0.042f), new(foot, 0, 0.015f)]);
    }
}
