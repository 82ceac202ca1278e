using SkiaSharp;

namespace FreshCoat.Engine.Graphics;

/// <summary>One self-lit line of text, centred on its object and read from the object's +z side.</summary>
/// <param name="size">The field in metres; the text fills its height, or shrinks to fit its width.</param>
public sealed class WorldText(Vector2 size) : Component
{
    private const int PixelHeight = 64;

    private static readonly Lazy<SKTypeface> Face = new(() => SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold));

    private MeshView? _view;

    public Color Color { get; init; } = Color.White;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _view?.SetMaterial(NewMaterial());
        }
    } = "";

    protected override void OnCreated() =>
        _view = Owner.Add(new MeshView(NewField(), NewMaterial()) { CastsShadow = false });

    private static uint[] Paint(string text, int width) => Raster.Of(width, PixelHeight, canvas =>
    {
        using var font = new SKFont(Face.Value, PixelHeight * 0.85f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.Size *= MathF.Min(1, width * 0.95f / MathF.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, width / 2f, (PixelHeight + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, ink);
    });

    private Material NewMaterial()
    {
        var (text, width) = (Text, (int)MathF.Ceiling(PixelHeight * size.X / size.Y));
        return new Material("World text")
        {
            Texture = new PaintedTexture(width, PixelHeight, () => Paint(text, width)),
            Color = Color.Black,
            Glow = Color,
            Blending = Blending.Transparent,
            IsDecal = true,
        };
    }

    // Seen from +z, the world's x runs to the left.
    private Mesh NewField()
    {
        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new Vector3((0.5f - u) * size.X, (v - 0.5f) * size.Y, 0), Direction.Forward, new Vector2(u, v));
    }
}
