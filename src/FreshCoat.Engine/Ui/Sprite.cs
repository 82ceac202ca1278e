namespace FreshCoat.Engine.Ui;

/// <summary>How a picture that is not sliced meets a sprite of another shape.</summary>
public enum PictureFit { Stretch, Inside, Crop }

/// <summary>The edge from which a partly filled sprite grows.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }

/// <summary>A widget that shows a picture in its colour: plain or sliced, whole or partly filled.</summary>
public sealed class Sprite : Widget
{
    private Picture? _picture;

    public Atlas? Atlas { get; set; }

    public string? SpriteName { get; set; }

    /// <summary>The named picture of the atlas; while no name is set, the picture that was given directly.</summary>
    public Picture? Picture
    {
        get => SpriteName is null ? _picture : Atlas?.Find(SpriteName);
        set => (_picture, SpriteName) = (value, null);
    }

    public PictureFit Fit { get; set; }

    /// <summary>The share of the sprite that is shown, 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Takes the picture's own size, when there is a picture.</summary>
    public void UseNaturalSize() => Size = Picture?.Size ?? Size;

    internal override void Draw(in Brush brush)
    {
        if (Picture is not { } picture || Fill <= 0)
            return;

        var whole = new Rect(Vector2.Zero, brush.Size);
        if (picture.Border > 0)
            DrawSliced(brush, picture, whole.Grown(MathF.Round(picture.Overhang * brush.PixelsPerUnit)));
        else
            DrawPlain(brush, picture, whole);
    }

    private static Texture TextureOf(Picture picture, Vector2 size) =>
        picture.TextureFor(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));

    private void DrawPlain(in Brush brush, Picture picture, Rect whole)
    {
        var scale = whole.Size / picture.Size;
        var size = Vector2.Round(picture.Size * Fit switch
        {
            PictureFit.Inside => new Vector2(Math.Min(scale.X, scale.Y)),
            PictureFit.Crop => new Vector2(Math.Max(scale.X, scale.Y)),
            _ => scale,
        });
        var corner = Vector2.Round((whole.Size - size) / 2);
        brush.Draw(TextureOf(picture, size), new Rect(corner, corner + size), Rect.Unit, Color, FilledPart(whole));
    }

    private void DrawSliced(in Brush brush, Picture picture, Rect whole)
    {
        // A sprite too small for its rim gets the whole picture smaller, so that round corners stay round.
        var room = MathF.Floor(Math.Min(whole.Size.X, whole.Size.Y) / 2);
        var rim = Math.Clamp(MathF.Round(picture.Border * brush.PixelsPerUnit), 1, Math.Max(room, 1));
        var size = Vector2.Max(Vector2.Round(picture.Size * rim / picture.Border), new Vector2(2 * rim + 1));
        var texture = TextureOf(picture, size);

        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Grown(-rim).Min, whole.Grown(-rim).Max, whole.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, new Vector2(rim) / size, Vector2.One - new Vector2(rim) / size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != 4 || !picture.IsHollow)
                brush.Draw(texture, Cell(cuts, cell), Cell(uvs, cell), Color, FilledPart(whole));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) => new(
            new Vector2(lines[cell % 3].X, lines[cell / 3].Y),
            new Vector2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    private Rect FilledPart(Rect whole) => FillOrigin switch
    {
        FillOrigin.Left => whole with { Max = whole.At(new Vector2(Fill, 1)) },
        FillOrigin.Right => whole with { Min = whole.At(new Vector2(1 - Fill, 0)) },
        FillOrigin.Bottom => whole with { Max = whole.At(new Vector2(1, Fill)) },
        _ => whole with { Min = whole.At(new Vector2(0, 1 - Fill)) },
    };
}
