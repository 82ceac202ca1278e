using SkiaSharp;

namespace FreshCoat.Content.Kit;

/// <summary>The colour of a texture at (u, v), each from 0 to 1 and v up.</summary>
public delegate Color Pattern(float u, float v);

/// <summary>Makes textures; none is painted before it is first drawn.</summary>
public static class Textures
{
    /// <summary>A square texture, computed pixel by pixel.</summary>
    public static PaintedTexture Computed(int size, Pattern pattern, bool repeats = true) =>
        new(size, size, () => Compute(size, pattern)) { Repeats = repeats };

    /// <summary>A texture drawn on a clear canvas, in pixels from the top left.</summary>
    public static PaintedTexture Drawn(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, () => Raster.Of(width, height, draw)) { Repeats = repeats };

    public static void Rectangle(
        this SKCanvas canvas, Color color, float x, float y, float width, float height, float corner = 0)
    {
        using var paint = Paint(color);
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    public static void Circle(this SKCanvas canvas, Color color, float x, float y, float radius)
    {
        using var paint = Paint(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Fills a path in SVG notation, or strokes it when a line width is given.</summary>
    public static void Path(this SKCanvas canvas, Color color, string svgPath, float lineWidth = 0)
    {
        using var paint = Paint(color);
        using var path = SKPath.ParseSvgPathData(svgPath);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (lineWidth > 0, lineWidth, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws with the origin moved, turned by degrees and scaled.</summary>
    public static void Stamp(this SKCanvas canvas, float x, float y, float degrees, float scale, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
    }

    private static uint[] Compute(int size, Pattern pattern)
    {
        var pixels = new uint[size * size];
        Parallel.For(0, size, Background.Loops, row =>
        {
            for (var column = 0; column < size; column++)
                pixels[row * size + column] = pattern((column + 0.5f) / size, 1 - (row + 0.5f) / size).Pack();
        });
        return pixels;
    }

    private static SKPaint Paint(Color color) =>
        new() { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
}
