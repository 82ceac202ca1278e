namespace FreshCoat.Engine.Graphics;

/// <summary>A picture of known size; texture coordinate (0, 0) is its bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether coordinates outside 0 to 1 tile the picture rather than stretch its edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture that code paints when it is first needed, on whichever thread needs it.</summary>
public sealed class PaintedTexture(int width, int height, Func<uint[]> paint) : Texture(width, height)
{
    private Lazy<uint[]> _pixels = new(paint);

    /// <summary>Packed sRGB colours with straight alpha, row by row from the top.</summary>
    public ReadOnlySpan<uint> Pixels => _pixels.Value;

    public bool IsPainted => _pixels.IsValueCreated;

    /// <summary>Paints the texture now, unless that has been done.</summary>
    public void Paint() => _ = _pixels.Value;

    /// <summary>Lets go of the pixels, which are painted again if they are ever needed.</summary>
    public void Forget() => _pixels = new(paint);
}

/// <summary>
/// A texture that the renderer takes of a detached object tree, in studio light on a clear ground, some frames after it
/// is first drawn. Until then it is clear.
/// </summary>
public sealed class Photograph(int width, int height, Template subject) : Texture(width, height)
{
    /// <summary>Shows the front (+z) from above and aside.</summary>
    public static Vector3 UsualView => new(-0.55f, 0.42f, 1);

    public Template Subject => subject;

    /// <summary>From the subject towards the camera.</summary>
    public Vector3 ViewFrom { get; init; } = UsualView;

    /// <summary>What has to be in the picture; null is the whole subject.</summary>
    public Box? Frame { get; init; }

    /// <summary>Whether the subject stands in sunlight under the sky instead.</summary>
    public bool Outdoors { get; init; }

    /// <summary>The picture, once the renderer has taken it.</summary>
    public PaintedTexture? Print { get; set; }
}
