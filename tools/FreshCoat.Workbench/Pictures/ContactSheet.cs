/*
 * Draws a grid of pictures, filled row by row, onto one new texture. The first picture sets the
 * cell size for the whole sheet, so the list must not be empty.
 */
using FreshCoat.Content.Kit;
using SkiaSharp;

namespace FreshCoat.Workbench.Pictures;

/// <summary>Lays pictures of one size out in rows, each over its label.</summary>
public static class ContactSheet
{
    private const int LabelHeight = 22;
    private const float TextSize = 13;

    public static PaintedTexture Of(IReadOnlyList<(string Label, PaintedTexture Picture)> pictures, int columns)
    {
        var (width, height) = (pictures[0].Picture.Width, pictures[0].Picture.Height + LabelHeight);
        columns = Math.Min(columns, pictures.Count);
        // Rounds the number of rows up: 10 pictures in 8 columns give (10 + 7) / 8 = 2 rows.
        return Textures.Drawn(columns * width, (pictures.Count + columns - 1) / columns * height, canvas =>
        {
            using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), TextSize);
            using var ink = new SKPaint { Color = new SKColor(0xFF1D3557), IsAntialias = true };
            canvas.Clear(new SKColor(0xFFDDE3EA));
            foreach (var (index, (label, picture)) in pictures.Index())
            {
                var (x, y) = (index % columns * width, index / columns * height);
                using var image = picture.ToImage();
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);

                // A name longer than its cell shrinks to fit it.
                font.Size = TextSize;
                // MeasureText uses the font's current size, hence the reset before it. With a
                // width of 256, a label measuring 400 gets 13 * 248 / 400, about 8.
                font.Size = Math.Min(TextSize, TextSize * (width - 8) / font.MeasureText(label));
                canvas.DrawText(label, x + width / 2f, y + height - 7, SKTextAlign.Center, font, ink);
            }
        });
    }
}
