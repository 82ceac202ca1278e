using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Materials;

/// <summary>The materials of second-hand furniture.</summary>
public static class Worn
{
    public static Material Fabric { get; } = Patterns.Pile(Color.White).Aged(1.1f).Every(1.1f, pixels: 256);

    public static Material Enamel { get; } = Patterns.Plaster(Color.Hex(0xF0EBDA), 0.03f)
        .Aged(0.9f).Every(1.3f, gloss: 0.25f, pixels: 256);

    public static Material Wood { get; } =
        new Pattern((u, v) => Color.Hex(0xB39372).Shaded(Palette.Grain(u, v))).Aged(1).Every(1, pixels: 256);

    /// <summary>Steel gone dull and spotted, as a sink or a tap that nobody has polished for years.</summary>
    public static Material Steel { get; } = new("Metal")
    {
        Texture = Textures.Computed(128, Patterns.Mottled(Color.Hex(0x7E7B74), Color.Hex(0xAEADA6), 0.12f).Aged(0.9f)),
        Tiling = new Vector2(1 / 0.4f),
        Gloss = 0.3f,
        IsMetal = true,
    };

    public static Material Rust { get; } =
        Patterns.Mottled(Color.Hex(0x7A4426), Color.Hex(0x8F8A80), 0.15f).Every(0.7f, pixels: 128);
}
