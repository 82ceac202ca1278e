using FreshCoat.Desktop.Rendering;

namespace FreshCoat.Tests.Desktop;

/// <summary>Measures pictures.</summary>
internal static class PictureReading
{
    public static float Brightness(this Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    /// <summary>The pixel at shares of the width and the height, from the bottom left.</summary>
    public static Color At(this PaintedTexture picture, float x, float y) =>
        Color.Unpack(picture.Pixels[(int)((1 - y) * picture.Height) * picture.Width + (int)(x * picture.Width)]);

    /// <summary>The pixel that shows a point of the world.</summary>
    public static Color At(this PaintedTexture picture, Shot shot, Vector3 point)
    {
        var clip = Vector4.Transform(point, shot.ViewProjection(picture.Width / (float)picture.Height));
        return picture.At(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f);
    }

    public static int CountColors(this PaintedTexture picture) => picture.Pixels.ToArray().Distinct().Count();

    /// <summary>The share of the pixels whose brightness differs by more than the tolerance.</summary>
    public static float DifferenceFrom(this PaintedTexture picture, PaintedTexture other, float tolerance = 0.04f) =>
        picture.Pixels.ToArray().Zip(other.Pixels.ToArray())
            .Count(pair =>
                Math.Abs(Color.Unpack(pair.First).Brightness() - Color.Unpack(pair.Second).Brightness()) > tolerance)
        / (float)picture.Pixels.Length;

    /// <summary>The root mean square of the differences of the colour channels, 0 to 1.</summary>
    public static float Rmse(this PaintedTexture picture, PaintedTexture other)
    {
        var squares = picture.Pixels.ToArray().Zip(other.Pixels.ToArray()).Sum(pair =>
        {
            var (a, b) = (Color.Unpack(pair.First), Color.Unpack(pair.Second));
            return (Square(a.R - b.R) + Square(a.G - b.G) + Square(a.B - b.B)) / 3;
        });
        return (float)Math.Sqrt(squares / picture.Pixels.Length);

        static double Square(float value) => value * value;
    }
}
