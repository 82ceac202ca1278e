/*
 * Prepares the textures of a text and shares them between equal requests. For looks a request up
 * and otherwise builds an image, whose constructor lays the text out and fixes the painted area.
 * Letters and halo are painted only when first asked for, both over that same area, so that they
 * lie exactly on each other.
 */
using SkiaSharp;

namespace FreshCoat.Engine.Ui.Text;

/// <summary>A text painted in white at its true size in pixels.</summary>
internal sealed class TextImage
{
    private const int MostKept = 400;

    // In font sizes: room for stacked marks and for the halo.
    private const float Margin = 0.3f;

    private static readonly PerRun<Dictionary<TextRequest, TextImage>> Recent = new(() => []);

    private readonly TextLayout _layout;
    private readonly Rect _painted;

    private TextImage(TextRequest request)
    {
        _layout = new TextLayout(request);
        var bounds = _layout.Bounds.Grown(_layout.FontSize * Margin + 1);
        _painted = new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max));
        // The layout counts y down from the top of the box while Area counts it up from the
        // bottom, so minimum and maximum trade places. In a box 100 high, painted rows 10 to 40
        // become 60 to 90.
        Area = new Rect(
            _painted.Min with { Y = request.Box.Y - _painted.Max.Y },
            _painted.Max with { Y = request.Box.Y - _painted.Min.Y });
    }

    /// <summary>Where the textures belong, from the bottom left of the text's box.</summary>
    public Rect Area { get; }

    public Texture Letters => field ??= Paint(asHalo: false);

    public Texture Halo => field ??= Paint(asHalo: true);

    public static TextImage For(TextRequest request)
    {
        if (Recent.Value.TryGetValue(request, out var known))
            return known;
        // A full cache is emptied as a whole, so texts still in use are laid out and painted anew
        // when they are next requested.
        if (Recent.Value.Count >= MostKept)
            Recent.Value.Clear();
        return Recent.Value[request] = new TextImage(request);
    }

    private PaintedTexture Paint(bool asHalo)
    {
        var (width, height) = ((int)_painted.Size.X, (int)_painted.Size.Y);
        return new PaintedTexture(width, height, () => Raster.Of(width, height, canvas => Draw(canvas, asHalo)));
    }

    private void Draw(SKCanvas canvas, bool asHalo)
    {
        var size = _layout.FontSize;
        using var blur = asHalo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.02f) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = asHalo ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = size * 0.24f,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };

        using var builder = new SKTextBlobBuilder();
        foreach (var (run, start) in _layout.Runs)
        {
            using var font = new SKFont(run.Face.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.Slight };
            builder.AddPositionedRun(
                run.Glyphs, font,
                [.. run.Places.Select(at => new SKPoint(start.X + at.X * size, start.Y + at.Y * size))]);
        }

        using var blob = builder.Build();
        // The shift puts the corner of the painted area on the canvas's origin. A text without
        // glyphs gives no blob and leaves the canvas untouched.
        if (blob is not null)
            canvas.DrawText(blob, -_painted.Min.X, -_painted.Min.Y, paint);
    }
}
