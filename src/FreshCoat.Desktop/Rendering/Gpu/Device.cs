using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>How a draw treats the depth buffer.</summary>
internal enum DepthUse { Ignore, Test, TestAndWrite }

/// <summary>The OpenGL context with everything that the passes share.</summary>
internal sealed class Device
{
    private readonly uint _noVertices;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        Shaders = new ShaderLibrary(gl);
        Meshes = new MeshStore(gl);
        Textures = new TextureStore(gl, isAnisotropic: !IsSoftware);
        _noVertices = gl.GenVertexArray();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that every texture sample counts.</summary>
    public bool IsSoftware { get; }

    public ShaderLibrary Shaders { get; }

    public MeshStore Meshes { get; }

    public TextureStore Textures { get; }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Blending, when on, expects premultiplied colours.</summary>
    public void SetState(DepthUse depth, bool blends = false)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.Ignore);
        Switch(EnableCap.Blend, blends);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearColor(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Runs the program in use once for every pixel.</summary>
    public void CoverScreen(DepthUse depth = DepthUse.Ignore)
    {
        SetState(depth);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
