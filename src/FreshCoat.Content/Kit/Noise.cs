namespace FreshCoat.Content.Kit;

/// <summary>Repeatable noise from 0 to 1 for content; the smooth kinds tile over the unit square.</summary>
public static class Noise
{
    /// <summary>A number that looks random and is always the same for the same arguments.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041) + 0x9E3779B9;
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    /// <summary>Soft blotches, so many across and so many up.</summary>
    public static float Smooth(float u, float v, int across, int up, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * up);
        var (left, bottom) = ((int)x % across, (int)y % up);
        var (right, top) = ((left + 1) % across, (bottom + 1) % up);
        var (s, t) = (Step(0, 1, x - (int)x), Step(0, 1, y - (int)y));
        return float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s),
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s), t);
    }

    /// <summary>Blotches with ever finer detail, like clouds or stains.</summary>
    public static float Cloud(float u, float v, int cells, int seed = 0, int layers = 4)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += weight * Smooth(u, v, cells << layer, cells << layer, seed + layer);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>
    /// Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, either way round.
    /// </summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Turns noise into a factor within <paramref name="spread"/> of 1.</summary>
    public static float Vary(float noise, float spread) => 1 + (noise * 2 - 1) * spread;
}
