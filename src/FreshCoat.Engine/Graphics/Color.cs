namespace FreshCoat.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each component from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float value) => new(value, value, value);

    public static Color Mix(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The four bytes R, G, B, A as they lie in memory.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    private static uint ToByte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
