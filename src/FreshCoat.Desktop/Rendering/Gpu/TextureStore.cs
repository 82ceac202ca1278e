using System.Buffers;
using Silk.NET.OpenGL;
using Texture = FreshCoat.Engine.Graphics.Texture;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>The textures on the GPU: premultiplied, and with mipmaps unless they are shown pixel for pixel.</summary>
internal sealed class TextureStore
{
    private const int GreatestReduction = 2;

    private static readonly PaintedTexture Nothing = new(1, 1, () => [0]);

    private readonly GL _gl;
    private readonly uint[,] _samplers = new uint[GreatestReduction + 1, 2];

    // What the prints on the GPU may hold together, in bytes; the longest unseen go first. A screen full of goods
    // shows a few dozen.
    public const long PrintBudget = 24 << 20;

    // The photographs whose prints are on the GPU, by print. A print lives on the GPU alone, and once its copy has
    // gone the photograph is taken again when it is next shown.
    private readonly Dictionary<PaintedTexture, Photograph> _prints = new(ReferenceEqualityComparer.Instance);
    private long _printBytes;

    public TextureStore(GL gl, bool isAnisotropic)
    {
        Cache = new(UploadWithMipmaps, gl.DeleteTexture, MipmappedBytesOf);
        FlatCache = new(Upload, gl.DeleteTexture, BytesOf);
        _gl = gl;
        Cache.Released += ForgetPrint;
        isAnisotropic &= gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        for (var reduction = 0; reduction <= GreatestReduction; reduction++)
        {
            _samplers[reduction, 0] = NewSampler(reduction, TextureWrapMode.ClampToEdge, isAnisotropic);
            _samplers[reduction, 1] = NewSampler(reduction, TextureWrapMode.Repeat, isAnisotropic);
        }
    }

    public GpuCache<PaintedTexture, uint> Cache { get; }

    public GpuCache<PaintedTexture, uint> FlatCache { get; }

    /// <summary>Photographs that were drawn in this frame and have not been taken yet.</summary>
    public List<Photograph> Wanted { get; } = [];

    /// <summary>Binds a texture as if it had been halved <paramref name="reduction"/> times.</summary>
    public void Bind(Unit unit, Texture texture, int reduction = 0)
    {
        if (texture is Photograph { Print: null } photograph && !Wanted.Contains(photograph))
            Wanted.Add(photograph);

        _gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        var handle = texture is Photograph { Print: { } print } taken ? UploadPrint(taken, print)
            : Cache.Get(texture as PaintedTexture ?? Nothing);
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        _gl.BindSampler((uint)unit, _samplers[Math.Clamp(reduction, 0, GreatestReduction), texture.Repeats ? 1 : 0]);
    }

    /// <summary>Texts and icons are painted at the size at which they are shown; anything else may be shrunk.</summary>
    public void BindForUi(Texture texture)
    {
        if (texture is not PaintedTexture { Repeats: false } exact)
        {
            Bind(Unit.Picture, texture);
            return;
        }

        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, FlatCache.Get(exact));
        _gl.BindSampler((uint)Unit.Picture, 0);
    }

    public void EndFrame()
    {
        KeepPrintsWithinBudget();
        Cache.EndFrame();
        FlatCache.EndFrame();
    }

    /// <summary>The bytes that the copies let go of so far held, all together.</summary>
    public long FreedBytes => Cache.FreedBytes + FlatCache.FreedBytes;

    private static long BytesOf(PaintedTexture texture) => 4L * texture.Width * texture.Height;

    private static long MipmappedBytesOf(PaintedTexture texture) => BytesOf(texture) * 4 / 3;

    private uint UploadPrint(Photograph photograph, PaintedTexture print)
    {
        if (Cache.Holds(print))
            return Cache.Get(print);

        var handle = Cache.Get(print);
        _prints[print] = photograph;
        _printBytes += MipmappedBytesOf(print);
        print.Forget();
        return handle;
    }

    private void ForgetPrint(PaintedTexture print)
    {
        if (!_prints.Remove(print, out var photograph))
            return;
        _printBytes -= MipmappedBytesOf(print);
        if (photograph.Print == print)
            photograph.Print = null;
    }

    // Those shown in this frame stay, however many they are.
    private void KeepPrintsWithinBudget()
    {
        while (_printBytes > PrintBudget)
        {
            var oldest = _prints.Keys.MaxBy(Cache.FramesSinceAsked)!;
            if (Cache.FramesSinceAsked(oldest) == 0)
                return;
            Cache.Release(oldest);
        }
    }

    private uint NewSampler(int reduction, TextureWrapMode wrap, bool isAnisotropic)
    {
        var sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        // Without anisotropic filtering, leaning towards the larger mipmap keeps floors from blurring.
        var bias = isAnisotropic ? 0 : -0.6f;
        if (isAnisotropic)
            _gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, 8);

        // A reduced texture is read a mipmap coarser at every distance, not only where its largest would be used:
        // most of a room is seen where the larger mipmaps are out of use anyway.
        _gl.SamplerParameter(sampler, SamplerParameterF.MinLod, reduction);
        _gl.SamplerParameter(sampler, SamplerParameterF.LodBias, bias + reduction);
        return sampler;
    }

    private uint UploadWithMipmaps(PaintedTexture texture)
    {
        var handle = Upload(texture);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }

    private uint Upload(PaintedTexture texture)
    {
        var rows = ArrayPool<uint>.Shared.Rent(texture.Width * texture.Height);
        Log.Guard((texture, rows), static job =>
            Pixels.PremultiplyAndFlip(job.texture.Pixels, job.rows, job.texture.Width));

        var handle = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        _gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width,
            (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        _gl.FilterPlainly();
        ArrayPool<uint>.Shared.Return(rows);
        return handle;
    }
}
