namespace FreshCoat.Desktop.Rendering;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => Width / (float)Height;

    /// <summary>Rounded down, but never to nothing.</summary>
    public PixelSize Scaled(float factor) =>
        new(Math.Max(1, (int)(Width * factor)), Math.Max(1, (int)(Height * factor)));

    public override string ToString() => $"{Width}x{Height}";
}
