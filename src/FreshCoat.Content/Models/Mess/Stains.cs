/*
 * Computes the transparent pictures of dirt spots and wall holes as functions of u and v, and
 * wraps each in a decal material. A pattern measures its distance from the middle with Reach,
 * turns that into colour and opacity with the help of noise, and lets the opacity die out towards
 * the border, so that the square edge of the picture doesn't show. Dirt and Holes are filled once,
 * when the class is initialised, and MessTemplates numbers its templates by their order.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using static FreshCoat.Content.Kit.Noise;

namespace FreshCoat.Content.Models.Mess;

/// <summary>The pictures of dirt spots and of holes in plaster.</summary>
internal static class Stains
{
    /// <summary>
    /// Has to stay above Dirt and Holes: static initialisers run in the order of the text, and the
    /// patterns read this colour.
    /// </summary>
    private static readonly Color Mud = Color.Hex(0x54402A);

    public static IReadOnlyList<Material> Dirt { get; } =
        [.. new Pattern[] { Spill, Smear, Mould, Splatter, Damp }.Select(Decal)];

    public static IReadOnlyList<Material> Holes { get; } =
        [.. Enumerable.Range(1, 3).Select(seed => Decal(Hole(seed)))];

    private static Material Decal(Pattern pattern) => new("Decal")
    {
        Texture = Textures.Computed(256, pattern, repeats: false),
        Blending = Blending.Transparent,
        IsDecal = true,
    };

    /// <summary>0 in the middle and about 1 at the border, bent out of round by noise.</summary>
    private static float Reach(float u, float v, int seed, float ragged) =>
        new Vector2(u - 0.5f, v - 0.5f).Length() * 2 * Vary(Cloud(u, v, 4, seed), ragged);

    private static float Fade(float u, float v) => Step(1, 0.7f, Reach(u, v, 0, 0));

    private static Color Spill(float u, float v)
    {
        var reach = Reach(u, v, 1, 0.7f);
        var body = Step(0.72f, 0.62f, reach) * (0.3f + 0.45f * Cloud(u, v, 6, 2) + 0.25f * Step(0.45f, 0.64f, reach));
        return Color.Hex(0x6B4720).WithAlpha(body * Fade(u, v));
    }

    private static Color Smear(float u, float v)
    {
        var arc = v + (u - 0.5f) * (u - 0.5f) * 0.9f;
        var streaks = Step(0.25f, 0.8f, 0.6f * Smooth(u, arc, 3, 30, 5) + 0.4f * Cloud(u, v, 8, 6));
        var body = Step(0.95f, 0.3f, Reach(u, 0.5f + (arc - 0.55f) * 1.4f, 3, 0.5f));
        return Mud.Shaded(0.8f).WithAlpha((0.25f + 0.7f * streaks) * body * Fade(u, v));
    }

    private static Color Mould(float u, float v)
    {
        var density = Step(0.95f, 0.1f, Reach(u, v, 7, 0.8f));
        // Both thresholds fall as density rises, from 0.82 and 0.92 at density 0 to 0.4 and 0.56
        // at density 1, so specks crowd in the middle.
        var specks = Step(0.82f - density * 0.42f, 0.92f - density * 0.36f, Cloud(u, v, 30, 8, layers: 2));
        var cover = Math.Max(specks * 0.85f, density * 0.55f) * Step(0, 0.15f, density);
        return Color.Mix(Color.Hex(0x66703E), Color.Hex(0x252E20), specks).WithAlpha(cover * Fade(u, v));
    }

    private static Color Splatter(float u, float v)
    {
        var drops = Step(0, 0.08f, Cloud(u, v, 13, 9, layers: 3) - 0.22f - 0.62f * Reach(u, v, 10, 0.5f));
        var haze = 0.3f * Step(0.8f, 0.1f, Reach(u, v, 12, 0.5f));
        return Mud.Shaded(Vary(Cloud(u, v, 9, 11), 0.5f)).WithAlpha(Math.Max(drops * 0.85f, haze) * Fade(u, v));
    }

    private static Color Damp(float u, float v)
    {
        var reach = Reach(u, v, 14, 0.75f);
        // The remainder climbs from 0 towards 1 and drops back at each multiple of 1 / 3.9, about
        // 0.256; the fifth power leaves just a narrow mark before each drop.
        var tideMarks = MathF.Pow(reach * 3.9f % 1, 5);
        return Color.Mix(Color.Hex(0x7A6840), Mud, Step(0.6f, 0, reach))
            .WithAlpha(Step(0.78f, 0.74f, reach) * (0.62f - 0.5f * reach + 0.3f * tideMarks) * Fade(u, v));
    }

    private static Pattern Hole(int seed)
    {
        var bricks = Patterns.Brick(Color.Hex(0x8C4B36), Color.Hex(0xB56F4E), Color.Hex(0x7C7466));
        return (u, v) =>
        {
            var reach = Reach(u, v, seed * 20, 0.55f);
            // Takes the same outline 0.04 further along v, so the shadow on the bricks is deeper
            // on one side and the hole seems to have depth.
            var overhang = Step(0.42f, 0.66f, Reach(u, v + 0.04f, seed * 20, 0.55f));
            var brick = bricks(u * 0.55f + seed * 0.1f, v * 0.55f).Shaded(1 - 0.55f * overhang);
            var rim = Color.Hex(0xE6E0D2).Shaded(Vary(Cloud(u, v, 20, seed), 0.2f));
            // Cracks follow the lines where the noise passes 0.5. They run on beyond the plaster,
            // fading between a reach of 0.75 and 1, and take Mud's colour there, because plaster
            // is 0.
            var crack = Step(0.014f, 0.004f, MathF.Abs(Cloud(u, v, 4, seed + 40) - 0.5f)) * Step(1, 0.75f, reach);
            var plaster = Step(0.74f, 0.72f, reach + 0.2f * (Cloud(u, v, 10, seed) - 0.5f));
            var color = Color.Mix(brick, Color.Mix(Mud, rim, plaster), Step(0.6f, 0.62f, reach));
            var cover = Math.Max(Math.Max(plaster, Step(0.63f, 0.62f, reach)), crack * 0.7f);
            return color.WithAlpha(cover * Step(1, 0.92f, Reach(u, v, 0, 0)));
        };
    }
}
