using FreshCoat.Content.Kit;
using static FreshCoat.Content.Kit.Noise;

namespace FreshCoat.Content.Materials;

/// <summary>The materials of second-hand furniture, and of the doors and windows of run-down houses.</summary>
public static class Worn
{
    public static Material Fabric { get; } = Patterns.Pile(Color.White).Aged(1.1f).Every(1.1f, pixels: 256);

    public static Material Enamel { get; } = Patterns.Plaster(Color.Hex(0xF0EBDA), 0.03f)
        .Aged(0.9f).Every(1.3f, gloss: 0.25f, pixels: 256);

    public static Material Wood { get; } =
        new Pattern((u, v) => Color.Hex(0xB39372).Shaded(Palette.Grain(u, v))).Aged(1).Every(1, pixels: 256);

    /// <summary>White gloss gone yellow and dull, and scuffed grey where hands and boots have rubbed it.</summary>
    public static Material Paint { get; } =
        new Pattern(TiredPaint).Aged(0.5f).Every(1.2f, gloss: 0.12f, pixels: 256);

    /// <summary>Steel gone dull and spotted, as a sink or a tap that nobody has polished for years.</summary>
    public static Material Steel { get; } = new("Metal")
    {
        Texture = Textures.Computed(128, Patterns.Mottled(Color.Hex(0x7E7B74), Color.Hex(0xAEADA6), 0.12f).Aged(0.9f)),
        Tiling = new Vector2(1 / 0.4f),
        Gloss = 0.3f,
        IsMetal = true,
    };

    /// <summary>Brass gone brown and blotchy with tarnish, as a knob that nobody has polished for years.</summary>
    public static Material Brass { get; } = new("Metal")
    {
        Texture = Textures.Computed(128, Patterns.Mottled(Color.Hex(0x5E4A2A), Color.Hex(0xA08550), 0.14f).Aged(0.6f)),
        Tiling = new Vector2(1 / 0.3f),
        Gloss = 0.25f,
        IsMetal = true,
    };

    /// <summary>A pane that nobody has cleaned: dust settles thickest along its bottom and in its corners.</summary>
    public static Material Glass { get; } = new("Glass")
    {
        Texture = Textures.Computed(256, DustyPane, repeats: false),
        Gloss = 0.95f,
        Blending = Blending.Transparent,
    };

    public static Material Rust { get; } =
        Patterns.Mottled(Color.Hex(0x7A4426), Color.Hex(0x8F8A80), 0.15f).Every(0.7f, pixels: 128);

    /// <summary>
    /// Dust on every face that looks up, and grime that rises from the bottom up to <paramref name="reach"/> metres,
    /// where shoes, mops and rain have got at it. The worn paint runs on across the parts, as one coat does.
    /// </summary>
    public static Model Grimed(this Model model, float reach) => model.Mapped((material, shape) => material switch
    {
        { Blending: Blending.Transparent } => shape,
        _ when material == Paint => Soiled(shape.Projected(), reach),
        _ => Soiled(shape, reach),
    });

    private static Shape Soiled(Shape shape, float reach) => shape.Mapped(vertex =>
    {
        var grime = 0.25f * Step(0.3f, 0.9f, vertex.Normal.Y) + 0.6f * Step(reach, 0, vertex.Position.Y);
        var tint = Color.Mix(Color.White, Color.Hex(0x8A7858), MathF.Min(grime, 0.65f));
        return vertex with { Tint = (Color.Unpack(vertex.Tint) * tint).Pack() };
    });

    private static Color TiredPaint(float u, float v)
    {
        var paint = Color.Hex(0xEFEADD).Shaded(Vary(Cloud(u, v, 6, seed: 5, layers: 3), 0.04f));
        var scuffs = Step(0.62f, 0.8f, Cloud(u, v, 9, seed: 8, layers: 4));
        return Color.Mix(paint, Color.Hex(0xB8B0A0), 0.45f * scuffs);
    }

    private static Color DustyPane(float u, float v)
    {
        var toEdge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        var dust = 0.6f * Step(0.25f, 0, v) + 0.4f * Step(0.08f, 0, toEdge)
            + 0.15f * Step(0.5f, 0.85f, Cloud(u, v, 3, seed: 17, layers: 4));
        var (clear, dusty) = (Color.Hex(0xCFE6EE).WithAlpha(0.2f), Color.Hex(0xB5AC92).WithAlpha(0.55f));
        return Color.Mix(clear, dusty, MathF.Min(dust, 0.75f));
    }
}
