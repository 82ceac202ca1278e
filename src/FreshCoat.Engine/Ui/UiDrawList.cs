using System.Runtime.InteropServices;

namespace FreshCoat.Engine.Ui;

/// <summary>
/// A textured parallelogram in pixels from the bottom left of the window. <see cref="Uv"/>'s minimum lies at
/// <see cref="Origin"/>, and the colour multiplies the texture, both in sRGB with straight alpha.
/// </summary>
public readonly record struct UiQuad(
    Texture Texture, Vector2 Origin, Vector2 Across, Vector2 Up, Rect Uv, Color Color, Rect Clip);

/// <summary>
/// The UI as plain data for a renderer. Texts and drawings get new textures as they change, so a renderer should let go
/// of those that it has not met for a while.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiQuad> _quads = [];

    /// <summary>The quads of every root from the back to the front, valid until the next call.</summary>
    public ReadOnlySpan<UiQuad> Build()
    {
        _quads.Clear();
        foreach (ref readonly var stacked in WidgetStack.Collect())
        {
            if (stacked.Widget is Sprite or Label && new Brush(stacked, _quads) is { ReachesScreen: true } brush)
                stacked.Widget.Draw(brush);
        }

        return CollectionsMarshal.AsSpan(_quads);
    }
}

/// <summary>
/// Draws for one widget, in whole pixels from its bottom left corner as they are before it is scaled or turned.
/// </summary>
internal readonly struct Brush
{
    // In virtual units: room for shadows and halos, which reach beyond their widget.
    private const float CullingMargin = 64;

    private readonly List<UiQuad> _quads;
    private readonly Matrix3x2 _toScreen;
    private readonly Rect _clip;
    private readonly float _alpha;

    public Brush(in StackedWidget stacked, List<UiQuad> quads)
    {
        (_quads, _clip, _alpha) = (quads, stacked.Clip, stacked.Alpha);
        PixelsPerUnit = 1 / stacked.Root.UnitsPerPixel;
        Size = Vector2.Round(stacked.Widget.Size * PixelsPerUnit);

        _toScreen = Matrix3x2.CreateTranslation(-Size / 2) * Matrix3x2.CreateScale(1 / PixelsPerUnit)
            * Matrix3x2.CreateTranslation(stacked.Widget.Area.Centre) * stacked.ToPixels;

        // Texels that fall exactly on pixels are what keeps a widget at rest sharp.
        if (Vector2.Distance(_toScreen.X, Vector2.UnitX) + Vector2.Distance(_toScreen.Y, Vector2.UnitY) < 1e-4f)
            _toScreen = Matrix3x2.CreateTranslation(Vector2.Round(_toScreen.Translation + new Vector2(0.01f)));
    }

    public float PixelsPerUnit { get; }

    public Vector2 Size { get; }

    public bool ReachesScreen => Size is { X: > 0, Y: > 0 }
        && !new Rect(Vector2.Zero, Size).Grown(CullingMargin * PixelsPerUnit).Transformed(_toScreen)
            .Intersection(_clip).IsEmpty;

    /// <summary>Draws as much of <paramref name="area"/> as lies within <paramref name="limit"/>.</summary>
    public void Draw(Texture texture, Rect area, Rect uv, Color color, Rect limit)
    {
        var shown = area.Intersection(limit);
        if (shown.IsEmpty || color.A <= 0)
            return;

        _quads.Add(new UiQuad(
            texture, Vector2.Transform(shown.Min, _toScreen), _toScreen.X * shown.Size.X, _toScreen.Y * shown.Size.Y,
            new Rect(uv.At((shown.Min - area.Min) / area.Size), uv.At((shown.Max - area.Min) / area.Size)),
            color.WithAlpha(color.A * _alpha), _clip));
    }
}
