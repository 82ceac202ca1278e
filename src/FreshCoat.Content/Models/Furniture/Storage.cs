/*
 * Builds cabinets, shelves and stands, mostly in a given Cabinetry style. Sideboard, Chest,
 * Nightstand and Wardrobe only describe their fronts, and OnLegs adds carcass, legs and solid
 * outline and moves the fronts into place. Bookcase, TvStand and ShoeBench fill the shelves that
 * the style returns, with heights that repeat its board spacing, so size, compartment count and
 * contents must change together.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Cabinets, shelves and stands.</summary>
internal static class Storage
{
    public static Model Bookcase(Cabinetry style)
    {
        // This is the shelf height less one board, shared by the compartments: (1.85 - 0.03) / 5 =
        // 0.364. Another height or compartment count needs a new value, or the books will float or
        // sink.
        const float ShelfPitch = 0.364f;
        int[] filledShelves = [0, 1, 3, 4];
        // The position in the list, not the shelf number, picks the arrangement and the seed.
        // Shelf 3 is entry 2, so it gets 13 books at x 0.13 and y 0.03 + 3 × 0.364 = 1.122; shelf
        // 2 stays empty.
        var books = filledShelves.Select((shelf, i) =>
        {
            var (count, x) = i % 2 == 0 ? (13, 0.13f) : (8, -0.23f);
            return Cabinetry.Books(count, seed: i).At(x, 0.03f + shelf * ShelfPitch, 0.03f);
        });

        return style.Shelves(0.86f, 1.85f, 0.32f, compartments: 5).Add(Palette.Tintable, books);
    }

    public static Model Sideboard(Cabinetry style)
    {
        // Doors cover x -0.22 to 0.72 and drawers -0.72 to -0.24, leaving a gap of 0.02 between
        // them and 0.03 at either end of the carcass.
        var doors = style.Doors(0.94f, 0.52f, handleAt: 0.34f).At(0.25f);
        var drawers = style.Drawers(0.48f, 0.52f, rows: 3).At(-0.48f);
        return OnLegs(style, 1.5f, 0.58f, 0.42f, legHeight: 0.2f, doors, drawers);
    }

    public static Model Chest(Cabinetry style)
    {
        var wideDrawers = style.Drawers(0.84f, 0.57f, rows: 3);
        var topDrawers = style.Drawers(0.84f, 0.17f, rows: 1, columns: 2).At(y: 0.57f);
        return OnLegs(style, 0.9f, 0.8f, 0.45f, legHeight: 0.08f, wideDrawers, topDrawers);
    }

    public static Model Nightstand(Cabinetry style) =>
        OnLegs(style, 0.44f, 0.34f, 0.38f, legHeight: 0.2f, style.Drawers(0.39f, 0.28f, rows: 2));

    public static Model Wardrobe(Cabinetry style)
    {
        var drawer = style.Drawers(1.02f, 0.26f, rows: 1);
        var doors = style.Doors(1.02f, 1.56f, handleAt: 0.72f).At(y: 0.27f);
        // The carcass ends at 0.07 + 1.9 = 1.97, so the cornice starts 0.02 inside it and rises to
        // 2.02, above the solid box.
        var cornice = Shape.Box(1.12f, 0.07f, 0.58f).Tapered(1.07f).At(y: 1.95f);
        return OnLegs(style, 1.1f, 1.9f, 0.56f, legHeight: 0.07f, drawer, doors).Add(style.Case, cornice);
    }

    public static Model TvStand(Cabinetry style)
    {
        var shelves = style.Shelves(0.54f, 0.34f, 0.4f, compartments: 2).At(y: 0.15f);
        var door = style.Door(0.39f, 0.3f, handleAt: 0.15f).At(0, 0.02f, 0.2f);
        // The door joins the cupboard before the move and the mirroring, so both copies carry one
        // and their handles mirror each other. The inner sides meet the shelves at x ±0.27.
        var cupboards = style.Body(0.43f, 0.34f, 0.4f).Add(door).At(0.485f, 0.15f).MirroredX();
        var legs = Shape.Leg(0.15f, splay: 10).Corners(0.6f, 0.13f);
        // Stands on the middle board: 0.15 + 0.03 + (0.34 - 0.03) / 2 = 0.335.
        var recorder = Shape.Box(0.36f, 0.05f, 0.26f).At(0, 0.335f, 0.04f);

        return new Model()
            .Add(shelves, cupboards)
            .Add(Palette.Iron, legs, recorder);
    }

    public static Model FilingCabinet(Cabinetry style)
    {
        var drawers = style.Drawers(0.41f, 1.16f, rows: 4).At(0, 0.06f, 0.275f);
        // The row's pitch equals one drawer, 1.16 / 4 = 0.29, so the labels at 0.27, 0.56, 0.85
        // and 1.14 sit equally high on their drawers.
        var labels = Shape.Picture(0.1f, 0.04f).At(0, 0.705f, 0.296f).Row(4, y: 0.29f);
        return style.Body(0.45f, 1.25f, 0.55f)
            .Add(drawers)
            .Add(Palette.WhitePaint, labels);
    }

    public static Model ToyChest()
    {
        var box = Shape.Box(0.78f, 0.4f, 0.42f, 0.015f).At(y: 0.03f);
        var lid = Shape.Box(0.83f, 0.045f, 0.46f, 0.018f).At(y: 0.43f);
        var posts = Shape.Box(0.06f, 0.43f, 0.06f, 0.012f).Corners(0.375f, 0.195f);
        // A cylinder turned forward is placed by its centre, the square and triangle by their
        // base. Hence 0.23 here against about 0.16 there, though all three span roughly the same
        // height.
        var circle = Shape.Cylinder(0.075f, 0.015f).FacingForward().At(0.21f, 0.23f, 0.21f);
        var triangle = Shape.Extrude([(-0.085f, 0), (0.085f, 0), (0, 0.15f)], depth: 0.03f).At(0, 0.155f, 0.21f);
        var square = Shape.Box(0.14f, 0.14f, 0.03f).At(-0.21f, 0.16f, 0.21f);

        return new Model()
            .Add(Palette.Paint(Hues.Sky), box)
            .Add(Palette.Pine, lid, posts)
            .Add(Palette.Tintable, circle.Tinted(Hues.Red), triangle.Tinted(Hues.Mustard), square.Tinted(Hues.Leaf));
    }

    public static Model ShoeBench(Cabinetry style)
    {
        Color[] leathers = [Hues.Tan, Hues.Red, Hues.Navy];
        var cushion = Shape.Cushion(0.98f, 0.08f, 0.33f, 0.025f, 0.01f).At(y: 0.415f);
        var shoe = Shape.Extrude(
            [(-0.12f, 0), (0.14f, 0), (0.13f, 0.04f), (0.01f, 0.07f), (-0.03f, 0.11f), (-0.12f, 0.11f)], 0.085f,
            0.012f);
        var pair = shoe.Turned(y: -90).Row(2, x: 0.1f);
        // Pairs alternate between the two boards: entries 0 and 2 stand at 0.03 on the lower one,
        // entry 1 at 0.225 on the upper. The step 0.195 is (0.42 - 0.03) / 2.
        var shoes = leathers.Select((color, i) =>
            pair.At((i - 1) * 0.28f, 0.03f + i % 2 * 0.195f, 0.01f).Tinted(color));

        return style.Shelves(1, 0.42f, 0.34f, compartments: 2)
            .AddSolid(Palette.Fabric(Hues.Sage), cushion)
            .Add(Palette.Tintable, shoes);
    }

    public static Model CoatStand(Material wood)
    {
        var pole = Shape.Lathe([(0.03f, 0.15f), (0.02f, 1.72f), (0.038f, 1.76f), (0, 1.81f)]);
        // Starts inside the pole at y 0.4 and ends at 0.015, about its own radius above the floor.
        var foot = Shape.Curve(0.016f, [new(0, 0.4f, 0.02f), new(0, 0.16f, 0.1f), new(0, 0.015f, 0.25f)], 3);
        var hook = Shape.Curve(0.011f, [new(0, 1.5f, 0.01f), new(0, 1.55f, 0.13f), new(0, 1.68f, 0.2f)], 3);
        var hat = Shape.Lathe([(0, 0), (0.14f, 0), (0.08f, 0.02f), (0.07f, 0.09f), (0, 0.11f)]);
        var scarf = Shape.Rounded(0.11f, 0.7f, 0.06f, 0.025f).Tapered(0.6f).At(-0.12f, 0.87f, 0.04f);

        return new Model()
            .Add(wood, pole, foot.Around(4), hook.Around(5))
            .Add(Palette.Fabric(Hues.Mustard), hat.Turned(x: 50).At(0, 1.64f, 0.17f))
            .Add(Palette.Fabric(Hues.Wine), scarf);
    }

    /// <summary>
    /// Fronts come with their foot at y 0 and back at z 0, and are set 0.03 above the carcass base
    /// on its front face. They should be 0.06 lower than height for an even margin: the nightstand
    /// has 0.28 in 0.34. Its legs stand at x ±0.16, 0.06 in from the edge, and the solid box
    /// reaches the floor, covering the space between them.
    /// </summary>
    private static Model OnLegs(
        Cabinetry style, float width, float height, float depth, float legHeight, params Model[] fronts)
    {
        var carcass = Shape.Box(width, height, depth, 0.01f).At(y: legHeight);
        var legs = Shape.Leg(legHeight, 0.028f, splay: 6).Corners(width / 2 - 0.06f, depth / 2 - 0.06f);
        return new Model()
            .Solid(Shape.Box(width, height + legHeight, depth))
            .Add(style.Case, carcass, legs)
            .Add(fronts.Select(front => front.At(0, legHeight + 0.03f, depth / 2)));
    }
}
