using System.Collections.Concurrent;
using FreshCoat.Engine.Ui;
using SkiaSharp;

namespace FreshCoat.Content.Screens.Kit;

/// <summary>The white, sliced pictures that cards and buttons are cut from.</summary>
public static class Plates
{
    /// <summary>A radius that makes the short sides of any plate half circles.</summary>
    public const float FullyRound = 1000;

    // The strip between the rims that is stretched, as a share of a rim.
    private const float Middle = 0.2f;

    private static readonly ConcurrentDictionary<(float Radius, float Stroke, float Blur), Picture> Made = [];

    public static Picture Rounded(float radius) => Made.GetOrAdd((radius, 0, 0), Make);

    public static Picture Outline(float radius, float width) => Made.GetOrAdd((radius, width, 0), Make);

    /// <summary>Fades out over <paramref name="blur"/> on both sides of the sprite's edge.</summary>
    public static Picture Shadow(float radius, float blur) => Made.GetOrAdd((radius, 0, blur), Make);

    private static Picture Make((float Radius, float Stroke, float Blur) plate)
    {
        var (radius, stroke, blur) = plate;
        var border = blur + Math.Max(radius, blur);
        var side = (2 + Middle) * border;
        return new VectorPicture(new Vector2(side), canvas =>
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                IsStroke = stroke > 0,
                StrokeWidth = stroke,
                MaskFilter = softness,
            };
            var inset = blur + stroke / 2;
            var corner = radius - stroke / 2;
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), corner, corner, paint);
        })
        {
            Border = border,
            Overhang = blur,
            IsHollow = stroke > 0,
        };
    }
}
