/*
 * Both conversions turn the rows upside down and work on red and blue together in one integer, 16
 * bits apart, to save arithmetic. One prepares pixels for upload, the other turns pixels read back
 * into a smaller picture.
 */
using System.Runtime.CompilerServices;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>Converts between the engine's pixels (straight alpha, top first) and the GPU's (the opposite).</summary>
internal static class Pixels
{
    private const uint RedAndBlue = 0x00FF00FF;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void PremultiplyAndFlip(ReadOnlySpan<uint> source, Span<uint> target, int width)
    {
        for (var row = 0; row < source.Length; row += width)
        {
            // The target may be longer than the source; only its first source.Length pixels are
            // filled. With 6 pixels in rows of 2, the rows go to 4, 2 and 0.
            var flipped = target.Slice(source.Length - width - row, width);
            for (var x = 0; x < width; x++)
            {
                var pixel = source[row + x];
                // From 1 to 256, so that the shift by 8 leaves opaque colours exact: 200 at alpha
                // 127 gives 200 * 128 >> 8 = 100.
                var weight = (pixel >> 24) + 1;
                flipped[x] = pixel & 0xFF000000
                    | (pixel & RedAndBlue) * weight >> 8 & RedAndBlue | (pixel & 0xFF00) * weight >> 8 & 0xFF00;
            }
        }
    }

    /// <summary>Averages each square of <paramref name="factor"/> pixels a side into one engine pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint[] ShrinkAndFlip(ReadOnlySpan<uint> source, PixelSize size, int factor)
    {
        var (width, height) = (size.Width / factor, size.Height / factor);
        var result = new uint[width * height];
        for (var i = 0; i < result.Length; i++)
        {
            // The source starts with its bottom row. For 4 by 4 pixels and a factor of 2, result 0
            // starts at (1 * 4 + 0) * 2 = 8.
            var corner = ((height - 1 - i / width) * size.Width + i % width) * factor;
            // Each sum has 16 bits, enough for a factor of up to 16: 256 * 255 = 65280.
            var (redBlue, greenAlpha) = (0u, 0u);
            for (var y = 0; y < factor; y++)
            {
                foreach (var pixel in source.Slice(corner + y * size.Width, factor))
                    (redBlue, greenAlpha) = (redBlue + (pixel & RedAndBlue), greenAlpha + (pixel >> 8 & RedAndBlue));
            }

            // Dividing by the summed alpha undoes the premultiplication; at least 1 keeps a wholly
            // clear square from dividing by zero.
            float alpha = Math.Max(greenAlpha >> 16, 1);
            result[i] = new Color((redBlue & 0xFFFF) / alpha, (greenAlpha & 0xFFFF) / alpha, (redBlue >> 16) / alpha,
                (greenAlpha >> 16) / (255f * factor * factor)).Pack();
        }

        return result;
    }
}
