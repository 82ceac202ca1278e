using System.Runtime.CompilerServices;
using FreshCoat.Desktop.Rendering.Culling;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>
/// The sun's shadow map: nested squares around the eye, side by side in one image. It is kept from frame to frame, and
/// only the parts in which something moved are drawn again, once they can be seen.
/// </summary>
internal sealed class SunShadows(Device device)
{
    private const int MostCascades = 4;
    private const float SmallestCasterInTexels = 14;

    private readonly RenderTarget _map = new(device.Gl, InternalFormat.DepthComponent16);
    private readonly RenderTarget _spareTile = new(device.Gl, InternalFormat.DepthComponent16);
    private readonly uint _sampler = NewSampler(device.Gl);
    private readonly ShadowCasters _casters = new();
    private readonly DrawQueue _queue = new(keepsOrder: false);
    private readonly List<Box> _visibleChanges = [];
    // The stale parts of one cascade that hold half of their casters so far.
    private readonly List<Box> _halfDrawn = [];
    private int _halfDrawnCascade = -1;
    private Cascade[] _cascades = [];
    private ShadowSettings _settings;
    private Vector3 _sunDirection;
    // The signs of the sun's heading across the map.
    private Vector2 _heading = Vector2.One;

    /// <summary>To about metres across the sun's view of level ground, and a depth from 0 to 1.</summary>
    public Matrix4x4 WorldToSun { get; private set; }

    // Edges along x and z lie along the texels whatever the taps, and upright ones along their diagonal. On a software
    // renderer four taps cost a fifth of the frame, and buy a smooth curve for an edge at any other angle: only the
    // highest level pays for them there. Two taps along the diagonal are enough to keep it straight.
    public ShadowSampling Sampling => new(_cascades.Length,
        Taps: !device.IsSoftware || _settings.Detail == ShadowDetail.VeryHigh ? 4 : 2,
        IsHard: _settings.Style == ShadowStyle.Hard);

    /// <summary>The size of one texel, in the atlas.</summary>
    public Vector2 TexelInAtlas => new Vector2(1f / Math.Max(1, _cascades.Length), 1) / Texels;

    /// <summary>
    /// A quarter of a texel, in the atlas, along the diagonal that the shadows of upright edges follow.
    /// </summary>
    public Vector2 AlongHeading => TexelInAtlas * _heading / 4;

    private int Texels => Math.Min(512 << (int)_settings.Detail, 2048);

    public void Describe(Span<Vector4> rows)
    {
        for (var i = 0; i < _cascades.Length; i++)
            rows[i] = new Vector4(1, -_cascades[i].Centre.X, -_cascades[i].Centre.Y, 0) / _cascades[i].HalfWidth;
    }

    /// <summary>How many squares the map has with the present settings, once it has been brought up to date.</summary>
    public int CascadeCount => _cascades.Length;

    /// <summary>Brings the map up to date around a point.</summary>
    /// <param name="onlyCascade">The one cascade to draw in this call, if any; the others' stale parts wait.</param>
    /// <param name="inHalves">
    /// Whether to draw that cascade's stale parts over two calls, half of their casters in each, such as in two frames
    /// of a loader. They stay stale until the second.
    /// </param>
    public void Update(
        in Stage stage, in Shot shot, Vector3 focus, ScenePass scene, int? onlyCascade = null, bool inHalves = false)
    {
        var isNew = shot.Shadows != _settings || shot.Daylight.SunDirection != _sunDirection;
        if (isNew)
            Arrange(shot.Shadows, shot.Daylight.SunDirection);
        if (_cascades.Length == 0)
            return;

        _casters.Look(stage, shot);
        // Tiles that are about to be drawn whole leave nothing owing.
        if (isNew)
            _casters.Changes.Clear();
        TakeVisibleChanges(scene.Visibility);
        var (centre, hasMovedOne) = (Vector3.Transform(focus, WorldToSun).AsVector2(), false);
        for (var i = 0; i < _cascades.Length; i++)
        {
            var cascade = _cascades[i];
            if (cascade.StrainTo(centre) > (hasMovedOne ? 2 : 1))
            {
                if (cascade.SnapTo(centre) is { } shift)
                    Shift(i, shift);
                hasMovedOne = true;
            }

            foreach (var change in _visibleChanges)
                cascade.MarkStale(change.Transformed(WorldToSun).Grown(2 * cascade.Texel));
            if (onlyCascade is { } only && only != i)
                continue;
            if (inHalves && _halfDrawnCascade != i)
            {
                foreach (var part in cascade.StaleParts)
                    Redraw(i, part, scene.Painter, Share.FirstHalf);
                _halfDrawn.Clear();
                _halfDrawn.AddRange(cascade.StaleParts);
                _halfDrawnCascade = i;
                continue;
            }

            // A part that grew meanwhile, or came since, is drawn whole.
            foreach (var part in cascade.StaleParts)
            {
                var isHalfDrawn = i == _halfDrawnCascade && _halfDrawn.Contains(part);
                Redraw(i, part, scene.Painter, isHalfDrawn ? Share.SecondHalf : Share.All);
            }

            cascade.StaleParts.Clear();
            if (i == _halfDrawnCascade)
                _halfDrawnCascade = -1;
        }
    }

    public void Bind()
    {
        _map.BindImage(0, Unit.ShadowMap);
        device.Gl.BindSampler((uint)Unit.ShadowMap, _sampler);
    }

    private static uint NewSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return sampler;
    }

    private void Arrange(ShadowSettings settings, Vector3 sunDirection)
    {
        (_settings, _sunDirection) = (settings, sunDirection);
        _casters.All.Clear();
        _halfDrawnCascade = -1;

        // Locations lie around the origin, so one range of depths serves every cascade wherever the eye goes.
        const float LocationRadius = 60;
        var depth = LocationRadius + settings.Distance / 2 + settings.NearOffset;
        // Across, the map looks along the sun onto level ground, and places are metres along x and z: the edges
        // that run along x or z, as most in a house do, then lie along the texels and show no steps. Its depth is
        // the distance along the sun. An upright edge runs along the sun's heading; x and z are stretched apart so
        // that the heading lies on the texels' diagonal, along which the filter leaves an edge straight too.
        var (sun, scale) = (sunDirection, 0.5f / depth);
        var (alongX, alongZ) = (sun.X / sun.Y, sun.Z / sun.Y);
        var (widthX, widthZ) = TexelShape(alongX, alongZ);
        _heading = new Vector2(alongX > 0 ? -1 : 1, alongZ > 0 ? -1 : 1);
        WorldToSun = new Matrix4x4(
            1 / widthX, 0, scale * sun.X, 0,
            -alongX / widthX, -alongZ / widthZ, scale * sun.Y, 0,
            0, 1 / widthZ, scale * sun.Z, 0,
            0, 0, 0.5f, 1);

        var count = settings.Style == ShadowStyle.None ? 0 : Math.Clamp(settings.Cascades, 1, MostCascades);
        if (count == 0)
        {
            _map.Empty();
            _spareTile.Empty();
        }

        var widest = settings.Fit == ShadowFit.Close ? settings.Distance * 0.7f : settings.Distance;
        var step = count == 2 ? 5 : 2.4f;
        _cascades =
            [.. Enumerable.Range(1, count).Select(i => new Cascade(widest / MathF.Pow(step, count - i), Texels))];
    }

    // The width of a texel along x and along z, against a square one of the same area, for a sun whose shadow moves so
    // far along x and z for each metre down. An edge at a slope of 1.12 to the texels, as the usual sun would give,
    // steps across a row once in every eight texels, which no filter of a few taps hides.
    private static (float AlongX, float AlongZ) TexelShape(float alongX, float alongZ)
    {
        // Near an axis the heading needs no help, and a texel stays no more than twice as long as it is wide.
        var most = MathF.Sqrt(2);
        var stretch = Math.Clamp(MathF.Sqrt(Math.Abs(alongX) / Math.Max(Math.Abs(alongZ), 1e-6f)), 1 / most, most);
        return (stretch, 1 / stretch);
    }

    // A car that passes outside costs nothing until its shadow could show.
    private void TakeVisibleChanges(Visibility visibility)
    {
        const float LowestGround = -1;
        _visibleChanges.Clear();
        for (var i = _casters.Changes.Count - 1; i >= 0; i--)
        {
            var place = _casters.Changes[i];
            var toGround = _sunDirection * (place.Max.Y - LowestGround) / Math.Max(-_sunDirection.Y, 0.01f);
            if (!visibility.Shows(place.Union(new Box(place.Center + toGround, place.Size))))
                continue;
            _visibleChanges.Add(place);
            _casters.Changes.RemoveAt(i);
        }
    }

    // An image cannot be copied onto itself, so the tile goes by way of a spare one.
    private void Shift(int index, Vector2 texels)
    {
        var (tile, kept) = (new Vector2(index * Texels, 0), new Vector2(Texels) - Vector2.Abs(texels));
        _spareTile.Begin(new PixelSize(Texels, Texels));
        _map.CopyDepth(tile + Vector2.Max(-texels, Vector2.Zero), kept, to: Vector2.Zero);
        _map.Begin(_map.Size);
        _spareTile.CopyDepth(Vector2.Zero, kept, to: tile + Vector2.Max(texels, Vector2.Zero));
    }

    private void Redraw(int index, Box part, MeshPainter painter, Share share)
    {
        var (gl, cascade) = (device.Gl, _cascades[index]);
        var column = new Box(part.Center, part.Grown(2 * cascade.Texel).Size with { Z = float.MaxValue });
        _queue.Clear();
        foreach (var (view, caster) in _casters.All)
        {
            if (caster.Bounds.Size.Length() > SmallestCasterInTexels * cascade.Texel
                && caster.Bounds.Transformed(WorldToSun).Overlaps(column)
                && (share == Share.All || IsInFirstHalf(view) == (share == Share.FirstHalf)))
                Enqueue(view);
        }

        var (min, max) = (cascade.TexelAt(part.Min), cascade.TexelAt(part.Max));
        _map.Begin(new PixelSize(Texels * _cascades.Length, Texels));
        gl.Viewport(index * Texels, 0, (uint)Texels, (uint)Texels);
        gl.Scissor(index * Texels + (int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.Enable(EnableCap.ScissorTest);
        if (share != Share.SecondHalf)
            device.ClearDepth();
        painter.PaintShadows(_queue, WorldToSun * Matrix4x4.CreateTranslation(new Vector3(-cascade.Centre, -0.5f))
            * Matrix4x4.CreateScale(1 / cascade.HalfWidth, 1 / cascade.HalfWidth, 2));
        gl.Disable(EnableCap.ScissorTest);
    }

    // The same half for a view all its life, whatever came and went.
    private static bool IsInFirstHalf(MeshView view) => (RuntimeHelpers.GetHashCode(view) & 1) == 0;

    private void Enqueue(MeshView view)
    {
        foreach (var slot in view.Slots)
        {
            if (slot.Material.BlocksSun)
                _queue.Add(slot, view.Owner.LocalToWorld);
        }
    }

    // Which of the casters over a part are drawn.
    private enum Share { All, FirstHalf, SecondHalf }
}
