using System.Collections.Concurrent;
using SkiaSharp;

namespace FreshCoat.Engine.Ui;

/// <summary>What a sprite shows; its size is the natural one, in virtual units.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Plain white, for a sprite that is just its colour.</summary>
    public static Picture Solid { get; } = Of(new PaintedTexture(1, 1, () => [uint.MaxValue]));

    public Vector2 Size => size;

    /// <summary>
    /// The width of the rim that keeps its size while the middle stretches; 0 when the picture is not sliced.
    /// </summary>
    public float Border { get; init; }

    /// <summary>How far a sliced picture reaches beyond its sprite on every side, as a shadow does.</summary>
    public float Overhang { get; init; }

    /// <summary>Whether the middle of a sliced picture is left out.</summary>
    public bool IsHollow { get; init; }

    public static Picture Of(Texture texture) => new Bitmap(texture);

    /// <summary>The best texture for showing the picture at a size in pixels.</summary>
    public abstract Texture TextureFor(int width, int height);

    private sealed class Bitmap(Texture texture) : Picture(new Vector2(texture.Width, texture.Height))
    {
        public override Texture TextureFor(int width, int height) => texture;
    }
}

/// <summary>
/// A drawing that is painted anew for each size at which it is shown. It paints in its natural size, y down.
/// </summary>
public sealed class VectorPicture(Vector2 size, Action<SKCanvas> paint) : Picture(size)
{
    // Dragging the window's edge asks for a new size in every frame.
    private const int MostPixelsKept = 2_000_000;

    private readonly ConcurrentDictionary<(int, int), Texture> _textures = [];

    public override Texture TextureFor(int width, int height) =>
        _textures.TryGetValue((width, height), out var known) ? known : Add(width, height);

    private Texture Add(int width, int height)
    {
        if (_textures.Values.Sum(texture => texture.Width * texture.Height) > MostPixelsKept)
            _textures.Clear();

        return _textures[(width, height)] = new PaintedTexture(width, height, () => Raster.Of(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            paint(canvas);
        }));
    }
}
