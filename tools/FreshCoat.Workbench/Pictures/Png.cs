/*
 * Copies a picture's pixels into a Skia image, read as RGBA bytes with unpremultiplied alpha,
 * which Save encodes as PNG and writes over any existing file.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace FreshCoat.Workbench.Pictures;

/// <summary>Writes pictures to files.</summary>
public static class Png
{
    /// <summary>
    /// The caller owns the returned image and has to dispose it.
    /// </summary>
    public static SKImage ToImage(this PaintedTexture picture) => SKImage.FromPixelCopy(
        new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes(picture.Pixels));

    /// <summary>Makes the file's folder if need be.</summary>
    public static void Save(this PaintedTexture picture, string path)
    {
        using var image = picture.ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
