/*
 * Sums octaves of smoothed lattice noise into a density for each pixel, then turns density into
 * thickness and shading. Every lookup wraps at the edges, which lets the map repeat without a
 * seam.
 */
namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>A tiling map of fair-weather clouds: red is their thickness, green how brightly they are lit.</summary>
internal static class Clouds
{
    private const int Size = 512;
    private const int Octaves = 5;
    private const int LargestCells = 6;
    private const float ClearBelow = 0.53f;

    public static PaintedTexture Map { get; } = new(Size, Size, Paint) { Repeats = true };

    private static uint[] Paint()
    {
        var density = new float[Size * Size];
        for (var i = 0; i < density.Length; i++)
            density[i] = DensityAt(new Vector2(i % Size, i / Size) / Size);

        var pixels = new uint[density.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The density four rows on and four columns back; adding Size keeps the column from
            // going negative. A pixel denser than that neighbour is brightened, a thinner one
            // darkened.
            var sunward = density[(i / Size + 4) % Size * Size + (i + Size - 4) % Size];
            // Zero at a density of 0.53 and 1 at about 0.67; clearer places come out negative.
            var thickness = (density[i] - ClearBelow) * 7;
            pixels[i] = new Color(thickness, 1 - 0.3f * thickness + (density[i] - sunward) * 5, 0).Pack();
        }

        return pixels;
    }

    private static float DensityAt(Vector2 place)
    {
        var (sum, weight) = (0f, 0.52f);
        // Cells run 6, 12, 24, 48, 96 while weights halve from 0.52, so the sum stays between 0
        // and about 1.01.
        for (var cells = LargestCells; cells < LargestCells << Octaves; cells *= 2, weight *= 0.5f)
        {
            var (x, y) = ((int)(place.X * cells), (int)(place.Y * cells));
            var share = place * cells - new Vector2(x, y);
            share *= share * (new Vector2(3) - 2 * share);
            sum += weight * float.Lerp(
                float.Lerp(Lattice(x, y, cells), Lattice(x + 1, y, cells), share.X),
                float.Lerp(Lattice(x, y + 1, cells), Lattice(x + 1, y + 1, cells), share.X), share.Y);
        }

        return sum;
    }

    private static float Lattice(int x, int y, int cells)
    {
        // The remainders make the last cell meet the first. The products may overflow, and
        // wrapping only helps to mix the bits.
        var hash = (uint)(x % cells * 374761393 + y % cells * 668265263 + cells * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash >> 8 & 0xFFFF) / 65535f;
    }
}
