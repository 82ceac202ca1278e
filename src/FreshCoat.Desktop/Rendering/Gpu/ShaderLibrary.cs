/*
 * Keeps one program per variant and remembers which is in use, so that asking for the same one
 * again costs no OpenGL call. This holds only while programs are switched through Use. Sources are
 * cached by file name with their includes already expanded.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace FreshCoat.Desktop.Rendering.Gpu;

/// <summary>Compiles the embedded shaders when they are first used.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];
    private readonly Dictionary<string, string> _sources = [];
    private ShaderVariant _variant;
    private ShaderProgram? _program;

    public ShaderProgram Use(in ShaderVariant variant)
    {
        if (_program is not null && variant == _variant)
            return _program;

        // A miss sets the current program to null, so if compiling throws, the next call does not
        // take the old variant for the one in use.
        if (!_programs.TryGetValue(variant, out _program))
        {
            _programs[variant] = _program = new ShaderProgram(
                gl, variant.Preamble + Read(variant.Vertex), variant.Preamble + Read(variant.Fragment));
        }

        _variant = variant;
        _program.Use();
        return _program;
    }

    private string Read(string file)
    {
        if (_sources.TryGetValue(file, out var source))
            return source;

        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        // Included files are read the same way, by their path under Shaders. They must not include
        // each other in a circle, since a source is stored only once expanded.
        return _sources[file] = Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
