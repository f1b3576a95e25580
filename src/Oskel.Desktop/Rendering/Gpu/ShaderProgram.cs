/*
 * Builds a program from one source text, compiled twice with different defines, and throws a
 * DisplayException carrying the driver's log if compiling or linking fails. The constructor looks
 * up the uniform locations once linking has succeeded, and the Set methods then find them by name.
 * Those methods write to the program in use, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>A program made from one embedded .glsl file, which holds both stages, after common.glsl.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The switches come first so that both common.glsl and the named file can test them:
        // "TEXTURED" becomes the line "#define TEXTURED".
        string source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        uint vertex = Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}", name);
        uint fragment = Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{source}", name);
        gl.LinkProgram(_handle);
        // Attach has already marked the shaders for deletion, so detaching them lets the driver
        // free them.
        gl.DetachShader(_handle, vertex);
        gl.DetachShader(_handle, fragment);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"the shader \"{name}\" did not link: {gl.GetProgramInfoLog(_handle)}");
        FindUniforms();
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix lies in memory row by row and OpenGL reads it as columns. That transposes it,
    /// which suits shaders that write matrix * vector where System.Numerics multiplies a row vector
    /// from the left.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    // A uniform that the compiler found no use for has no place, and setting it does nothing.
    private int Locate(string name) => _locations.GetValueOrDefault(name, -1);

    // All at once, so that a program first used as the game plays asks the driver for nothing and allocates nothing.
    private void FindUniforms()
    {
        int count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = _gl.GetActiveUniform(_handle, index, out _, out _);
            // OpenGL lists an array under its first element, so "lights[0]" is stored as "lights",
            // the name that callers pass to Set.
            _locations[name.EndsWith("[0]", StringComparison.Ordinal) ? name[..^3] : name] =
                _gl.GetUniformLocation(_handle, name);
        }
    }

    private uint Attach(ShaderType type, string source, string name)
    {
        uint shader = _gl.CreateShader(type);
        // GLSL wants the version ahead of everything but comments and blanks, so it is added here,
        // before the defines.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"the shader \"{name}\" did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}
