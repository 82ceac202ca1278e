using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Engine.Ui;
using Silk.NET.OpenGL;
using Texture = FreshCoat.Engine.Graphics.Texture;

namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Draws the screens over the world, one call for each run of quads with the same texture and clip.</summary>
internal sealed class UiPass
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly Device _device;
    private readonly UiDrawList _drawList = new();
    private readonly List<Corner> _corners = [];
    // What the window shows of the screens alone, with nothing under them, as it was last drawn.
    private readonly List<UiQuad> _shown = [];
    private readonly uint _layout, _buffer;
    private PixelSize _shownSize;

    public UiPass(Device device)
    {
        var (gl, stride) = (device.Gl, (uint)Unsafe.SizeOf<Corner>());
        _device = device;
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
    }

    /// <param name="isAlone">Whether nothing was drawn under the screens.</param>
    public void Draw(PixelSize size, bool isAlone = false)
    {
        var quads = _drawList.Build();
        Draw(quads, size);
        _shown.Clear();
        _shownSize = isAlone ? size : default;
        if (isAlone)
            _shown.AddRange(quads);
    }

    /// <summary>Whether the screens alone would be drawn as they were last time, at the same size.</summary>
    public bool IsUnchanged(PixelSize size) =>
        size == _shownSize && _drawList.Build().SequenceEqual(CollectionsMarshal.AsSpan(_shown));

    /// <summary>Forgets what was drawn, so that it is not taken to be on screen still.</summary>
    public void Forget() => _shownSize = default;

    /// <summary>Draws a clear speck with a texture; see <see cref="Rehearsal"/>.</summary>
    public void Rehearse(Texture texture, PixelSize size)
    {
        var speck = new Rect(Vector2.Zero, Vector2.One);
        Draw([new UiQuad(texture, Vector2.Zero, Vector2.UnitX, Vector2.UnitY, speck, default, speck)], size);
    }

    private void Draw(ReadOnlySpan<UiQuad> quads, PixelSize size)
    {
        var gl = _device.Gl;
        var screen = new Vector2(size.Width, size.Height);
        Upload(quads, screen);
        _device.Shaders.Use(new ShaderVariant("ui.vert", "ui.frag"));
        _device.SetState(DepthUse.Ignore, blends: true);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        for (int first = 0, end = 1; first < quads.Length; first = end++)
        {
            var (texture, clip) = (quads[first].Texture, quads[first].Clip);
            while (end < quads.Length && quads[end].Texture == texture && quads[end].Clip == clip)
                end++;

            var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, screen));
            var extent = Vector2.Round(Vector2.Clamp(clip.Max, min, screen)) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
            _device.Textures.BindForUi(texture);
            gl.DrawArrays(PrimitiveType.Triangles, first * Corners.Length, (uint)((end - first) * Corners.Length));
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void Upload(ReadOnlySpan<UiQuad> quads, Vector2 screen)
    {
        _corners.Clear();
        foreach (ref readonly var quad in quads)
        {
            var color = quad.Color.Pack();
            foreach (var corner in Corners)
            {
                var pixel = quad.Origin + quad.Across * corner.X + quad.Up * corner.Y;
                _corners.Add(new Corner(pixel / screen * 2 - Vector2.One, quad.Uv.At(corner), color));
            }
        }

        _device.Gl.BindVertexArray(_layout);
        _device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _device.Gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
    }

    private readonly record struct Corner(Vector2 Place, Vector2 Uv, uint Color);
}
