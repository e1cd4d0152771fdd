/*
 * Links a vertex and a fragment shader of the same name, read from the assembly's resources, into
 * one program and sets its uniforms by name. Both stages get the same header of switches, and a
 * failed compile or link throws with the driver's log. Call Use before Set: OpenGL writes uniforms
 * to the program in use, whichever object Set is called on.
 */
using System.Text.RegularExpressions;

namespace VelvetDune.Desktop;

/// <summary>A pair of shaders from the Shaders folder, compiled with the given switches.</summary>
internal sealed unsafe partial class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public GlProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version ahead of all other code, so the shader files must not bring their
        // own. A switch may carry a value: "COUNT 4" becomes "#define COUNT 4".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(GLEnum.VertexShader, header, name + ".vert");
        Attach(GLEnum.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // The length counts vectors, not floats.
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// Misses are remembered too: a uniform that the linker dropped has location -1, which OpenGL
    /// silently ignores when set.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(GLEnum type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program, so
        // linking still works.
        _gl.DeleteShader(shader);
    }

    private static string Source(string file)
    {
        var stream = typeof(GlProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        // Pastes in each included file with its own includes already expanded, so "#include
        // Placement" becomes the text of Placement.glsl. Nothing tracks what was included: a file
        // named twice is pasted twice, and a circular include would never end.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value + ".glsl"));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();
}
