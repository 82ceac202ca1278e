using System.Runtime.InteropServices;
using SkiaSharp;

namespace FreshCoat.Engine.Graphics;

/// <summary>Turns what is drawn on a canvas into the pixels of a <see cref="PaintedTexture"/>.</summary>
public static class Raster
{
    /// <summary>Draws on a clear canvas, in pixels from the top left.</summary>
    public static uint[] Of(int width, int height, Action<SKCanvas> draw)
    {
        // Painting is several times faster with premultiplied alpha, which is undone once at the end.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).ToArray();
    }
}
