using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>How a texture is read when no sampler object says otherwise.</summary>
internal static class Filtering
{
    /// <summary>Makes the bound texture blend between texels, without mipmaps and without wrapping.</summary>
    public static void FilterPlainly(this GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
