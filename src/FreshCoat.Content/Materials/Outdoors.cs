/*
 * Holds the outdoor materials, each made once from a pattern in Patterns and the metres after
 * which it repeats. Those with colours of their own are properties. Boards, render, roof tiles and
 * metal sheets are instead kept as private pale materials, and the methods at the end derive a
 * coloured one from them with In, so a house can choose its colour without a new pattern.
 */
using FreshCoat.Content.Kit;
using static FreshCoat.Content.Materials.Patterns;

namespace FreshCoat.Content.Materials;

/// <summary>The materials of façades, roofs and the ground.</summary>
public static class Outdoors
{
    /// <summary>
    /// Drawn almost white, because the real colour arrives through Siding. The eight boards of the
    /// pattern come out 17.5 cm high.
    /// </summary>
    private static readonly Material Boarding = Weatherboard(Color.Grey(0.96f)).Every(1.4f, gloss: 0.1f, pixels: 256);
    private static readonly Material Render = Plaster(Color.Grey(0.95f), 0.07f).Every(2, pixels: 256);
    /// <summary>
    /// The two shades differ in brightness only, so tiles still vary among themselves once
    /// RoofTiling has given them a hue.
    /// </summary>
    private static readonly Material Tiling = RoofTiles(Color.Grey(0.82f), Color.White)
        .Every(2, gloss: 0.1f, pixels: 256);
    /// <summary>
    /// Ten waves in 1.6 m put the ridges 16 cm apart.
    /// </summary>
    private static readonly Material Sheeting = Corrugated(Color.White).Every(1.6f, gloss: 0.3f, pixels: 256);

    /// <summary>
    /// 1.35 m is the repeat for which Brick is laid out: six bricks of 22.5 cm and eighteen courses
    /// of 7.5 cm. Another value would distort the size of the bricks.
    /// </summary>
    public static Material RedBrick { get; } =
        Brick(Color.Hex(0xA5543E), Color.Hex(0xC8785A), Color.Hex(0xD8CFC0)).Every(1.35f);

    public static Material YellowBrick { get; } =
        Brick(Color.Hex(0xCDB07C), Color.Hex(0xE4CC9C), Color.Hex(0xE9E3D6)).Every(1.35f);

    /// <summary>
    /// Ten rows in 2.2 m give boards 22 cm wide, and the gap of 0.009 comes to about 2 cm.
    /// </summary>
    public static Material Timber { get; } =
        Boards(Color.Hex(0x9A6A40), Color.Hex(0xB88452), rows: 10, gap: 0.009f).Every(2.2f, gloss: 0.1f);

    /// <summary>
    /// Blocks of 40 by 20 cm. The last two numbers are stagger and mottle; in the overload of Tiles
    /// that takes a face, the same places mean stagger and joint.
    /// </summary>
    public static Material Masonry { get; } =
        Tiles(4, 8, Color.Hex(0x8B877E), Color.Hex(0x9D9A92), Color.Hex(0xBEB9AD), 0.5f, 0.2f).Every(1.6f, pixels: 256);

    public static Material Paving { get; } =
        Tiles(4, 4, Color.Hex(0x8F8B80), Color.Hex(0xBDB8AD), Color.Hex(0xCFCABE), 0.5f, 0.1f).Every(2.2f);

    /// <summary>
    /// Stones of about 23 by 14 cm, with every second row shifted by half a stone.
    /// </summary>
    public static Material Setts { get; } =
        Tiles(6, 10, Color.Hex(0x857A68), Color.Hex(0xB89B80), Color.Hex(0xD6C0A2), 0.5f, 0.14f)
            .Every(1.4f, pixels: 256);

    public static Material Asphalt { get; } = Mottled(Color.Hex(0x585B60), Color.Hex(0x63666A), 0.12f).Every(3);

    /// <summary>The ground of a yard, under its tufts.</summary>
    public static Material Turf { get; } = Mottled(Color.Hex(0x65863C), Color.Hex(0x7C9646), 0.2f).Every(3.5f);

    /// <summary>Bare earth in a lawn, where grass is still to be sown; it repeats every three lawn tiles.</summary>
    public static Material Soil { get; } =
        Soil(Color.Hex(0x5A3F2A), Color.Hex(0x7A5A3C), Color.Hex(0x8C8172)).Every(1.2f);

    /// <summary>
    /// Large areas get a long repeat, here 6 m and for the sea 14 m, since a short one would show
    /// as a grid.
    /// </summary>
    public static Material Meadow { get; } = Mottled(Color.Hex(0x659340), Color.Hex(0x7AA34A), 0.12f).Every(6);

    public static Material Sand { get; } = Mottled(Color.Hex(0xC9AE7E), Color.Hex(0xDCC597), 0.08f).Every(4);

    public static Material Sea { get; } =
        Mottled(Color.Hex(0x3A7F98), Color.Hex(0x5A9DB0), 0.04f).Every(14, gloss: 0.6f, pixels: 256);

    /// <summary>The surf along the water's edge, through which the wet sand shows.</summary>
    public static Material Foam { get; } =
        new("Foam") { Color = Color.White.WithAlpha(0.5f), Blending = Blending.Transparent };

    /// <summary>
    /// The strongest grit of the mottled materials here makes single pebbles stand out.
    /// </summary>
    public static Material Gravel { get; } = Mottled(Color.Hex(0xA39C8E), Color.Hex(0xB9B2A3), 0.3f)
        .Every(2.4f, pixels: 256);

    public static Material Leaves { get; } = Mottled(Color.Grey(0.8f), Color.White, 0.16f).Every(2.5f, pixels: 256);

    public static Material Siding(Color color) => Boarding.In(color);

    public static Material Stucco(Color color) => Render.In(color);

    public static Material RoofTiling(Color color) => Tiling.In(color);

    public static Material MetalSheets(Color color) => Sheeting.In(color);
}
