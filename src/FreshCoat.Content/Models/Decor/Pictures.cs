/*
 * Paints flat pictures in code and wraps each in a printed material. Each property hands Picture a
 * ground colour and a drawing routine; Picture fills the ground, runs the routine and turns the
 * result into a texture. The properties are set when the class is initialised, so later reads
 * share the same materials. Shapes cover whatever was painted before them, so the order of the
 * calls decides what is in front.
 */
using FreshCoat.Content.Kit;
using SkiaSharp;

namespace FreshCoat.Content.Models.Decor;

/// <summary>The pictures on walls, screens and rugs, each drawn on 256 by 192 units.</summary>
internal static class Pictures
{
    /// <summary>
    /// Painted from far to near. Each range is closed along the bottom edge, so it hides the lower
    /// part of the one behind.
    /// </summary>
    public static Material Hills { get; } = Picture(Color.Hex(0xF7DDB5), canvas =>
    {
        canvas.Circle(Hues.Orange, 176, 62, 26);
        canvas.Path(Hues.Lavender, "M0 112L52 58L92 100L124 76L190 126L256 92V192H0Z");
        canvas.Path(Hues.Sage, "M0 132Q64 96 132 130T256 122V192H0Z");
        canvas.Path(Hues.Teal, "M0 170Q96 128 256 160V192H0Z");
        // The foot of the tree is at the origin, so a smaller scale shortens it without lifting it
        // off the ground.
        const string Fir = "M0 -44L12 0H-12Z";
        for (var i = 0; i < 5; i++)
            canvas.Stamp(26 + i * 17, 168 - i % 3 * 6, 0, 1 - i * 0.1f, tree => tree.Path(Hues.Forest, Fir));
    });

    public static Material Sea { get; } = Picture(Color.Hex(0xCDE7F2), canvas =>
    {
        canvas.Path(Hues.White, "M26 48H82M44 36H70M180 60H232", lineWidth: 14);
        canvas.Rectangle(Color.Hex(0x4C97BD), 0, 124, 256, 68);
        canvas.Path(Hues.White, "M134 30L178 120H134Z");
        canvas.Path(Hues.Red, "M128 46V120H94Z");
        canvas.Path(Hues.Navy, "M88 126H184L168 144H104Z");
        canvas.Path(Hues.Sky, "M14 160q12 -9 24 0t24 0M120 172q12 -9 24 0t24 0M196 148q10 -8 20 0t20 0", lineWidth: 4);
    });

    public static Material Abstract { get; } = Picture(Hues.Cream, canvas =>
    {
        canvas.Path(Hues.Terracotta, "M24 170V92A52 52 0 0 1 128 92V170Z");
        canvas.Circle(Hues.Mustard, 168, 66, 42);
        canvas.Path(Hues.Navy, "M108 118H236A64 56 0 0 1 108 118Z");
        canvas.Path(Hues.Cream, "M52 170V96A24 24 0 0 1 100 96", lineWidth: 5);
    });

    public static Material Flowers { get; } = Picture(Color.Hex(0x6F9A94), canvas =>
    {
        canvas.Rectangle(Hues.Sand, 0, 160, 256, 32);
        for (var i = 0; i < 7; i++)
        {
            // The seven blooms mirror each other around x = 128: the first and last are at (56,
            // 69) and (200, 69). Both values come out whole, so the path text below holds no
            // decimal separator that could vary with the culture.
            var (x, y) = (56 + i * 24, 42 + MathF.Abs(i - 3) * 9 + i % 2 * 22);
            var color = i % 2 == 0 ? Hues.White : Hues.Blush;
            canvas.Path(Hues.Forest, $"M128 130L{x} {y}", lineWidth: 3);
            for (var petal = 0; petal < 6; petal++)
                canvas.Stamp(x, y, petal * 60, 1, bloom => bloom.Circle(color, 0, 10, 7));
            canvas.Circle(Hues.Mustard, x, y, 6);
        }

        // The vase comes last, to cover the lower ends of the stems, which meet at y = 130.
        canvas.Path(Hues.Navy, "M112 114H144Q164 150 146 176H110Q92 150 112 114Z");
    });

    public static Material Kilim { get; } = Picture(Hues.Terracotta, canvas =>
    {
        canvas.Path(Hues.Cream, "M10 10H246V182H10Z", lineWidth: 5);
        canvas.Path(Hues.Navy, "M22 22H234V170H22Z", lineWidth: 8);
        // The largest diamonds go first, so that the smaller ones stay visible on top. At full
        // scale they are 64 wide, the distance between their centres, and touch at the tips.
        foreach (var (scale, color) in new[] { (1, Hues.Cream), (0.8f, Hues.Navy), (0.45f, Hues.Mustard) })
        {
            for (var x = 64; x < 256; x += 64)
                canvas.Stamp(x, 96, 0, scale, motif => motif.Path(color, "M0 -58L32 0L0 58L-32 0Z"));
        }
    });

    private static Material Picture(Color ground, Action<SKCanvas> draw)
    {
        var picture = Textures.Drawn(512, 384, canvas =>
        {
            // Has to come before any drawing: it maps the 256 by 192 units onto the 512 by 384
            // pixels, so the routines need not know the texture's size.
            canvas.Scale(2);
            canvas.Rectangle(ground, 0, 0, 256, 192);
            draw(canvas);
        });
        return Palette.Printed(picture);
    }
}
