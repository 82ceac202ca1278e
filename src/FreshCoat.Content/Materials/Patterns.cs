/*
 * Computes the look of building materials as functions from a point (u, v) of the texture to a
 * colour. Every samples such a Pattern into a texture and wraps it in a Material that repeats
 * after the given metres. Patterns made of pieces first ask Cell.At which piece lies under the
 * point, colour it by the cell's Luck and let Jointed draw the gap. Aged wraps any other pattern
 * and dirties its result. To tile without a seam, wave and cell counts across the texture are
 * whole numbers.
 */
using FreshCoat.Content.Kit;
using static FreshCoat.Content.Kit.Noise;

namespace FreshCoat.Content.Materials;

/// <summary>The colour of a tile at (u, v) of the whole texture.</summary>
internal delegate Color TileFace(Cell cell, float u, float v);

/// <summary>Tileable patterns of building materials.</summary>
internal static class Patterns
{
    /// <summary>A material whose pattern repeats every so many metres.</summary>
    public static Material Every(this Pattern pattern, float metres, float gloss = 0, int pixels = 512) =>
        Textures.Computed(pixels, pattern).Every(metres, gloss);

    /// <inheritdoc cref="Every(Pattern, float, float, int)"/>
    public static Material Every(this Texture texture, float metres, float gloss = 0) =>
        new("Surface") { Texture = texture, Tiling = new Vector2(1 / metres), Gloss = gloss };

    /// <summary>
    /// Broad clouds mixed with fine grain. The weights add up to 1, so the mix keeps the range of
    /// the two noises, and roughness alone sets how far the shade swings.
    /// </summary>
    public static Pattern Plaster(Color color, float roughness) => (u, v) =>
        color.Shaded(Vary(0.55f * Cloud(u, v, 4) + 0.45f * Cloud(u, v, 48, seed: 9, layers: 2), roughness));

    /// <summary>Six bricks by eighteen courses: true to size at 1.35 m.</summary>
    public static Pattern Brick(Color dark, Color light, Color mortar) => (u, v) =>
    {
        var cell = Cell.At(u, v, 6, 18, stagger: 0.5f);
        var grit = Cloud(u, v, 40, layers: 3);
        var face = Color.Mix(dark, light, cell.Luck).Shaded(Vary(grit, 0.16f));
        // Moves the joint in and out with the grit, so that bricks look chipped. Grit of 0.75 adds
        // 0.001 to the distance from the joint, against a joint width of 0.009, and 0.5 changes
        // nothing.
        var chipped = cell with { Edge = cell.Edge + (grit - 0.5f) * 0.004f };
        return chipped.Jointed(face, mortar.Shaded(Vary(grit, 0.1f)), 0.009f);
    };

    /// <summary>
    /// The joint is a share of the whole texture and not of a tile, so it keeps its width when the
    /// counts change: 0.006 is about 7 mm at a repeat of 1.2 m.
    /// </summary>
    public static Pattern Tiles(
        int columns, int rows, Color grout, TileFace face, float stagger = 0, float joint = 0.006f) =>
        (u, v) =>
        {
            var cell = Cell.At(u, v, columns, rows, stagger);
            return cell.Jointed(face(cell, u, v), grout, joint);
        };

    /// <summary>
    /// Luck both picks the tile's colour between dark and light and shifts the cloud noise, so
    /// mottling does not run on from one tile to the next. The joint stays at the default of the
    /// other overload.
    /// </summary>
    public static Pattern Tiles(
        int columns, int rows, Color grout, Color dark, Color light, float stagger = 0, float mottle = 0.02f) =>
        Tiles(columns, rows, grout, (cell, u, v) =>
            Color.Mix(dark, light, cell.Luck).Shaded(Vary(Cloud(u + cell.Luck, v, 8), mottle)), stagger);

    /// <summary>
    /// Two boards to a row. The stagger of 0.37 shifts successive rows by 0, 0.37, 0.74 and then
    /// 0.11 of a board, so the ends do not line up in every second row as they would with 0.5.
    /// </summary>
    public static Pattern Boards(Color dark, Color light, int rows = 12, float gap = 0.002f) => (u, v) =>
    {
        var cell = Cell.At(u, v, 2, rows, stagger: 0.37f);
        return cell.Jointed(Timber(dark, light, cell.Luck, u, v), dark.Shaded(0.5f), gap);
    };

    /// <summary>Squares of short boards, laid across and along by turns.</summary>
    public static Pattern Parquet(Color dark, Color light) => (u, v) =>
    {
        // Swapping u and v in every second of the 4 by 4 squares turns its boards by a right
        // angle. A board is 1/4 long and 1/16 wide, so four fill a square. The point (0.3, 0.1)
        // lies in square (1, 0), which is odd, so it is looked up as along 0.1, across 0.3.
        var (along, across) = ((int)(u * 4) + (int)(v * 4)) % 2 == 0 ? (u, v) : (v, u);
        var cell = Cell.At(along, across, 4, 16);
        return cell.Jointed(Timber(dark, light, cell.Luck, along, across), dark.Shaded(0.6f), 0.0025f);
    };

    public static Pattern Pile(Color color) => (u, v) =>
        color.Shaded(Vary(0.7f * Smooth(u, v, 110, 110) + 0.3f * Cloud(u, v, 8, layers: 2), 0.13f));

    /// <summary>Overlapping boards, each in the shade of the one above.</summary>
    public static Pattern Weatherboard(Color color) => (u, v) =>
    {
        var height = v * 8 % 1;
        // Height runs from 0 at a board's lower edge to 1 at its top. The top fifth darkens down
        // to 0.7 under the board above, and the lower edge catches a little light.
        var shade = 1 - 0.3f * Step(0.8f, 1, height) + 0.04f * Step(0.12f, 0, height);
        return color.Shaded(shade * float.Lerp(1, Palette.Grain(u, v), 0.3f));
    };

    /// <summary>Rows of rounded tiles; v runs up the slope.</summary>
    public static Pattern RoofTiles(Color dark, Color light) => (u, v) =>
    {
        var cell = Cell.At(u, v, 8, 8, stagger: 0.5f);
        // The lower rim of a tile is curved: the lip is 0 in the middle and rises to 0.2 at either
        // side. Below it the row underneath shows through, darkened to as little as 0.55.
        var lip = 0.2f * MathF.Pow(MathF.Abs(cell.Inside.X * 2 - 1), 3);
        var underNextRow = 1 - 0.35f * Step(0.55f, 1, cell.Inside.Y);
        var belowLip = 0.55f + 0.45f * Step(lip - 0.03f, lip + 0.05f, cell.Inside.Y);
        var inJoint = 0.75f + 0.25f * Step(0.5f, 0.44f, MathF.Abs(cell.Inside.X - 0.5f));
        var shade = underNextRow * belowLip * inJoint;
        return Color.Mix(dark, light, cell.Luck).Shaded(shade * Vary(Cloud(u, v, 16, layers: 2), 0.08f));
    };

    /// <summary>
    /// Ten whole waves, with brightness between 0.8 and 1 before the noise.
    /// </summary>
    public static Pattern Corrugated(Color color) => (u, v) =>
        color.Shaded((0.9f + 0.1f * MathF.Sin(u * 10 * MathF.Tau)) * Vary(Smooth(u, v, 14, 2), 0.04f));

    /// <summary>
    /// The step stretches the middle half of the cloud noise over the full range from dark to
    /// light; without it the two colours would hardly separate.
    /// </summary>
    public static Pattern Mottled(Color dark, Color light, float grit) => (u, v) =>
        Color.Mix(dark, light, Step(0.25f, 0.75f, Cloud(u, v, 4, layers: 5)))
            .Shaded(Vary(Smooth(u, v, 170, 170), grit));

    /// <summary>Bare, crumbly earth with darker clods and a few small stones.</summary>
    public static Pattern Soil(Color dark, Color light, Color stone) => (u, v) =>
    {
        var earth = Color.Mix(dark, light, Step(0.3f, 0.7f, Cloud(u, v, 6, layers: 4)))
            .Shaded(Vary(Cloud(u, v, 64, seed: 3, layers: 2), 0.2f));
        var crumb = Cell.At(u, v, 36, 36, stagger: 0.5f);
        // The radius is 0.2 to 0.45 of a cell, always less than half, so stones and clods fade
        // into the earth before the cell ends and no grid shows. The extra 5 keeps the size from
        // following the luck.
        var size = 0.2f + 0.25f * Hash(crumb.Column, crumb.Row, 5);
        var middle = Vector2.Distance(crumb.Inside, new Vector2(0.5f)) / size;
        if (crumb.Luck > 0.93f)
            return Color.Mix(stone.Shaded(0.8f + 2 * (crumb.Luck - 0.93f)), earth, Step(0.6f, 1, middle));
        // Luck above 0.93 has become a stone, below 0.3 it is a dark clod, and between them the
        // earth stays plain.
        return crumb.Luck < 0.3f ? earth.Shaded(0.78f + 0.22f * Step(0.4f, 1, middle)) : earth;
    };

    /// <summary>The pattern after years without care: yellowed, blotchy and streaked.</summary>
    public static Pattern Aged(this Pattern pattern, float amount) => (u, v) =>
    {
        // Large blotches carry 0.7 of the grime. The rest is noise with 26 steps across but only 2
        // up, which stretches into vertical streaks.
        var grime = 0.7f * Step(0.38f, 0.78f, Cloud(u, v, 3, seed: 21, layers: 5))
            + 0.3f * Smooth(u, v, 26, 2, seed: 4);
        // The tint multiplies the pattern, so an amount of 0 leaves it as it is. At 0.6 the mix
        // runs from 0.12 on the cleanest spots to 0.6 on the dirtiest.
        return pattern(u, v) * Color.Mix(Color.White, Color.Hex(0x9A8A6C), amount * (0.2f + 0.8f * grime));
    };

    /// <summary>
    /// Luck sets the board's colour and also moves it to another place in the grain, so
    /// neighbouring boards do not share their veins.
    /// </summary>
    private static Color Timber(Color dark, Color light, float luck, float u, float v) =>
        Color.Mix(dark, light, luck).Shaded(Palette.Grain(u + luck * 7, v * 2 + luck * 3) * 1.12f);
}
