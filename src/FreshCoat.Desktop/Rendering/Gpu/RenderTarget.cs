using System.Buffers;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>
/// Images that are drawn into: some of colour, then perhaps one of depth. With none, it is the window.
/// </summary>
internal sealed class RenderTarget(GL gl, params InternalFormat[] formats)
{
    private readonly uint _framebuffer = formats.Length == 0 ? 0 : gl.GenFramebuffer();
    private readonly uint[] _images = new uint[formats.Length];

    /// <summary>Samples a pixel; a target with more than one can only be copied, not read by a shader.</summary>
    public uint Samples { get; init; } = 1;

    public PixelSize Size { get; private set; }

    /// <summary>Called whenever drawing is directed here, before anything is drawn.</summary>
    public Action? Claimed { get; init; }

    /// <summary>Directs drawing here; a change of size loses the contents.</summary>
    public void Begin(PixelSize size)
    {
        Claimed?.Invoke();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (size == Size)
            return;

        Size = size;
        for (var i = 0; i < formats.Length; i++)
            Allocate(i);
        if (_framebuffer != 0)
            WriteTo(formats.Count(format => !IsDepth(format)));
    }

    /// <summary>Gives the images' memory back until drawing is next directed here.</summary>
    public void Empty()
    {
        if (Size == default)
            return;

        // Deleted while their framebuffer is bound, the images are taken off it, and nothing holds them any more.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.DeleteTextures(_images);
        Array.Clear(_images);
        Size = default;
    }

    /// <summary>Limits drawing to the first colour images.</summary>
    public void WriteTo(int colorImages)
    {
        ReadOnlySpan<GLEnum> attachments = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];
        gl.DrawBuffers(colorImages == 0 ? [GLEnum.None] : attachments[..colorImages]);
        gl.ReadBuffer(colorImages == 0 ? GLEnum.None : GLEnum.ColorAttachment0);
    }

    public void BindImage(int index, Unit unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        gl.BindTexture(TextureTarget.Texture2D, _images[index]);
        gl.BindSampler((uint)unit, 0);
    }

    /// <summary>Stretches this target over another, which drawing is directed to afterwards.</summary>
    public void CopyTo(RenderTarget other, PixelSize size, ClearBufferMask images = ClearBufferMask.ColorBufferBit)
    {
        other.Begin(size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, images,
            size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Copies a rectangle of depths into the target that drawing is directed to.</summary>
    public void CopyDepth(Vector2 from, Vector2 size, Vector2 to)
    {
        var (fromEnd, toEnd) = (from + size, to + size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer((int)from.X, (int)from.Y, (int)fromEnd.X, (int)fromEnd.Y, (int)to.X, (int)to.Y,
            (int)toEnd.X, (int)toEnd.Y, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// The first image, made <paramref name="shrink"/> times smaller; once let go, its pixels are gone.
    /// </summary>
    public PaintedTexture Read(int shrink = 1)
    {
        var rows = ArrayPool<uint>.Shared.Rent(Size.Width * Size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.ReadPixels(
            0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        uint[]? pixels = Pixels.ShrinkAndFlip(rows, Size, shrink);
        ArrayPool<uint>.Shared.Return(rows);
        // The pixels are handed over once: a picture of what was drawn cannot be painted again.
        return new PaintedTexture(Size.Width / shrink, Size.Height / shrink, () =>
            Interlocked.Exchange(ref pixels, null) ?? throw new InvalidOperationException("The picture was let go."));
    }

    private static bool IsDepth(InternalFormat format) =>
        format is InternalFormat.DepthComponent16 or InternalFormat.DepthComponent32f;

    private unsafe void Allocate(int index)
    {
        var (format, width, height) = (formats[index], (uint)Size.Width, (uint)Size.Height);
        var kind = Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Unit.Spare);
        gl.DeleteTexture(_images[index]);
        gl.BindTexture(kind, _images[index] = gl.GenTexture());
        if (Samples > 1)
        {
            gl.TexImage2DMultisample(kind, Samples, format, width, height, true);
        }
        else
        {
            var layout = IsDepth(format) ? PixelFormat.DepthComponent : PixelFormat.Rgba;
            gl.TexImage2D(kind, 0, format, width, height, 0, layout, PixelType.Float, null);
            gl.FilterPlainly();
        }

        var place =
            IsDepth(format) ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0 + index;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, kind, _images[index], 0);
    }
}
