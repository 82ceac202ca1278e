/*
 * Holds the finishes in three tables, Papers, Coverings and Grounds, and publishes them by name.
 * Most entries are a pattern from Patterns or a design from Wallpapers, spread over a number of
 * metres by Every. Register adds all three tables to Assets under "Materials/", but only papers
 * and coverings also get a picture in Drawings.Goods, made by Samples. The private methods at the
 * end supply patterns and tile faces that only these tables use.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Screens.Kit;
using static FreshCoat.Content.Materials.Patterns;

namespace FreshCoat.Content.Materials;

/// <summary>What walls, floors and ceilings can be covered with, by the material names of the item table.</summary>
public static class Finishes
{
    /// <summary>
    /// Static members are initialised from top to bottom, so this colour and the brick below must
    /// stand above the tables that read them. Further down, the tables would see a default colour
    /// and a null pattern.
    /// </summary>
    private static readonly Color Grout = Color.Hex(0xC9C5BC);
    private static readonly Pattern BareBrick = Brick(Color.Hex(0x9E5A42), Color.Hex(0xC4805C), Color.Hex(0xB9AE9C));

    /// <summary>
    /// The keys share one namespace with the other two tables, because Register joins all three
    /// under the same prefix. A name may therefore occur in only one of them.
    /// </summary>
    public static IReadOnlyDictionary<string, Material> Papers { get; } = new Dictionary<string, Material>
    {
        ["wallpaper_seaside"] = Wallpapers.Stripes(Hues.White, Color.Hex(0xA9C8E0)),
        ["wallpaper_regency"] = Wallpapers.Stripes(Color.Hex(0xF3EAD3), Color.Hex(0xE0C78E)),
        ["wallpaper_gingham"] = Wallpapers.Gingham(Hues.White, Color.Hex(0xB3CBA2)),
        ["wallpaper_dots"] = Wallpapers.Dots(Color.Hex(0xF0CFC8), Hues.White),
        ["wallpaper_chevron"] = Wallpapers.Chevron(Color.Hex(0xD3D7DA), Hues.White),
        ["wallpaper_trellis"] = Wallpapers.Trellis(Color.Hex(0x8FBDB8), Hues.White),
        ["wallpaper_fans"] = Wallpapers.Fans(Color.Hex(0x35605F), Color.Hex(0xD9BC78)),
        ["wallpaper_stars"] = Wallpapers.Stars(Color.Hex(0x52709E), Color.Hex(0xF5DC8C)),
        ["wallpaper_meadow"] = Wallpapers.Flowers(Color.Hex(0xF7F0E2), Color.Hex(0xE6A39B), Color.Hex(0xA9C09A)),
        ["wallpaper_ferns"] = Wallpapers.Fronds(Color.Hex(0xEFF0E2), Color.Hex(0x8FB08A)),
    };

    /// <summary>
    /// The size of a tile is the repeat divided by the count: tile_white has 6 columns in 1.2 m, so
    /// 20 cm each, and tile_metro has 5 by 10 in 1.1 m, so 22 by 11 cm. Changing the metres alone
    /// therefore scales tiles and joints together. Joints are a share of the texture, which is why
    /// the large marble slabs ask for a finer one.
    /// </summary>
    public static IReadOnlyDictionary<string, Material> Coverings { get; } = new Dictionary<string, Material>
    {
        ["tile_white"] = Tiles(6, 6, Grout, Color.Hex(0xEEF0EF), Color.Hex(0xFBFBF8)).Every(1.2f, gloss: 0.7f),
        ["tile_metro"] = Tiles(5, 10, Hues.White, Color.Hex(0x8FBBA5), Color.Hex(0xB0D3BE), stagger: 0.5f)
            .Every(1.1f, gloss: 0.8f),
        ["tile_mosaic"] = Tiles(14, 14, Hues.White, Color.Hex(0x4F9FC4), Color.Hex(0xB6E2E6)).Every(0.85f, gloss: 0.8f),
        ["tile_chequer"] = Tiles(4, 4, Grout, Chequer(Hues.White, Color.Hex(0x41464F))).Every(1.3f, gloss: 0.6f),
        ["tile_terracotta"] = Tiles(5, 5, Hues.Sand, Color.Hex(0xBE6E48), Color.Hex(0xD99468), mottle: 0.14f)
            .Every(1.4f, gloss: 0.2f),
        ["tile_slate"] = Tiles(2, 4, Hues.Mist, Color.Hex(0x5D656D), Color.Hex(0x7B8389), 0.5f, 0.2f)
            .Every(1.4f, gloss: 0.3f),
        ["tile_marble"] = Tiles(2, 2, Grout, Marble, joint: 0.003f).Every(1.4f, gloss: 0.85f),
        ["tile_star"] = Tiles(4, 4, Grout, StarTile, joint: 0.004f).Every(1, gloss: 0.5f),
        ["laminate_oak"] = Boards(Color.Hex(0xC2955F), Color.Hex(0xDBB480)).Every(2, gloss: 0.3f),
        ["laminate_walnut"] = Boards(Color.Hex(0x74503A), Color.Hex(0x956B48)).Every(2, gloss: 0.35f),
        ["laminate_ash"] = Boards(Color.Hex(0xC4BAAB), Color.Hex(0xDDD4C5), rows: 10).Every(2, gloss: 0.25f),
        ["laminate_parquet"] = Parquet(Color.Hex(0xB37D46), Color.Hex(0xD6A466)).Every(1.6f, gloss: 0.45f),
        ["carpet_oatmeal"] = Carpet(0xD8C9AE),
        ["carpet_denim"] = Carpet(0x6884A6),
        ["carpet_rose"] = Carpet(0xC9938F),
        ["carpet_moss"] = Carpet(0x88A074),
    };

    /// <summary>Paint, the bare states of a wall, and what neglected houses come with.</summary>
    public static IReadOnlyDictionary<string, Material> Grounds { get; } = new Dictionary<string, Material>
    {
        ["paint"] = Plaster(Color.Grey(0.975f), 0.025f).Every(1.5f, gloss: 0.08f, pixels: 256),
        ["brick_wall"] = BareBrick.Aged(0.35f).Every(1.35f),
        ["with_holes_wall"] = Plaster(Color.Hex(0xCFC9BC), 0.13f).Aged(0.6f).Every(2.6f),
        ["putty_wall"] = Plaster(Color.Hex(0xDEDBD4), 0.09f).Every(1.4f, pixels: 256),
        ["old_paint"] = Plaster(Color.Grey(0.95f), 0.06f).Aged(0.7f).Every(2.8f),
        ["old_wallpaper"] = FadedStripes().Aged(0.8f).Every(2.7f),
        ["old_tiles"] = Tiles(12, 12, Color.Hex(0x77705F), Color.Hex(0xBCC8BE), Color.Hex(0xD8DDD0))
            .Aged(0.75f).Every(2.2f, gloss: 0.3f),
        ["old_boards"] = Boards(Color.Hex(0x927A5E), Color.Hex(0xB39C7C), rows: 14, gap: 0.004f).Aged(0.6f).Every(2.6f),
        ["old_lino"] =
            Tiles(8, 8, Color.Hex(0x8A8068), Chequer(Color.Hex(0xD6CDB0), Color.Hex(0xA39A7C)), joint: 0.002f)
            .Aged(0.8f).Every(2.6f, gloss: 0.15f),
        ["old_carpet"] = Pile(Color.Hex(0x9C8F78)).Aged(0.9f).Every(1.9f),
        ["old_concrete"] = Mottled(Color.Hex(0x9A9994), Color.Hex(0xB4B2AB), 0.06f).Aged(0.5f).Every(3),
    };

    public static void Register()
    {
        // Each asset function returns the instance already held in its table, so whoever loads the
        // name gets the same material as code that reads the table.
        foreach (var (name, material) in Papers.Concat(Coverings).Concat(Grounds))
            Assets.Add($"Materials/{name}", () => material);
        // Goods are keyed by the bare name, without the "Materials/" prefix. The model is built
        // inside the inner function, when the photograph calls for it.
        foreach (var (name, paper) in Papers)
            Drawings.Goods.Add(name, () => new Photograph(256, 256, () => Samples.Roll(paper).ToObject(name)));
        // Coverings are shown as a flat board instead of a roll.
        foreach (var (name, covering) in Coverings)
            Drawings.Goods.Add(name, () => new Photograph(256, 256, () => Samples.Board(covering).ToObject(name)));

        // A filled hole is the hole's own decal, drawn in putty.
        Assets.Add("Materials/putty_hole", () => new Material("putty_hole")
        {
            Texture = Grounds["putty_wall"].Texture,
            Blending = Blending.Transparent,
            IsDecal = true,
        });
    }

    /// <summary>
    /// At 256 pixels for 0.7 m, a pixel is under 3 mm, fine enough for the pile to show as separate
    /// tufts.
    /// </summary>
    private static Material Carpet(uint color) => Pile(Color.Hex(color)).Every(0.7f, pixels: 256);

    /// <summary>
    /// Old wallpaper with soft stripes, seams between its lengths and patches where it has worn
    /// through. Waves and seams come in whole numbers per repeat, so the left and right edges meet.
    /// </summary>
    private static Pattern FadedStripes() => (u, v) =>
    {
        // Twenty waves in the 2.7 m repeat of old_wallpaper make a pair of stripes every 13.5 cm.
        var stripe = Noise.Step(-0.2f, 0.2f, MathF.Sin(u * 20 * MathF.Tau));
        // Five lengths per repeat are 54 cm wide each. The first 1.5 percent of a length, about 8
        // mm, rises from 0.8 to full brightness and reads as a seam.
        var seam = 0.8f + 0.2f * Noise.Step(0, 0.015f, u * 5 % 1);
        var paper = Color.Mix(Color.Hex(0xD5CCAE), Color.Hex(0xBBBC9A), stripe).Shaded(seam);
        // The two noises are weighted half and half. The narrow step from 0.735 to 0.745 below
        // gives the bare patches a sharp edge; a wider one would make them fade in like stains.
        var wear = 0.5f * Noise.Cloud(u, v, 5, seed: 13) + 0.5f * Noise.Smooth(u, v, 10, 3, seed: 2);
        return Color.Mix(paper, Color.Hex(0xE4DFD2), Noise.Step(0.735f, 0.745f, wear));
    };

    /// <summary>
    /// Goes by the parity of column plus row, so both counts must be even, as in 4 by 4 or 8 by 8.
    /// With 5 columns, columns 4 and 0 would meet at the repeat in the same colour.
    /// </summary>
    private static TileFace Chequer(Color even, Color odd) =>
        (cell, _, _) => (cell.Column + cell.Row) % 2 == 0 ? even : odd;

    /// <summary>
    /// Veins run where the sine is near zero, bent by the drift of a cloud noise.
    /// </summary>
    private static Color Marble(Cell cell, float u, float v)
    {
        // Adding the cell's luck shifts the noise from slab to slab, so that veins break off at
        // the joints as they do between cut stones.
        var drift = Noise.Cloud(u + cell.Luck, v, 3, layers: 5);
        // The factors 2 and 3 are whole so that the veins meet at the repeat: a full step in v
        // adds 3 pi, which only flips the sign of the sine, and Abs removes that.
        var vein = Noise.Step(0.16f, 0, MathF.Abs(MathF.Sin((u * 2 + v * 3 + drift * 2.5f) * MathF.PI)));
        return Color.Mix(Color.Hex(0xF5F3EF), Color.Hex(0xA9ABB0), 0.5f * vein * drift + 0.2f * drift * drift);
    }

    /// <summary>
    /// An outlined eight-pointed star with a white heart, and a quarter of a dot in each corner
    /// that becomes a full dot where four tiles meet.
    /// </summary>
    private static Color StarTile(Cell cell, float u, float v)
    {
        // Taking the absolute distance from the centre folds the tile into one quarter, so the
        // rest needs to be worked out only once.
        var offset = Vector2.Abs(cell.Inside - new Vector2(0.5f));
        // The larger offset measures an upright square and the scaled sum a square on its tip; the
        // smaller of the two joins both into a star. At offset (0.3, 0) they give 0.3 and 0.21, so
        // the point lies in a tip, while (0.3, 0.3) gives 0.3 and 0.42 and lies outside.
        var star = Math.Min(Math.Max(offset.X, offset.Y), (offset.X + offset.Y) * 0.707f);
        // The product of an outer and an inner limit leaves a band from about 0.115 to 0.255.
        var outline = Noise.Step(0.26f, 0.25f, star) * Noise.Step(0.11f, 0.12f, star);
        var face = Color.Mix(Hues.White, Color.Hex(0x3F6C9E), outline);
        return Color.Mix(face, Hues.Mustard, Noise.Step(0.17f, 0.16f, Vector2.Distance(offset, new Vector2(0.5f))));
    }
}
