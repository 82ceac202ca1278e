namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>Colours as the shaders take them.</summary>
internal static class ShaderColors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Linear light, on the shaders' cheap curve: a square in place of the sRGB power.</summary>
    public static Vector4 ToLight(this Color color) => (color * color).ToVector();
}
