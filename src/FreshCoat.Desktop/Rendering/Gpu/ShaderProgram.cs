/*
 * Compiles and links two stages, then ties each sampler to its texture unit once, as these do not
 * change later. Uniforms go to whichever program is in use, so Use has to come before Set.
 * Locations are looked up by name once and then remembered.
 */
using System.Runtime.InteropServices;
using FreshCoat.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders; it lives as long as the OpenGL context.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        uint[] stages =
            [Attach(ShaderType.VertexShader, vertexSource), Attach(ShaderType.FragmentShader, fragmentSource)];
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(gl.GetProgramInfoLog(_handle));

        // The driver keeps the parsed text of a stage for as long as it is attached.
        foreach (var stage in stages)
            gl.DetachShader(_handle, stage);

        // The constructor leaves this program in use, which setting the samplers requires.
        // Unit.ShadowMap, for instance, gives uShadowMap the value 2.
        Use();
        foreach (var unit in Enum.GetValues<Unit>())
            gl.Uniform1(LocationOf($"u{unit}"), (int)unit);
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Several rows fill consecutive elements of a vec4 array, starting at the name given.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> rows) =>
        _gl.Uniform4(LocationOf(name), MemoryMarshal.Cast<Vector4, float>(rows));

    /// <summary>
    /// The matrix is stored row by row but OpenGL reads columns, so the shader sees it transposed
    /// and multiplies it from the left of a column vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 matrix) =>
        _gl.UniformMatrix4(LocationOf(name), false, MemoryMarshal.CreateReadOnlySpan(in matrix.M11, 16));

    private static CannotRunException Refused(string driverLog) => new(
        $"The graphics driver cannot run the game's OpenGL {Window.GlMajor}.{Window.GlMinor} shaders; "
            + $"update it and start {Window.Title} again.",
        new InvalidOperationException(driverLog));

    /// <summary>
    /// A name the linked program does not use yields -1, which is remembered too; OpenGL ignores
    /// values set there.
    /// </summary>
    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private uint Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion while it is attached; the constructor's
        // detaching then frees it.
        _gl.DeleteShader(shader);
        return shader;
    }
}
