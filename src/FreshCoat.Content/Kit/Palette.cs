/*
 * Hands out the materials that models are made of. Each finish has one base material, and In turns
 * a base and a colour into a copy that is kept in a dictionary, so equal requests share one
 * object. The finish methods call In on their base, and the named properties hold the results of
 * such calls, made when the class is initialised. Static initialisers run from top to bottom, so
 * the dictionary has to stay above the bases and the bases above the properties. Printed bypasses
 * the dictionary and makes a new material at each call.
 */
using System.Collections.Concurrent;

namespace FreshCoat.Content.Kit;

/// <summary>
/// The shared materials of all models. Asking twice for one finish in one colour gives the same material.
/// </summary>
public static class Palette
{
    /// <summary>
    /// Only In fills this, and entries are never removed. Callers share the stored objects, so
    /// setting a property on one changes it wherever that material is used.
    /// </summary>
    private static readonly ConcurrentDictionary<(Material Original, Color Color), Material> Coloured = new();

    private static readonly Material WoodGrain = Textured("Wood", metres: 0.9f, gloss: 0.25f, Grain);
    /// <summary>
    /// The two noise layers swap their counts, 96 by 12 and 12 by 96, so one streaks across the
    /// other like crossing threads. The weights add up to 1, so noise from 0 to 1 stays within full
    /// brightness.
    /// </summary>
    private static readonly Material Weave = Textured("Fabric", metres: 0.3f, gloss: 0, (u, v) =>
        0.84f + 0.08f * Noise.Smooth(u, v, 96, 12) + 0.08f * Noise.Smooth(u, v, 12, 96, seed: 1));
    private static readonly Material Hide = Textured("Leather", metres: 0.5f, gloss: 0.35f, (u, v) =>
        0.8f + 0.14f * Noise.Cloud(u, v, 5) + 0.06f * Noise.Smooth(u, v, 90, 90));
    private static readonly Material Speckle = Textured("Stone", metres: 0.8f, gloss: 0.05f, (u, v) =>
        0.74f + 0.16f * Noise.Cloud(u, v, 4) + 0.1f * Noise.Smooth(u, v, 80, 80));
    private static readonly Material Plain = new("Matt");
    private static readonly Material Satin = new("Paint") { Gloss = 0.3f };
    private static readonly Material Shiny = new("Glaze") { Gloss = 0.8f };
    private static readonly Material Alloy = new("Metal") { Gloss = 0.65f, IsMetal = true };
    private static readonly Material Thin = new("Sheet") { IsTwoSided = true };
    private static readonly Material Clear = new("Glass") { Gloss = 0.95f, Blending = Blending.Transparent };

    public static Material Oak { get; } = Wood(Color.Hex(0xD2A56E));
    public static Material Pine { get; } = Wood(Color.Hex(0xE8CB9A));
    public static Material Walnut { get; } = Wood(Color.Hex(0x7D5438));
    public static Material Teak { get; } = Wood(Color.Hex(0xB07A48));
    public static Material Driftwood { get; } = Wood(Color.Hex(0xA39686));
    public static Material Steel { get; } = Metal(Color.Hex(0xC3C8CD));
    public static Material Brass { get; } = Metal(Color.Hex(0xD8B060));
    /// <summary>
    /// Built on the paint base, so it gets a gloss of 0.3 and not the metal flag of Steel and
    /// Brass.
    /// </summary>
    public static Material Iron { get; } = Paint(Hues.Charcoal);
    public static Material Rubber { get; } = Matt(Color.Hex(0x2A2B2E));
    public static Material Porcelain { get; } = Glaze(Color.Hex(0xFAFAF7));
    public static Material WhitePaint { get; } = Paint(Hues.White);
    public static Material DarkGlass { get; } = Glaze(Color.Hex(0x1B222B));
    public static Material Concrete { get; } = Stone(Color.Hex(0xC4C1BA));
    public static Material Glass { get; } = Translucent(Color.Hex(0xCFE8F2).WithAlpha(0.22f));
    public static Material Foliage { get; } = Sheet(Hues.Leaf);

    /// <summary>White, for shapes that bring their own tint.</summary>
    public static Material Tintable { get; } = Paint(Color.White);

    public static Material Wicker { get; } = Textured("Wicker", metres: 0.16f, gloss: 0.1f, Basketwork)
        .In(Color.Hex(0xD9B47C));

    public static Material Wood(Color color) => WoodGrain.In(color);

    public static Material Fabric(Color color) => Weave.In(color);

    public static Material Leather(Color color) => Hide.In(color);

    public static Material Stone(Color color) => Speckle.In(color);

    public static Material Matt(Color color) => Plain.In(color);

    /// <summary>Painted wood or plastic.</summary>
    public static Material Paint(Color color) => Satin.In(color);

    /// <summary>Ceramic, enamel or lacquer.</summary>
    public static Material Glaze(Color color) => Shiny.In(color);

    public static Material Metal(Color color) => Alloy.In(color);

    /// <summary>Seen from both sides: leaves, paper, cloth.</summary>
    public static Material Sheet(Color color) => Thin.In(color);

    /// <summary>Glass that is as clear as the colour's alpha says.</summary>
    public static Material Translucent(Color color) => Clear.In(color);

    /// <summary>A material that shows a picture on a <see cref="Shape.Picture"/>.</summary>
    public static Material Printed(Texture picture, float gloss = 0.1f) =>
        new("Print") { Texture = picture, Gloss = gloss };

    /// <summary>The same material in another colour.</summary>
    public static Material In(this Material material, Color color) => Coloured.GetOrAdd((material, color), static key =>
    {
        // Colouring a copy leaves the base as it was for other colours. Two threads may both get
        // here for one key, but GetOrAdd returns the stored copy to both.
        var copy = key.Original.Copy();
        copy.Color = key.Color;
        return copy;
    });

    /// <summary>The brightness of wood whose grain runs along u.</summary>
    public static float Grain(float u, float v)
    {
        // Shifts v by a little slow noise, so that the streaks below waver instead of running dead
        // straight.
        var wavy = v + 0.035f * Noise.Smooth(u, v, 3, 5, seed: 7);
        return 0.76f + 0.14f * Noise.Smooth(u, wavy, 2, 22) + 0.1f * Noise.Smooth(u, wavy, 5, 110, seed: 3);
    }

    private static float Basketwork(float u, float v)
    {
        // Twelve half waves over v, made positive below, give twelve strands with dark gaps
        // between them.
        var strand = MathF.Sin(v * 12 * MathF.PI);
        // The whole part of v * 12 numbers the strand, and half a turn per strand makes neighbours
        // rise and dip in opposite places. At u = 1/16 strand 0 peaks at 1 and strand 1 sinks to
        // 0.5, so their middles come out at 1 and 0.775.
        var overAndUnder = 0.75f + 0.25f * MathF.Sin((u * 4 + (int)(v * 12) / 2f) * MathF.Tau);
        return 0.55f + 0.45f * MathF.Abs(strand * overAndUnder);
    }

    private static Material Textured(string name, float metres, float gloss, Func<float, float, float> brightness)
    {
        // The pattern is only stored here. Textures.Computed runs it later with rows in parallel,
        // so a brightness function must not change shared state.
        var texture = Textures.Computed(256, (u, v) => Color.Grey(brightness(u, v)));
        // Shapes carry texture coordinates in metres, so the tiling is repeats per metre: 0.16 m
        // gives 6.25.
        return new Material(name) { Texture = texture, Tiling = new Vector2(1 / metres), Gloss = gloss };
    }
}
