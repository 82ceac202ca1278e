/*
 * Builds models of tables and desks out of simple shapes, with measures in metres. Each method
 * works alone and shares no state: it shapes the parts, lifts them with At and adds them to a new
 * Model under their materials. Boxes rise from the height given to At, so parts stack by adding
 * heights, and a change to one height has to be carried on to whatever rests on it.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Tables and desks. Only the top is solid where something could stand on it.</summary>
internal static class Tables
{
    public static Model Dining(Material top, Material frame, float width = 1.6f, float depth = 0.88f)
    {
        var board = Shape.Box(width, 0.04f, depth, 0.01f).At(y: 0.72f);
        // Ends 0.08 inside the board's edge, while the square blocks of the legs reach to 0.0625
        // from it, so the legs stand slightly proud. Its top, 0.63 + 0.09, meets the board at
        // 0.72.
        var apron = Shape.Block(width - 0.16f, 0.09f, depth - 0.16f).At(y: 0.63f);
        var turning = Shape.Lathe(
            [(0.02f, 0), (0.026f, 0.08f), (0.04f, 0.46f), (0.022f, 0.52f), (0.036f, 0.58f)]);
        var leg = turning + Shape.Box(0.075f, 0.14f, 0.075f).At(y: 0.58f);

        return new Model()
            .Solid(Shape.Box(width, 0.76f, depth))
            .Add(top, board)
            .Add(frame, apron, leg.Corners(width / 2 - 0.1f, depth / 2 - 0.1f));
    }

    public static Model Round()
    {
        var top = Shape.Cylinder(0.42f, 0.03f, 0.008f).At(y: 0.72f);
        var pedestal = Shape.Lathe(
            [
                (0.25f, 0), (0.24f, 0.02f), (0.06f, 0.07f), (0.03f, 0.2f),
                (0.045f, 0.28f), (0.025f, 0.36f), (0.03f, 0.66f), (0.14f, 0.72f),
            ]);
        return new Model()
            .Add(Palette.Stone(Hues.White), top)
            .Add(Palette.Iron, pedestal);
    }

    public static Model Coffee(Material wood)
    {
        var top = Shape.Slab(1.05f, 0.035f, 0.56f, corner: 0.14f, bevel: 0.008f).At(y: 0.385f);
        var shelf = Shape.Box(0.78f, 0.018f, 0.34f).At(y: 0.18f);
        var legs = Shape.Leg(0.39f, 0.026f, splay: 10).Turned(y: 50).Corners(0.36f, 0.15f);
        // Lies on the shelf, whose top is at 0.18 + 0.018 = 0.198.
        var book = Shape.Block(0.24f, 0.025f, 0.18f).Turned(y: 12).At(0.15f, 0.198f);

        return new Model()
            .Add(wood, top, shelf, legs)
            .Add(Palette.Tintable, book.Tinted(Hues.Teal));
    }

    public static Model Side(Material wood)
    {
        var top = Shape.Cylinder(0.24f, 0.03f, 0.008f).At(y: 0.5f);
        var shelf = Shape.Cylinder(0.17f, 0.015f).At(y: 0.2f);
        var legs = Shape.Leg(0.5f, splay: 9).Around(3, 0.13f);
        return new Model()
            .Add(Palette.WhitePaint, top)
            .Add(wood, legs, shelf);
    }

    public static Model Desk(Cabinetry style)
    {
        var top = Shape.Box(1.3f, 0.035f, 0.62f, 0.008f).At(y: 0.715f);
        // Put together around its own centre, so that Corners can place the feet, and moved aside
        // as one piece below. The feet reach 0.005 into the box, which leaves no gap.
        var pedestal = Shape.Box(0.4f, 0.5f, 0.54f).At(y: 0.215f) + Shape.Leg(0.22f).Corners(0.15f, 0.22f);
        // Runs from the pedestal's inner side, at -0.42 + 0.2 = -0.22, to the legs at 0.58.
        var backPanel = Shape.Box(0.8f, 0.2f, 0.02f).At(0.18f, 0.515f, -0.24f);
        var legs = Shape.Leg(0.715f, 0.028f).At(0.58f, 0, 0.24f).MirroredZ();

        return new Model()
            .Solid(Shape.Box(1.3f, 0.75f, 0.62f))
            .Add(style.Case, top, pedestal.At(-0.42f), backPanel, legs)
            .Add(style.Drawers(0.37f, 0.47f, rows: 3).At(-0.42f, 0.23f, 0.27f));
    }

    public static Model Dressing(Cabinetry style)
    {
        var top = Shape.Box(1, 0.16f, 0.42f, 0.01f).At(y: 0.6f);
        var legs = Shape.Leg(0.6f, 0.028f).Corners(0.44f, 0.16f);
        var drawers = style.Drawers(0.94f, 0.12f, rows: 1, columns: 2).At(0, 0.62f, 0.21f);
        // Shares its centre and radius with the mirror, so the two must move together; 1.07 - 0.3
        // brings them down to just above the top at 0.76.
        var rim = Shape.Ring(0.3f, 0.026f).FacingForward().At(0, 1.07f, -0.17f);
        var mirror = Shape.Cylinder(0.3f, 0.01f).FacingForward().At(0, 1.07f, -0.175f);

        return new Model()
            .Solid(Shape.Box(1, 0.76f, 0.44f))
            .Add(style.Case, top, legs)
            .Add(drawers)
            .AddSolid(Palette.Brass, rim)
            .Add(Palette.Glaze(Color.Hex(0xC5DCE6)), mirror);
    }
}
