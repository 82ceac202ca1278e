using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>The texture units; a shader's sampler is named "u" and the unit's name.</summary>
internal enum Unit { Picture, Mask, ShadowMap, Normals, Depth, Spare }

/// <summary>
/// One way of compiling a pair of shader files. A software renderer runs both sides of every branch, so what is not
/// needed has to be left out when compiling.
/// </summary>
internal readonly record struct ShaderVariant(string Vertex, string Fragment)
{
    public bool Textured { get; init; }
    public bool Cutout { get; init; }
    public bool Masked { get; init; }
    public int Lamps { get; init; }
    public int ShadowTaps { get; init; }

    public string Preamble => $"""
        #version 330 core
        #define LAMPS {Lamps}
        #define SHADOW_TAPS {ShadowTaps}
        {(Textured ? "#define TEXTURED" : "")}
        {(Cutout ? "#define CUTOUT" : "")}
        {(Masked ? "#define MASKED" : "")}

        """;

    public static ShaderVariant OverScreen(string fragment) => new("screen.vert", fragment);
}

/// <summary>Compiles the embedded shaders when they are first used.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];
    private ShaderVariant _variant;
    private ShaderProgram? _program;

    public ShaderProgram Use(in ShaderVariant variant)
    {
        if (_program is not null && variant == _variant)
            return _program;

        if (!_programs.TryGetValue(variant, out _program))
        {
            _programs[variant] = _program = new ShaderProgram(
                gl, variant.Preamble + Read(variant.Vertex), variant.Preamble + Read(variant.Fragment));
        }

        _variant = variant;
        _program.Use();
        return _program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
