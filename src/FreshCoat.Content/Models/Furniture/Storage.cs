using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>Cabinets, shelves and stands.</summary>
internal static class Storage
{
    public static Model Bookcase(Cabinetry style) => style.Shelves(0.86f, 1.85f, 0.32f, compartments: 5).Add(Palette.Tintable,
        Shape.Many(4, shelf => Cabinetry.Books(shelf % 2 == 0 ? 13 : 8, shelf).At(shelf % 2 == 0 ? 0.13f : -0.23f, 0.03f + (shelf < 2 ? shelf : shelf + 1) * 0.364f, 0.03f)));

    public static Model Sideboard(Cabinetry style) => OnLegs(style, 1.5f, 0.58f, 0.42f, 0.2f,
        style.Doors(0.94f, 0.52f, 0.34f).At(0.25f), style.Drawers(0.48f, 0.52f, rows: 3).At(-0.48f));

    public static Model Chest(Cabinetry style) => OnLegs(style, 0.9f, 0.8f, 0.45f, 0.08f,
        style.Drawers(0.84f, 0.57f, rows: 3), style.Drawers(0.84f, 0.17f, rows: 1, columns: 2).At(y: 0.57f));

    public static Model Nightstand(Cabinetry style) => OnLegs(style, 0.44f, 0.34f, 0.38f, 0.2f, style.Drawers(0.39f, 0.28f, rows: 2));

    public static Model Wardrobe(Cabinetry style) => OnLegs(style, 1.1f, 1.9f, 0.56f, 0.07f,
            style.Drawers(1.02f, 0.26f, rows: 1), style.Doors(1.02f, 1.56f, 0.72f).At(y: 0.27f))
        .Add(style.Case, Shape.Box(1.12f, 0.07f, 0.58f).Tapered(1.07f).At(y: 1.95f));

    public static Model TvStand(Cabinetry style) => new Model()
        .Add(style.Shelves(0.54f, 0.34f, 0.4f, compartments: 2).At(y: 0.15f),
            style.Body(0.43f, 0.34f, 0.4f).Add(style.Door(0.39f, 0.3f, 0.15f).At(0, 0.02f, 0.2f)).At(0.485f, 0.15f).MirroredX())
        .Add(Palette.Iron, Shape.Leg(0.15f, splay: 10).Corners(0.6f, 0.13f), Shape.Box(0.36f, 0.05f, 0.26f).At(0, 0.335f, 0.04f));

    public static Model FilingCabinet(Cabinetry style) => style.Body(0.45f, 1.25f, 0.55f)
        .Add(style.Drawers(0.41f, 1.16f, rows: 4).At(0, 0.06f, 0.275f))
        .Add(Palette.WhitePaint, Shape.Picture(0.1f, 0.04f).At(0, 0.705f, 0.296f).Row(4, y: 0.29f));

    public static Model ToyChest() => new Model()
        .Add(Palette.Paint(Hues.Sky), Shape.Box(0.78f, 0.4f, 0.42f, 0.015f).At(y: 0.03f))
        .Add(Palette.Pine, Shape.Box(0.83f, 0.045f, 0.46f, 0.018f).At(y: 0.43f), Shape.Box(0.06f, 0.43f, 0.06f, 0.012f).Corners(0.375f, 0.195f))
        .Add(Palette.Tintable, Shape.Cylinder(0.075f, 0.015f, sides: 14).Turned(x: 90).At(0.21f, 0.23f, 0.21f).Tinted(Hues.Red),
            Shape.Extrude([(-0.085f, 0), (0.085f, 0), (0, 0.15f)], 0.03f).At(0, 0.155f, 0.21f).Tinted(Hues.Mustard), Shape.Box(0.14f, 0.14f, 0.03f).At(-0.21f, 0.16f, 0.21f).Tinted(Hues.Leaf));

    public static Model ShoeBench(Cabinetry style) => style.Shelves(1, 0.42f, 0.34f, compartments: 2)
        .AddSolid(Palette.Fabric(Hues.Sage), Shape.Cushion(0.98f, 0.08f, 0.33f, 0.025f, 0.01f).At(y: 0.415f))
        .Add(Palette.Tintable, Shape.Many(3, pair => Shape.Extrude([(-0.12f, 0), (0.14f, 0), (0.13f, 0.04f), (0.01f, 0.07f), (-0.03f, 0.11f), (-0.12f, 0.11f)], 0.085f, 0.012f)
            .Turned(y: -90).Row(2, x: 0.1f).At(pair * 0.28f - 0.28f, 0.03f + pair % 2 * 0.195f, 0.01f).Tinted(new[] { Hues.Tan, Hues.Red, Hues.Navy }[pair])));

    public static Model CoatStand(Material wood) => new Model()
        .Add(wood, Shape.Lathe([(0.03f, 0.15f), (0.02f, 1.72f), (0.038f, 1.76f), (0, 1.81f)], 8),
            Shape.Curve(0.016f, [new(0, 0.4f, 0.02f), new(0, 0.16f, 0.1f), new(0, 0.015f, 0.25f)], 3, 5).Around(4),
            Shape.Curve(0.011f, [new(0, 1.5f, 0.01f), new(0, 1.55f, 0.13f), new(0, 1.68f, 0.2f)], 3, 5).Around(5))
        .Add(Palette.Fabric(Hues.Mustard), Shape.Lathe([(0, 0), (0.14f, 0), (0.08f, 0.02f), (0.07f, 0.09f), (0, 0.11f)], 10).Turned(x: 50).At(0, 1.64f, 0.17f))
        .Add(Palette.Fabric(Hues.Wine), Shape.Rounded(0.11f, 0.7f, 0.06f, 0.025f).Tapered(0.6f).At(-0.12f, 0.87f, 0.04f));

    private static Model OnLegs(Cabinetry style, float width, float height, float depth, float legs, params Model[] fronts) => new Model()
        .Solid(Shape.Box(width, height + legs, depth))
        .Add(style.Case, Shape.Box(width, height, depth, 0.01f).At(y: legs), Shape.Leg(legs, 0.028f, splay: 6).Corners(width / 2 - 0.06f, depth / 2 - 0.06f))
        .Add(fronts.Select(front => front.At(0, legs + 0.03f, depth / 2)));
}
