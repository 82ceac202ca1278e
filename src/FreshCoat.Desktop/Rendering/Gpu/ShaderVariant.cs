namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>The texture units; a shader's sampler is named "u" and the unit's name.</summary>
internal enum Unit { Picture, Mask, ShadowMap, Normals, Depth, Spare }

/// <summary>The switches of the shaders, which know each by its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Cutout = 2,
    Blended = 4,
    Masked = 8,
    Polished = 16,
    Sunless = 32,
    Smoothed = 64,
}

/// <summary>
/// How the shadow map is read: with one filtered tap or four, and a hard edge is the soft one sharpened.
/// </summary>
internal readonly record struct ShadowSampling(int Cascades, int Taps, bool IsHard);

/// <summary>
/// One way of compiling a pair of shader files. A software renderer runs both sides of every branch, so what is not
/// needed has to be left out when compiling.
/// </summary>
internal readonly record struct ShaderVariant(string Vertex, string Fragment)
{
    public ShaderFeatures Features { get; init; }

    public int Lamps { get; init; }

    public ShadowSampling Shadows { get; init; }

    public string Preamble => $"""
        #version 330 core
        #define LAMPS {Lamps}
        #define CASCADES {Shadows.Cascades}
        #define SHADOW_TAPS {Shadows.Taps}
        {(Shadows.IsHard ? "#define SHADOW_HARD\n" : "")}
        {string.Concat(Features.ToString().Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n"))}

        """;

    public static ShaderVariant OverScreen(string fragment) => new("screen.vert", fragment);

    // Spelt out, since the generated members hash the features by boxing them in precompiled code, until the
    // runtime compiles them again: the first frames of play allocated.
    public bool Equals(ShaderVariant other) => Vertex == other.Vertex && Fragment == other.Fragment
        && Features == other.Features && Lamps == other.Lamps && Shadows == other.Shadows;

    public override int GetHashCode() => HashCode.Combine(Vertex, Fragment, (int)Features, Lamps, Shadows);
}
